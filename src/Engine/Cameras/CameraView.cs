/*
 * Holds a view as a value, so that a blend's start stays fixed while cameras move.
 */
namespace Knockabout.Engine.Cameras;

/// <summary>A camera's place and lens at one moment.</summary>
readonly record struct CameraView(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float NearClip,
    float FarClip
)
{
    /// <summary>
    /// Clip planes are not eased: nears of 0.1 and 0.3 give 0.1 throughout, keeping both views'
    /// depth ranges.
    /// </summary>
    public CameraView Towards(in CameraView other, float share) =>
        new(
            Vector3.Lerp(Position, other.Position, share),
            Quaternion.Slerp(Rotation, other.Rotation, share),
            float.Lerp(FieldOfView, other.FieldOfView, share),
            MathF.Min(NearClip, other.NearClip),
            MathF.Max(FarClip, other.FarClip)
        );
}
