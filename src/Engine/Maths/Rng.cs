/*
 * Draws its numbers from the current run's one generator, so a seed repeats only while the draws
 * keep their number and order; one more draw shifts all that follow.
 */
namespace Knockabout.Engine;

/// <summary>The run's seeded randomness.</summary>
public static partial class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Run.Current.Random.NextSingle();

    public static Vector2 InsideCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            // The square root spreads points evenly over the area: a quarter of them fall within
            // radius .5.
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            // Bands of equal height on a sphere have equal area, so an even y covers it evenly.
            float y = Range(-1f, 1f),
                ring = MathF.Sqrt(1 - y * y);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos * ring, y, sin * ring);
        }
    }

    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary><paramref name="to"/> is excluded; an empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int to) =>
        to >= from ? Run.Current.Random.Next(from, to) : Run.Current.Random.Next(to + 1, from + 1);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
