namespace Knockabout.Game;

public class AdsManager : CatUtilities.Singleton<AdsManager>
{
    public void ShowInterAds(bool showLoading) { }

    public void ShowNative(int id, SceneObject parent, Action? callback) { }

    public void CloseMrecAds() { }

    public void ShowAOA(Action<int, AdUnitState>? callback) { }
}
