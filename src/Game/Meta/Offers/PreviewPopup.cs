/*
 * Gives preview popups a shared opening and closing: the content grows in, and the close button
 * appears after three seconds. Activation sets this up and deactivation undoes it, so the popup
 * can be shown again. Derived classes change what declining does through Decline and add buttons
 * through Bindings.
 */
namespace Knockabout.Game;

/// <summary>A popup with a live preview, which cannot be closed for its first seconds.</summary>
public abstract class PreviewPopup : RewardPopup
{
    const float GrowSeconds = .25f;
    const float CloseButtonDelay = 3;

    public int index;
    internal SceneObject content = null!;
    internal SceneObject desPanel = null!;
    internal UiText desText = null!;
    internal UiImage iconImage = null!;
    internal UiButton freeBtn = null!;
    internal SceneObject noAdsText = null!;
    internal UiButton closeBtn = null!;

    /// <summary>
    /// Kept so that deactivation can cancel it; otherwise a quick reopening would get the close
    /// button early from the old wait.
    /// </summary>
    Tween? closeButtonWait;

    protected override (Signal, Action)[] Bindings => [(closeBtn.Clicked, OnCloseBtn)];

    protected override void OnActivated()
    {
        base.OnActivated();
        GM.Instant.ui.ON_UI_OPEN.Raise(Obj);
        PlayPopupSound();
        content.LocalScale = Vector3.Zero;
        content.TweenScale(1, GrowSeconds);
        closeBtn.Obj.SetActive(false);
        closeButtonWait = Tween.Delay(CloseButtonDelay, () => closeBtn.Obj.SetActive(true));
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        closeButtonWait?.Kill();
        content.LocalScale = Vector3.Zero;
        // Removes handlers added for this showing, so that they don't pile up on the next.
        freeBtn.Clicked.Clear();
        GM.Existing?.ui.ON_UI_CLOSE.Raise(Obj);
    }

    protected virtual void Decline() => Close(0);

    void OnCloseBtn()
    {
        if (!IsDecided)
            Decline();
    }
}

/// <summary>Previews a play mode.</summary>
public sealed class PreviewModePopup : PreviewPopup
{
    internal List<VideoPreview> videoData = [];

    /// <summary>
    /// Includes the base bindings to keep the close button working; the free button declines as
    /// well.
    /// </summary>
    protected override (Signal, Action)[] Bindings => [.. base.Bindings, (freeBtn.Clicked, Decline)];
}
