/*
 * Builds, blends and takes apart quaternions for a world where Y is up and Z is forward, taking
 * and giving angles in degrees and converting to radians only at the calls that need them.
 */
namespace Knockabout.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right and positive pitch looks down.</summary>
public static class Rot
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 pitchYawRoll) => Euler(pitchYawRoll.X, pitchYawRoll.Y, pitchYawRoll.Z);

    public static Quaternion Yaw(float degrees) => Around(Vec.Up, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.ToRadians);

    /// <summary>Turns forward onto a direction; no direction gives no turn.</summary>
    public static Quaternion Look(Vector3 direction, Vector3? up = null)
    {
        var z = direction.Normalized();
        if (z == default)
            return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vec.Up, z).Normalized();
        // Up runs along the direction, so their cross product is zero and another up is needed.
        // For a direction straight up it is back, for straight down forward, which keeps X on the
        // right in both cases.
        if (x == default)
            x = Vector3.Cross(MathF.Abs(z.Y) > .9f ? Vec.Forward * -z.Y : Vec.Up, z).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>Stays between the two ends.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // Turning 30 of 90 degrees is a Slerp by a third. Returning the target early also avoids
        // dividing by a zero angle.
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence Abs; Min stops rounding above 1
    /// from making Acos give NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.ToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>Pitch, yaw and roll, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Near a pitch of 90 or -90 degrees yaw and roll turn about the same axis, so roll is set
        // to 0 and yaw takes the whole turn.
        var radians =
            MathF.Abs(m.M32) < .99999f
                ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        return radians * Scalar.ToDegrees;
    }
}
