namespace Knockabout.Engine.Animation;

/// <summary>Repeating shapes for clips. Each takes its phase in cycles.</summary>
public static class Wave
{
    public static float Sin(double cycles) => MathF.Sin((float)(cycles % 1) * MathF.Tau);

    public static float Cos(double cycles) => Sin(cycles + .25);

    /// <summary>The arc of a bouncing ball, from 0 up to 1 and back.</summary>
    public static float Hop(double cycles) => MathF.Abs(Sin(cycles / 2));
}

/// <summary>Hand-placed values over time, for clips.</summary>
public static class Keys
{
    /// <summary>Eases from each key to the next, and holds the first and the last.</summary>
    public static float At(double time, params ReadOnlySpan<(double Time, double Value)> keys)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return (float)keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return (float)double.Lerp(from.Value, to.Value, Ramp(time, from.Time, to.Time));
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(double time, double from, double to)
    {
        float t = (float)Math.Clamp((time - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>One thrown arc between two times, 1 at its top and 0 outside.</summary>
    public static float Arc(double time, double from, double to)
    {
        float t = (float)Math.Clamp((time - from) / (to - from), 0, 1);
        return 4 * t * (1 - t);
    }
}
