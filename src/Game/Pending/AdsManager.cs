/*
 * Takes requests to show or close ads through a singleton. The methods have empty bodies and
 * return at once, so a callback passed in is not invoked here.
 */
namespace Knockabout.Game;

public class AdsManager : CatUtilities.Singleton<AdsManager>
{
    public void ShowNative(int id, SceneObject parent, Action? ok, Action? failed) { }

    public void ShowReward(Action done, string placement, bool duplicate = false, bool ignore = false) { }

    public bool isCreative;

    public void ShowInterAds(bool showLoading) { }

    public void ShowNative(int id, SceneObject parent, Action? callback) { }

    public void CloseMrecAds() { }

    public void ShowAOA(Action<int, AdUnitState>? callback) { }
}
