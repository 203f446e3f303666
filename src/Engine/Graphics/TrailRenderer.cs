namespace Knockabout.Engine.Graphics;

/// <summary>A line that its object leaves behind, thinning out with age.</summary>
public sealed class TrailRenderer : LineRenderer
{
    readonly List<float> laidAt = [];

    public TrailRenderer() => EndWidth = 0;

    /// <summary>Seconds that a point lasts.</summary>
    public float Life { get; set; } = .25f;

    /// <summary>Forgets the trail, so that a jump to another place leaves no streak.</summary>
    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;
        Points.Insert(0, Obj.Position);
        laidAt.Insert(0, Clock.Time);
        while (Clock.Time - laidAt[^1] > Life)
        {
            Points.RemoveAt(Points.Count - 1);
            laidAt.RemoveAt(laidAt.Count - 1);
        }
    }
}
