/*
 * Keeps the latest press and drag on a control as readable properties, and raises a signal for
 * each event after writing its values, so listeners read the new ones. A drag opens in
 * OnBeginDrag, or in the first OnDrag if none came, and closes in OnEndDrag, which OnPointerUp
 * calls for a drag still open. One set of state serves all pointers, as their ids are not
 * compared.
 */
namespace Knockabout.Game;

/// <summary>Records the presses and drags on a HUD control, and passes them on.</summary>
public sealed class UIInputController : Component, IPointerTarget
{
    public readonly Signal<PointerEvent> ON_DRAG_BEGIN = new();
    public readonly Signal<PointerEvent> ON_DRAG_END = new();
    public readonly Signal<PointerEvent> ON_DRAG = new();
    public readonly Signal<PointerEvent> ON_POINTER_UP = new();
    public readonly Signal<PointerEvent> ON_POINTER_DOWN = new();

    public bool bHolding { get; private set; }
    public bool bDragging { get; private set; }
    public Vector2 v2DragBeginPos { get; private set; }
    public Vector2 v2DragCurrentPos { get; private set; }
    public Vector2 v2DragEndPos { get; private set; }
    /// <summary>
    /// The whole offset from the drag's start, not normalised: from (100, 100) to (130, 60) it is
    /// (30, -40).
    /// </summary>
    public Vector2 v2DragCurrentDirection { get; private set; }
    public float fTimeDragBegin { get; private set; }
    public float fTimeDragEnd { get; private set; }
    /// <summary>
    /// Length of the last ended drag; it does not run on during a drag.
    /// </summary>
    public float fTimeHolded { get; private set; }
    public Vector2 v2OnPointerDownPos { get; private set; }
    public Vector2 v2OnPointerUpPos { get; private set; }
    public float fTimeOnPointerBegin { get; private set; }
    public float fTimeOnPointerEnd { get; private set; }
    /// <summary>
    /// Length of the last released press; a cancelled press leaves the earlier value.
    /// </summary>
    public float fTimeOnPointerHolded { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        (bHolding, v2OnPointerDownPos, fTimeOnPointerBegin) = (true, pointer.Position, Clock.Time);
        ON_POINTER_DOWN.Raise(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        (bDragging, v2DragBeginPos, fTimeDragBegin) = (true, pointer.Position, Clock.Time);
        ON_DRAG_BEGIN.Raise(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Sets the start position and time when no begin event came, before the direction is
        // worked out from them.
        if (!bDragging)
            OnBeginDrag(pointer);
        v2DragCurrentPos = pointer.Position;
        v2DragCurrentDirection = v2DragCurrentPos - v2DragBeginPos;
        ON_DRAG.Raise(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        (bDragging, v2DragEndPos, fTimeDragEnd) = (false, pointer.Position, Clock.Time);
        fTimeHolded = fTimeDragEnd - fTimeDragBegin;
        ON_DRAG_END.Raise(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        (bHolding, v2OnPointerUpPos, fTimeOnPointerEnd) = (false, pointer.Position, Clock.Time);
        fTimeOnPointerHolded = fTimeOnPointerEnd - fTimeOnPointerBegin;
        // Listeners still see bDragging as true here if a drag is open, because its end follows
        // the release.
        ON_POINTER_UP.Raise(pointer);
        // False once OnEndDrag has run, so the end is not raised twice in that case.
        if (bDragging)
            OnEndDrag(pointer);
    }

    /// <summary>
    /// Raises no signal and leaves the end positions and durations as they were.
    /// </summary>
    public void OnPointerCancel() => bHolding = bDragging = false;
}
