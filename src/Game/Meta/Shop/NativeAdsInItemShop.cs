namespace Knockabout.Game;

/// <summary>Fills its rect with a native ad each time its screen opens, or hides.</summary>
public sealed class NativeAdsInItemShop : Component
{
    internal int nativeId = 4;
    internal UICanvas uICanvas = null!;

    protected override void OnCreated() => uICanvas.OnOpen.Add(ShowNativeAds);

    protected override void OnDestroyed() => uICanvas.OnOpen.Remove(ShowNativeAds);

    public void ShowNativeAds()
    {
        bool loaded = AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, nativeId);
        Obj.SetActive(loaded);
        if (loaded)
            AdBridge.Instant.ShowAd(Obj, nativeId, "unknow", 0, 0, 1, 1);
    }
}
