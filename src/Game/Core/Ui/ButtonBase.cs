/*
 * Turns pointer events into clicks with a short shrink animation. OnPointerDown starts the Press
 * routine, and OnPointerUp undoes it through OnPointerCancel before InvokeOnClick logs the event,
 * plays the sound and raises onClick. A cancelled press clears pointerDown, so the release that
 * follows does nothing.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>The game's button: it shrinks while pressed, and clicks on release wherever the pointer is by then.</summary>
public class ButtonBase : Component, IButton
{
    const float PressSeconds = 0.1f;

    public readonly Signal onClick = new();

    public float clickScale = 0.95f;
    public bool invokeOnce;
    public bool interactable = true;

    /// <summary>
    /// The scale to return to, read once at the start; a later change of the object's scale is
    /// undone by the next release.
    /// </summary>
    Vector3 originScale = Vector3.One;
    bool invoked;
    bool pointerDown;
    Routine? pressing;

    public UiImage? image => Obj.Get<UiImage>();

    bool IButton.Interactable => interactable;

    protected override void OnStarted() => originScale = Obj.LocalScale;

    /// <summary>
    /// With invokeOnce, the limit is therefore one click for each activation.
    /// </summary>
    protected override void OnActivated() => ResetInvokeState();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // Noted even when the button is not interactable, since that is checked again on release.
        pointerDown = true;
        StopRoutine(pressing);
        if (interactable)
            pressing = StartRoutine(Press());
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!pointerDown)
            return;
        // Let go first: the click may hide the button or scale it itself.
        OnPointerCancel();
        if (interactable && !(invokeOnce && invoked))
        {
            // Set before the handlers run, so that one of them can call ResetInvokeState and have
            // it last.
            invoked = true;
            InvokeOnClick();
        }
    }

    public void OnPointerCancel()
    {
        pointerDown = false;
        StopRoutine(pressing);
        Obj.LocalScale = originScale;
    }

    public virtual void SetState(bool enable) => interactable = enable;

    /// <summary>
    /// Calling this directly clicks regardless of interactable and invokeOnce, which only
    /// OnPointerUp checks.
    /// </summary>
    public virtual void InvokeOnClick()
    {
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.USER_Click);
        GameSFXManager.PlaySFXByType(SFXType.btnClick);
        onClick.Raise();
    }

    /// <summary>Adds a handler, never twice.</summary>
    public void AddListener(Action action, bool resetAll = false)
    {
        if (resetAll)
            onClick.Clear();
        // A handler added again moves to the end of the list.
        onClick.Remove(action);
        onClick.Add(action);
    }

    public void ResetInvokeState() => invoked = false;

    public void SetActive(bool state) => Obj.SetActive(state);

    IEnumerator Press()
    {
        for (float held = 0; held < PressSeconds; )
        {
            held += Clock.Delta;
            // Min keeps a long frame from overshooting: at 0.05 seconds a frame and a clickScale
            // of 0.95, the steps are 0.975 and then 0.95.
            Obj.LocalScale = originScale * Scalar.Lerp(1, clickScale, Math.Min(held / PressSeconds, 1));
            yield return null;
        }
    }
}
