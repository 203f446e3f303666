namespace Knockabout.Engine.Ui;

/// <summary>Slides content that is longer than its rectangle, by drag or wheel, and lets it coast.</summary>
public sealed class ScrollView : UiComponent, IPointerTarget
{
    const float WheelSpeed = 1100;
    const float Friction = 7;

    float offset;
    float speed;
    float dragged;
    bool held;

    /// <summary>Anchored, and pivoted, at the top (or at the left when horizontal).</summary>
    public required UiRect Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>A marker that spans the shown share of its parent, and hides that parent when all fits.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float Progress
    {
        get => Range > 0 ? offset / Range : 0;
        set => Jump(value * Range);
    }

    int Axis => Horizontal ? 0 : 1;
    float Sign => Horizontal ? -1 : 1;
    float Range => MathF.Max(0, Content.Size[Axis] - Rect.Size[Axis]);

    /// <summary>Brings an item of the content as near to the middle as it can come.</summary>
    public void ScrollTo(UiRect item)
    {
        Content.Obj.Get<LayoutGroup>()?.Rebuild();
        Jump(-Sign * item.AnchoredPosition[Axis] - Rect.Size[Axis] / 2);
    }

    public void OnPointerDown(PointerEvent pointer) => (held, speed) = (true, 0);

    public void OnDrag(PointerEvent pointer) => dragged += Sign * pointer.Delta[Axis] / Canvas.ScreenScale;

    public void OnPointerUp(PointerEvent pointer) => held = false;

    public void OnPointerCancel() => held = false;

    internal void Wheel(float notches) => speed -= notches * WheelSpeed;

    protected override void OnLateFrame()
    {
        float delta = Clock.RealDelta;
        if (held && delta > 0)
            speed = (speed + dragged / delta) / 2;
        else
            speed *= MathF.Exp(-Friction * delta);
        Move(offset + (held ? dragged : speed * delta));
        dragged = 0;
    }

    void Jump(float to)
    {
        speed = 0;
        Move(to);
    }

    void Move(float to)
    {
        offset = Math.Clamp(to, 0, Range);
        var position = Content.AnchoredPosition.WithElement(Axis, Sign * offset);
        if (position != Content.AnchoredPosition)
            Content.AnchoredPosition = position;
        if (Thumb == null)
            return;
        Thumb.Obj.Parent!.SetActive(Range > 0);
        float length = Range + Rect.Size[Axis],
            from = offset / length,
            until = 1 - (Range - offset) / length;
        Thumb.Span(Horizontal ? new(from, 0) : new(0, 1 - until), Horizontal ? new(until, 1) : new(1, 1 - from));
    }
}
