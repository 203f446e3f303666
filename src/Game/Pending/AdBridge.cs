/*
 * Answers the game's ad calls without doing any work: showing, hiding and capping return at once
 * and invoke no callback, while the two queries report true. The dictionaries let callers attach
 * handlers to the banner's loaded event.
 */
namespace Knockabout.Game;

public class AdBridge : WEXA.Singleton<AdBridge>
{
    public void ShowAd(
        AD_TYPE type,
        int id,
        Action<int, AdUnitState> done,
        bool a,
        string placement,
        bool b,
        bool c
    ) { }

    public void ShowAd(SceneObject parent, int id, string placement, float a, float b, float c, float d) { }

    public void HideAd(AD_TYPE type, int id) { }

    public void ShowAd(AD_TYPE type, int id, Action<int, AdUnitState> callback, bool isShowNoAd, string placement) { }

    public bool isInitDone() => true;

    /// <summary>
    /// Being true for any type and id, this sends NativeAdsInItemShop down its loaded branch, so
    /// its rect stays active.
    /// </summary>
    public bool IsAdLoaded(AD_TYPE type, int id) => true;

    public void ShowAd(AD_TYPE type, int id) { }

    public void SetCappingTime(Func<float> time, AD_TYPE type, bool isShowStart, int id) { }

    /// <summary>
    /// Banner is the one key present at the start; reading another type by index throws.
    /// </summary>
    public Dictionary<AD_TYPE, VadtEventCallback> Callbacks = new() { [AD_TYPE.Banner] = new() };
}

public class VadtEventCallback
{
    public Dictionary<AdUnitEvent, Signal<AD_NETWORK, object?[]>> Event = new() { [AdUnitEvent.OnLoaded] = new() };
}

public enum AD_TYPE
{
    Aoa,
    Banner,
    Inter,
    Reward,
    Native,
    MRecs,
}

public enum AD_NETWORK
{
    Base,
}

public enum AdUnitEvent
{
    OnLoaded,
}

public enum AdUnitState
{
    None,
    PreOpen,
    Open,
    Click,
    Watched,
    Closed,
    Interupt,
}
