namespace Knockabout.Engine.Animation;

/// <summary>How one part departs from its rest: metres, degrees (pitch, yaw, roll) and scale above 1.</summary>
public record struct PartPose(Vector3 Move, Vector3 Turn, Vector3 Stretch);

/// <summary>
/// The departures of every part of a figure. All calls add up, so poses can be layered and mixed. They take
/// doubles, which keeps clips free of suffixes, and ignore parts that the figure lacks, so figures can share clips.
/// </summary>
public sealed class Pose(int partCount, Motion motion)
{
    readonly PartPose[] parts = new PartPose[partCount];
    float weight = 1;

    /// <summary>How the figure is really moving through the world.</summary>
    public Motion Motion { get; } = motion;

    /// <summary>Which face the figure pulls; 0 is its usual one.</summary>
    public int Expression { get; set; }

    public PartPose this[int part] => part < parts.Length ? parts[part] : default;

    public Pose Move(int part, double x, double y, double z)
    {
        if (part < parts.Length)
            parts[part].Move += Weighted(x, y, z);
        return this;
    }

    public Pose Turn(int part, double pitch, double yaw = 0, double roll = 0)
    {
        if (part < parts.Length)
            parts[part].Turn += Weighted(pitch, yaw, roll);
        return this;
    }

    public Pose Stretch(int part, double x, double y, double z)
    {
        if (part < parts.Length)
            parts[part].Stretch += Weighted(x, y, z);
        return this;
    }

    /// <summary>Flattens the part and lets it bulge to match; a negative amount makes it tall and thin.</summary>
    public Pose Squash(int part, double amount) => Stretch(part, amount * .8, -amount, amount * .8);

    public Pose Show(int expression)
    {
        if (weight >= .5f)
            Expression = expression;
        return this;
    }

    /// <summary>Adds a share of another pose.</summary>
    public Pose Mix(double share, Action<Pose> other)
    {
        float before = weight;
        weight *= (float)share;
        if (weight != 0)
            other(this);
        weight = before;
        return this;
    }

    /// <summary>Adds a share of a moving pose as it is at <paramref name="time"/>.</summary>
    public Pose Mix(double share, Action<Pose, float> other, double time)
    {
        float before = weight;
        weight *= (float)share;
        if (weight != 0)
            other(this, (float)time);
        weight = before;
        return this;
    }

    public void Clear()
    {
        Array.Clear(parts);
        Expression = 0;
    }

    /// <summary>Copies a pose without its whole turns, so that fading out of a spin does not unwind it.</summary>
    internal void Freeze(Pose source)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            var part = source.parts[i];
            parts[i] = part with { Turn = part.Turn - 360 * Vector3.Round(part.Turn / 360) };
        }
    }

    internal void BlendToward(Pose other, float share)
    {
        for (int i = 0; i < parts.Length; i++)
            parts[i] = new(
                Vector3.Lerp(parts[i].Move, other.parts[i].Move, share),
                Vector3.Lerp(parts[i].Turn, other.parts[i].Turn, share),
                Vector3.Lerp(parts[i].Stretch, other.parts[i].Stretch, share)
            );
    }

    Vector3 Weighted(double x, double y, double z) => new Vector3((float)x, (float)y, (float)z) * weight;
}
