namespace Knockabout.Engine;

/// <summary>A smooth curve through keys in time order; it holds its end values outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Duration => keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                float span = to.Time - from.Time,
                    t = (time - from.Time) / span;
                float bend = (Slope(i - 1) * (1 - t) - Slope(i) * t) * span * t * (1 - t);
                return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
            }
        return keys[^1].Value;
    }

    // The harmonic mean of the two sides is flat at peaks and plateaus, so the curve never overshoots a key.
    float Slope(int key)
    {
        float before = Rise(Math.Max(key, 1)),
            after = Rise(Math.Min(key + 1, keys.Length - 1));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Rise(int key) => (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
}
