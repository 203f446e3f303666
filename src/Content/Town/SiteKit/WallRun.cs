namespace Knockabout.Content;

/// <summary>One side of a plot, seen as a wall that runs along X with its face toward +Z.</summary>
public readonly record struct WallRun(Spot Frame, float Length)
{
    const float Tolerance = .3f;

    /// <summary>The face looks out of the plot, or into it when <paramref name="inward"/>.</summary>
    public WallRun(Plot plot, Side side, bool inward = false)
        : this(
            new(plot.Centre + Around((int)side * 90, .5f) * V(plot.Width, 0, plot.Depth), (int)side * 90 + (inward ? 180 : 0)),
            side is Side.North or Side.South ? plot.Width : plot.Depth
        ) { }

    public static IEnumerable<WallRun> Of(Plot plot, bool inward = false) => Enum.GetValues<Side>().Select(side => new WallRun(plot, side, inward));

    /// <summary>How far along the wall a point is, or null if it is not on the wall.</summary>
    public float? Along(Vector3 point)
    {
        var local = Vector3.Transform(point - Frame.Position, Quaternion.Inverse(Frame.Rotation));
        return Abs(local.Z) < Tolerance && Abs(local.X) < Length / 2 ? local.X : null;
    }

    /// <summary>The stretches of wall that are left between the gaps that lie on it.</summary>
    public List<(float From, float To)> Between(IEnumerable<(Vector3 At, float Width)> gaps)
    {
        var wall = this;
        List<(float, float)> stretches = [];
        float from = -Length / 2;
        foreach (var (x, width) in gaps.Select(gap => (X: wall.Along(gap.At), gap.Width)).Where(gap => gap.X is not null).OrderBy(gap => gap.X))
        {
            stretches.Add((from, x!.Value - width / 2));
            from = x.Value + width / 2;
        }
        stretches.Add((from, Length / 2));
        return stretches.FindAll(stretch => stretch.Item2 - stretch.Item1 > .01f);
    }
}
