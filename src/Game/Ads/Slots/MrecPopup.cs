/*
 * Each activation lays the popup out normally and asks remote config for a flag; a true answer
 * moves the content aside and shows the rectangle, provided one is loaded. Deactivation closes the
 * rectangle. From start to destruction the popup also listens to the MRecs load events, which set
 * bMrecLoaded on AdsManager, while LayOut keeps bMrecShowing in step with the layout.
 */
namespace Knockabout.Game;

/// <summary>Switches a popup between its normal layout and one that leaves room for a rectangle.</summary>
public sealed class MrecPopup : Component
{
    internal string _sFirebaseRemoteKey = "";
    internal Vector3 _v3LocalPosNormal;
    internal float _fScaleNormal = 1;
    internal Vector3 _v3LocalPosMrec = new(500, 0, 0);
    internal float _fScaleMrec = 1;
    internal SceneObject _tfTableOfContent = null!;

    VadtEventCallback? rectangleEvents;
    int opening;

    /// <summary>
    /// The layout changes first, so bMrecShowing is already true when the rectangle is asked for.
    /// With none loaded, the normal layout is put back in the same call.
    /// </summary>
    public void EnterMrecState()
    {
        ToMrecState();
        if (AdsManager.Instant.bMrecLoaded)
            AdsManager.Instant.ShowMrecAds();
        else
            ToNormalState();
    }

    public void EnterNormalState() => ToNormalState();

    public void EnterMrecStateDemo() => ToMrecState();

    protected override void OnStarted()
    {
        rectangleEvents = AdBridge.Instant.Callbacks[AD_TYPE.MRecs];
        rectangleEvents.Event[AdUnitEvent.OnLoadFailed].Add(OnMrecLoadFail);
        rectangleEvents.Event[AdUnitEvent.OnLoaded].Add(OnMrecLoaded);
    }

    protected override void OnActivated()
    {
        ToNormalState();
        // Stamps this opening so that a late answer can be told apart: if the popup is opened,
        // closed and opened again, the first answer carries 1 while opening is 2, and is dropped.
        int asked = ++opening;
        FireBaseBridge.Instant.GetValueRemoteAsync(
            _sFirebaseRemoteKey,
            answer =>
            {
                // The answer may come after the popup has closed, or has been opened again.
                if (!IsActive || asked != opening)
                    return;
                if (answer.BooleanValue)
                    EnterMrecState();
                else
                    ToNormalState();
            }
        );
    }

    protected override void OnDeactivated()
    {
        if (!App.IsQuitting)
            AdsManager.Instant.CloseMrecAds();
    }

    protected override void OnDestroyed()
    {
        // The field is still null if the popup is destroyed before OnStarted ran.
        rectangleEvents?.Event[AdUnitEvent.OnLoadFailed].Remove(OnMrecLoadFail);
        rectangleEvents?.Event[AdUnitEvent.OnLoaded].Remove(OnMrecLoaded);
    }

    void ToMrecState() => LayOut(nameof(ToMrecState), _v3LocalPosMrec, _fScaleMrec, hasRectangle: true);

    void ToNormalState() => LayOut(nameof(ToNormalState), _v3LocalPosNormal, _fScaleNormal, hasRectangle: false);

    void LayOut(string state, Vector3 position, float scale, bool hasRectangle)
    {
        Log.Info($"MrecPopup -> {state}");
        (_tfTableOfContent.LocalPosition, _tfTableOfContent.LocalScale) = (position, new(scale));
        AdsManager.Instant.bMrecShowing = hasRectangle;
    }

    void OnMrecLoaded(AD_NETWORK network, object?[] data) => AdsManager.Instant.bMrecLoaded = true;

    void OnMrecLoadFail(AD_NETWORK network, object?[] data)
    {
        AdsManager.Instant.bMrecLoaded = false;
        if (!AdsManager.Instant.bMrecShowing)
            ToNormalState();
    }
}
