/*
 * Keeps a number between Min and Max and mirrors it in a fill image and a handle. Dragging assigns
 * Value, and Value goes through SetQuietly, which clamps and redraws; Value then raises Changed if
 * the clamped number differs from the old one.
 */
namespace Knockabout.Engine.Ui;

/// <summary>A value shown along a bar, which the pointer may drag.</summary>
public sealed class UiSlider : UiComponent, IPointerTarget
{
    public readonly Signal<float> Changed = new();
    float current;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public UiImage? FillImage { get; set; }

    /// <summary>Travels from edge to edge of its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetQuietly(value);
            if (current != before)
                Changed.Raise(current);
        }
    }

    public void SetQuietly(float value)
    {
        // Min must not exceed Max by the time this runs, because Math.Clamp throws then.
        current = Math.Clamp(value, Min, Max);
        float share = Scalar.InverseLerp(Min, Max, current);
        FillImage?.FillAmount = share;
        Handle?.At(new(share, .5f));
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        // With a handle, its parent is the track. Pointer X 150 on a track from 100 to 300 gives a
        // share of .25.
        var track = (Handle?.Obj.Parent ?? Obj).Rect().ScreenBox;
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.Min.X, track.Max.X, pointer.Position.X));
    }

    protected override void OnActivated() => SetQuietly(current);
}
