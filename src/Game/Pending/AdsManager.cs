namespace Knockabout.Game;

public class AdsManager : CatUtilities.Singleton<AdsManager>
{
    public void CloseMrecAds() { }

    public void ShowAOA(Action<int, AdUnitState>? callback) { }
}
