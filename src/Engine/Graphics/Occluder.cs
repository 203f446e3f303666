namespace Knockabout.Engine.Graphics;

/// <summary>Promises that a rectangle in its object's XY plane cannot be seen through, so that nothing behind it need be drawn.</summary>
public sealed class Occluder(Vector2 min, Vector2 max) : Component
{
    public Vector2 Min => min;
    public Vector2 Max => max;

    protected override void OnActivated() => Run.Get<ActiveSet<Occluder>>().Add(this);

    protected override void OnDeactivated() => Run.Get<ActiveSet<Occluder>>().Remove(this);
}
