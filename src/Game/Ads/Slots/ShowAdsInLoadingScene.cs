/*
 * On start the native ad object is switched off, and a task waits for the loading bar to reach 99
 * and then for the manager to report that it is done before it hides both ads. Destruction hides
 * them too, so a screen torn down early leaves none behind; that also holds on devices where
 * OnStarted returns at once.
 */
namespace Knockabout.Game;

/// <summary>Sees to it that the loading screen's ads are gone when loading ends.</summary>
public sealed class ShowAdsInLoadingScene : Component
{
    const float NearlyFull = 99;

    internal LoadingManager loadingManager = null!;
    internal SceneObject nativeAdsObj = null!;

    protected override void OnStarted()
    {
        if (Prefs.GetInt(Constants.DeviceUnder2G) == 1)
            return;
        nativeAdsObj.SetActive(false);
        HideWhenLoaded().Forget();
    }

    protected override void OnDestroyed()
    {
        if (!App.IsQuitting)
            HideAds();
    }

    async Task HideWhenLoaded()
    {
        await Until(() => loadingManager.SliderValue >= NearlyFull);
        await Until(() => loadingManager.IsDone);
        HideAds();
    }

    void HideAds()
    {
        AdBridge.Instant.HideAd(AD_TYPE.MRecs, 0);
        nativeAdsObj.SetActive(false);
    }
}
