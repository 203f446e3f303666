namespace Knockabout.Game;

/// <summary>A preview camera that is there only while an offer or a mode preview is open.</summary>
public sealed class CamSpecialOffer : ExtendBehaviour
{
    protected override void OnStarted()
    {
        GM.Instant.ui.ON_UI_OPEN.Add(popup => Follow(popup, true));
        GM.Instant.ui.ON_UI_CLOSE.Add(popup => Follow(popup, false));
        Obj.SetActive(false);
    }

    void Follow(SceneObject popup, bool isOpen)
    {
        if (popup.Get<SpecialOfferPopup>() is not null || popup.Get<PreviewModePopup>() is not null)
            Obj.SetActive(isOpen);
    }
}
