namespace Knockabout.Engine.Ui;

/// <summary>Marks its object on the screen, and points at it from the screen's edge while it is out of view.</summary>
public sealed class ScreenIndicator : Component
{
    public readonly Signal<ScreenIndicator> Appeared = new();
    public readonly Signal<ScreenIndicator> Disappeared = new();
    SceneObject? canvas;

    public required Template<IndicatorView> ViewTemplate { get; init; }
    public Vector3 Offset { get; set; }
    public int SortOrder { get; init; } = -1;

    /// <summary>Made in the first frame that has a camera.</summary>
    public IndicatorView? View { get; private set; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        if (!canvas.IsAlive())
        {
            canvas = SceneObject.Create("Indicator");
            canvas.Add(new Canvas { SortOrder = SortOrder });
            View = ViewTemplate.Instantiate(canvas);
        }
        canvas!.SetActive(true);
        bool wasOnScreen = View!.IsOnScreen;
        View.Follow(camera, Obj.Position + Offset);
        if (View.IsOnScreen != wasOnScreen)
            (wasOnScreen ? Disappeared : Appeared).Raise(this);
    }

    protected override void OnDeactivated() => canvas.OrNull()?.SetActive(false);

    protected override void OnDestroyed() => canvas.OrNull()?.Destroy();
}

/// <summary>What an indicator looks like: a marker over the target, or an arrow (drawn pointing up) at the edge.</summary>
public sealed class IndicatorView : Component
{
    public SceneObject? Marker { get; set; }
    public SceneObject? Arrow { get; set; }

    /// <summary>How far the arrow stays from the edge, in canvas units.</summary>
    public float Margin { get; set; } = 140;
    public bool IsOnScreen { get; private set; }

    internal void Follow(Camera camera, Vector3 target)
    {
        var seen = camera.Obj.ToLocal(target);
        var pixel = camera.WorldToScreenPoint(target).AsVector2();
        IsOnScreen = seen.Z > 0 && new UiBox(default, App.ScreenSize).Contains(pixel);
        Marker?.SetActive(IsOnScreen);
        Arrow?.SetActive(!IsOnScreen);
        if (!IsOnScreen)
        {
            // What is behind the camera lies "down" on the screen.
            var toward = seen.Z > 0 ? seen.AsVector2() : new(seen.X, seen.Z - float.Epsilon);
            var room = App.ScreenSize / 2 - new Vector2(Margin * Canvas.ScreenScale);
            var reach = Vector2.Abs(toward) / room;
            pixel = App.ScreenSize / 2 + toward / MathF.Max(MathF.Max(reach.X, reach.Y), 1e-6f);
            Arrow?.LocalRotation = Rot.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(-toward.X, toward.Y)));
        }
        Obj.Position = new(pixel, 0);
    }
}
