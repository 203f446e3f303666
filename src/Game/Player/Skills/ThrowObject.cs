namespace Knockabout.Game;

/// <summary>Lobs a copy of a template from one point to another in the upright X-Y plane.</summary>
public sealed class ThrowObject : Component
{
    const float Gravity = 10;
    const float StepsPerSecond = 50;

    public SceneObject StartPoint = null!;
    public SceneObject EndPoint = null!;
    public Template Bullet = null!;

    /// <summary>Degrees above the level.</summary>
    public float Angle = 45;

    /// <summary>The launch speed.</summary>
    public float V;

    public int Trajectory_num = 100;
    public float Config = 0.1f;

    Vector3 Way => EndPoint.Position - StartPoint.Position;

    float Radians => float.DegreesToRadians(MathF.CopySign(Angle, Way.X));

    public void CalV()
    {
        float curvature = (Way.X * MathF.Tan(Radians) - Way.Y) / (Way.X * Way.X);
        V = MathF.Sqrt(MathF.Abs(Gravity / curvature / (2 * MathF.Pow(MathF.Cos(Radians), 2))));
    }

    public void Fire() =>
        Bullet
            .Instantiate(StartPoint.Position, Quaternion.Identity)
            .Require<RigidBody>()
            .AddForce(
                new Vector3(MathF.Cos(Radians), MathF.Sin(Radians), 0) * MathF.CopySign(V, Way.X) * StepsPerSecond
            );
}

/// <summary>The references for a throw that no skill makes.</summary>
public sealed class ThrowAttack : Component
{
    public PlayerSkillData? playerSkillData;
    public SceneObject? cam;
    public SceneObject? attackPoint;

    public void Throw() { }
}
