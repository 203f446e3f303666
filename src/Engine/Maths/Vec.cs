namespace Knockabout.Engine;

/// <summary>Directions and vector arithmetic. X is right, Y up and Z forward.</summary>
public static class Vec
{
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;

    /// <summary>Of length 1, or zero when the vector is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : default;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : default;

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static Vector3 Limited(this Vector3 v, float length) => v.Length() > length ? v.Normalized() * length : v;

    public static Vector2 Limited(this Vector2 v, float length) => v.Length() > length ? v.Normalized() * length : v;

    /// <summary>Stays between the two ends.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>In degrees, from 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

    /// <summary>The heading of a direction in degrees: 0 is forward, 90 right.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;
}
