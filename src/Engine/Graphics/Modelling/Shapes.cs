/*
 * Turns angles, offsets and a few control points into the vectors, matrices and outlines that
 * models are built from. Rotation and Around take degrees and convert them through Degree, while
 * Oval and Star step round the circle in radians. Curve, Oval and Star fill their arrays through
 * Points, and Curve lifts its 2D points to 3D so that Spline can serve it.
 */
using static System.MathF;

namespace Knockabout.Engine.Graphics;

/// <summary>Shorthand for writing models. Metres and degrees; Y is up and models face +Z.</summary>
public static class Shapes
{
    public const float Degree = PI / 180;

    /// <summary>Left and right, for the two halves of a symmetrical model.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Vector3 V(double all) => new((float)all);

    public static Vector2 V(double x, double y) => new((float)x, (float)y);

    /// <summary>
    /// A vector shorter than about 1e-12 has no usable direction, so it becomes straight up instead
    /// of NaN.
    /// </summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.UnitY;

    /// <summary>A point on a level circle, starting from +Z.</summary>
    public static Vector3 Around(float degrees, float radius, float y = 0)
    {
        var (sin, cos) = SinCos(degrees * Degree);
        return new(sin * radius, y, cos * radius);
    }

    public static float Range(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>
    /// Eases from 0 to 1 with level ends; from and to must differ. Smooth(0, 2, .5) has t = .25 and
    /// gives .15625.
    /// </summary>
    public static float Smooth(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static Matrix4x4 Rotation(Vector3 pitchYawRoll) =>
        Matrix4x4.CreateFromYawPitchRoll(pitchYawRoll.Y * Degree, pitchYawRoll.X * Degree, pitchYawRoll.Z * Degree);

    /// <summary>
    /// Row vectors take the leftmost matrix first, so the offset is neither scaled nor turned.
    /// </summary>
    public static Matrix4x4 Place(Vector3 at, float yaw = 0, float scale = 1, float pitch = 0, float roll = 0) =>
        Matrix4x4.CreateScale(scale) * Rotation(new(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(at);

    /// <summary>Catmull-Rom curve through the points, t from 0 to 1.</summary>
    public static Vector3 Spline(Vector3[] points, float t)
    {
        int last = points.Length - 1;
        // At t = 1 this stays on the last segment with u = 1, which yields the last point. At
        // least two points are needed.
        int i = Math.Min((int)(t * last), last - 1);
        float u = t * last - i;
        var (b, c) = (points[i], points[i + 1]);
        // An end segment lacks an outer neighbour, so one is extrapolated in a straight line.
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 1 < last ? points[i + 2] : 2 * c - b;
        return b + .5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    /// <summary>Resamples a few hand-placed points into a smooth curve.</summary>
    public static Vector2[] Curve(int count, params Vector2[] through)
    {
        var points = Array.ConvertAll(through, p => new Vector3(p, 0));
        // Dividing by count - 1 includes both end points, so count must be at least 2.
        return Points(count, i => Spline(points, i / (count - 1f)).AsVector2());
    }

    /// <summary>
    /// Dividing by count leaves out the repeat of the first point.
    /// </summary>
    public static Vector2[] Oval(Vector2 centre, float rx, float ry, int count = 16) =>
        Points(count, i => centre + V(rx * Cos(i * Tau / count), ry * Sin(i * Tau / count)));

    /// <summary>
    /// Five points give ten corners 36 degrees apart, the first an outer one at +Y.
    /// </summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        Points(points * 2, i => V(-Sin(i * PI / points), Cos(i * PI / points)) * (i % 2 == 0 ? outer : inner));

    /// <summary>
    /// The mean of the corners, not of the area, so crowded corners pull it their way.
    /// </summary>
    internal static Vector2 Middle(Vector2[] outline)
    {
        var sum = Vector2.Zero;
        foreach (var point in outline)
            sum += point;
        return sum / outline.Length;
    }

    static Vector2[] Points(int count, Func<int, Vector2> point)
    {
        var points = new Vector2[count];
        for (int i = 0; i < count; i++)
            points[i] = point(i);
        return points;
    }
}
