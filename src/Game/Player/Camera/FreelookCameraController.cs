/*
 * Turns the movement of one pointer over the look area into axis input for the current camera.
 * OnPointerDown claims the pointer, OnDrag sends its movement, and release, cancel or deactivation
 * zeroes the input. OnFrame stops the turn when the pointer rests while still held down.
 */
namespace Knockabout.Game;

/// <summary>Turns drags on the HUD's look area into input for the camera in use.</summary>
public sealed class FreelookCameraController : Component, IPointerTarget
{
    /// <summary>
    /// Compared with a squared length, so a move shorter than 0.1 units counts as still.
    /// </summary>
    const float StillSquared = 0.01f;

    internal UiImage imgCamControlArea = null!;
    internal float sensitivity = 0.1f;

    bool isDragging;
    int activePointerId;
    Vector2 lastDragPos;
    Vector2 lastDelta;

    /// <summary>
    /// Null until the singleton has a current camera; SetInput then drops the input.
    /// </summary>
    public FreeLookCamera? CamFreeLook => CameraSingleton.Existing?.freeLookCameraCurrent;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second finger is ignored while the first one drags.
        if (isDragging)
            return;
        (isDragging, activePointerId) = (true, pointer.Id);
        lastDragPos = imgCamControlArea.Rect.ScreenToLocal(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging || pointer.Id != activePointerId)
            return;
        var local = imgCamControlArea.Rect.ScreenToLocal(pointer.Position);
        (lastDelta, lastDragPos) = (local - lastDragPos, local);
        // A move of 20 units at sensitivity 0.1 gives an input of 2.
        SetInput(lastDelta * sensitivity);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == activePointerId)
            OnPointerCancel();
    }

    public void OnPointerCancel()
    {
        (isDragging, activePointerId, lastDelta) = (false, 0, Vector2.Zero);
        ResetByEndDrag();
    }

    public void ResetByEndDrag() => SetInput(Vector2.Zero);

    public void DisableCameraLook() => SetInput(Vector2.Zero);

    protected override void OnFrame()
    {
        if (!isDragging || lastDelta.LengthSquared() < StillSquared)
            SetInput(Vector2.Zero);
        // Used up each frame: if no drag event follows, the next frame finds zero and stops the
        // camera.
        lastDelta = Vector2.Zero;
    }

    /// <summary>
    /// Ends the drag here, since one left open would make OnPointerDown refuse the next press.
    /// </summary>
    protected override void OnDeactivated() => OnPointerCancel();

    void SetInput(Vector2 input)
    {
        if (CamFreeLook is { } camera)
            (camera.XAxis.Input, camera.YAxis.Input) = (input.X, input.Y);
    }
}
