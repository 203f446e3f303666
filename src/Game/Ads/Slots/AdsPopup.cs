/*
 * Ties a rectangle to the time its popup is active. Activation resets the panel and asks
 * AdsManager for the rectangle if it is already loaded and its remote key allows it; deactivation
 * closes the rectangles.
 */
namespace Knockabout.Game;

/// <summary>Shows a rectangle beside a popup while it is open, and may ask for an interstitial when it closes.</summary>
public sealed class AdsPopup : Component
{
    internal bool isShowMrec = true;
    internal string mrecFirebaseKeyOnOff = "";
    internal int mrecId;
    internal SceneObject? nativeAdsTransform;
    internal UiRect? panel;
    internal bool isShowInterWhenDisable;

    protected override void OnActivated()
    {
        if (isShowMrec)
            ShowAds();
    }

    protected override void OnDeactivated()
    {
        if (App.IsQuitting)
            return;
        // Runs even if this popup showed no rectangle, and hides the other rectangle units as
        // well.
        AdsManager.Instant.CloseMrecAds();
        if (isShowInterWhenDisable)
            AdsManager.Instant.ShowInterAds();
    }

    void ShowAds()
    {
        AdsManager.ChangePanel(panel, 0, 0);
        nativeAdsTransform?.SetActive(false);
        // Checked once for each activation, so a rectangle that loads later is not shown by this
        // call.
        if (AdBridge.Instant.IsAdLoaded(AD_TYPE.MRecs, mrecId))
            ShowMrec();
        else if (
            (Prefs.Has(Constants.Device4GTo5G) || Prefs.Has(Constants.DeviceOver5G))
            && FirebaseKeys.can_show_MREC_Native.BooleanValue
        )
            Log.Info("Load fail Mrec");
    }

    void ShowMrec()
    {
        if (FireBaseBridge.GetValueRemote(mrecFirebaseKeyOnOff).BooleanValue)
            AdsManager.Instant.ShowMrecsAds(true, panel, mrecId);
    }
}
