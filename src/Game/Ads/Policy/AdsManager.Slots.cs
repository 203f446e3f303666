namespace Knockabout.Game;

public sealed partial class AdsManager
{
    const int RectangleUnits = 2;
    const float RoomForRectangle = 960;

    /// <summary>A rectangle is meant to be on the screen.</summary>
    public bool bMrecShowing { get; set; }

    /// <summary>How the last rectangle load that a popup heard of ended.</summary>
    public bool bMrecLoaded { get; set; }

    public void ShowMrecAds()
    {
        Show(AD_TYPE.MRecs, GetIDLoadedByType(AD_TYPE.MRecs), null);
        bMrecShowing = true;
    }

    /// <summary>Shows a popup's rectangle, and moves the popup's panel out of its way as it opens.</summary>
    public void ShowMrecsAds(bool state, UiRect? panel = null, int mrecId = 0)
    {
        if (!IsTutorialCompleted)
            return;
        ChangePanel(panel, 0, 0);
        if (state)
            Show(AD_TYPE.MRecs, mrecId, MakeRoom);

        void MakeRoom(int _, AdUnitState adState)
        {
            if (adState != AdUnitState.PreOpen)
                return;
            Log.Info("ShowMrecAdsssss");
            ChangePanel(panel, RoomForRectangle, 0);
        }
    }

    public void ShowMrecsAds(int mrecId) => Show(AD_TYPE.MRecs, mrecId, null);

    public void CloseMrecAds()
    {
        for (int unit = 0; unit < RectangleUnits && Ads.WEXA_Data.HasUnit(AD_TYPE.MRecs, unit); unit++)
            Ads.HideAd(AD_TYPE.MRecs, unit);
        bMrecShowing = false;
    }

    /// <summary>Shows a native ad as soon as it has loaded.</summary>
    public void ShowNative(int id, SceneObject parent, Action? callback = null)
    {
        if (AreNativesAllowed)
            ShowNativeWhenLoaded(id, parent, callback).Forget();
    }

    /// <summary>Shows a native ad now, or reports that it cannot.</summary>
    public void ShowNative(int id, SceneObject parent, Action? success, Action? failure)
    {
        if (!AreNativesAllowed || !Ads.IsAdLoaded(AD_TYPE.Native, id))
        {
            failure?.Invoke();
            return;
        }
        success?.Invoke();
        Ads.ShowAd(parent, id);
    }

    /// <summary>Sets how far a stretched panel's left and right edges lie to the right of their anchors.</summary>
    public static void ChangePanel(UiRect? panel, float offsetX, float offSetY)
    {
        if (panel is null)
            return;
        panel.SizeDelta = panel.SizeDelta with { X = offSetY - offsetX };
        panel.AnchoredPosition = panel.AnchoredPosition with { X = float.Lerp(offsetX, offSetY, panel.Pivot.X) };
    }

    static bool AreNativesAllowed => IsTutorialCompleted && FirebaseKeys.native_on_off.BooleanValue;

    async Task ShowNativeWhenLoaded(int id, SceneObject parent, Action? callback)
    {
        await Until(() => parent.IsDestroyed || Ads.IsAdLoaded(AD_TYPE.Native, id));
        if (parent.IsDestroyed)
            return;
        Ads.ShowAd(parent, id);
        callback?.Invoke();
    }
}
