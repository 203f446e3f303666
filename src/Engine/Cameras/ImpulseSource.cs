namespace Knockabout.Engine.Cameras;

/// <summary>How a camera shake moves: out and back once, a sharp kick that eases home, or a fading tremble.</summary>
public enum ImpulseShape
{
    Bump,
    Recoil,
    Rumble,
}

/// <summary>Shakes the camera on request.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>The largest displacement, in metres along the camera's own axes.</summary>
    public Vector3 Strength { get; set; } = new(0.05f, 0.05f, 0);
    public float Duration { get; set; } = 0.2f;

    /// <summary>Swings a second, for a rumble.</summary>
    public float Frequency { get; set; } = 18;
    public ImpulseShape Shape { get; set; } = ImpulseShape.Rumble;

    public void Generate(float force = 1) =>
        Run.Get<CameraSystem>().Shake(new(Shape, Strength * force, Duration, Frequency, Clock.RealTime));
}

/// <summary>One running shake.</summary>
readonly record struct Impulse(ImpulseShape Shape, Vector3 Strength, float Duration, float Frequency, float StartTime)
{
    const float KickShare = 0.15f;

    // Unequal rates keep a rumble from running along one line.
    static readonly Vector3 AxisRates = new(0.77f, 1, 0.59f);

    float Age => Clock.RealTime - StartTime;

    public bool IsOver => Age >= Duration;

    public Vector3 Offset
    {
        get
        {
            float t = Age / Duration;
            return Shape switch
            {
                ImpulseShape.Bump => Strength * MathF.Sin(t * MathF.PI),
                ImpulseShape.Recoil => Strength
                    * (t < KickShare ? t / KickShare : Ease.InQuad.At((1 - t) / (1 - KickShare))),
                _ => Strength * Vector3.Sin(AxisRates * (Age * Frequency * MathF.Tau)) * (1 - t),
            };
        }
    }
}
