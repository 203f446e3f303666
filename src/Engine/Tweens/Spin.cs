namespace Knockabout.Engine.Tweens;

/// <summary>
/// Turns an object from where it was at the start. Hundreds of things spin at once, such as the fish that a riot leaves
/// lying about, so it holds its object itself rather than reaching it through callbacks.
/// </summary>
sealed class Spin : Tween
{
    readonly SceneObject obj;
    readonly Vector3 degrees;
    readonly Vector3 axis;
    readonly float sole;
    readonly bool isAboutOneAxis;
    Quaternion start;

    public Spin(SceneObject obj, Vector3 degrees, float duration)
        : base(duration)
    {
        (this.obj, this.degrees) = (obj, degrees);
        // Most spins are about one axis, which takes one sine and cosine a frame instead of three.
        sole = degrees.X + degrees.Y + degrees.Z;
        isAboutOneAxis = sole != 0 && (degrees.X == sole || degrees.Y == sole || degrees.Z == sole);
        axis = isAboutOneAxis ? degrees / sole : default;
    }

    protected override void Begin() => start = obj.LocalRotation;

    protected override void Show(float time)
    {
        float t = ProgressAt(time);
        obj.LocalRotation =
            start
            * (
                isAboutOneAxis
                    ? Quaternion.CreateFromAxisAngle(axis, sole * t * Scalar.ToRadians)
                    : Rot.Euler(degrees.X * t, degrees.Y * t, degrees.Z * t)
            );
    }
}
