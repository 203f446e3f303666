namespace Knockabout.Engine.Animation;

/// <summary>A moment of a clip that calls the method of this name on the animator's object.</summary>
public sealed record AnimationEvent(float Time, string Method, string? Argument);

/// <summary>A pose as a function of time. Clips hold no running state, so all figures share them.</summary>
public sealed record AnimationClip(string Name, float Length, bool IsLooping, Action<Pose, float> Sample)
{
    public IReadOnlyList<AnimationEvent> Events { get; private init; } = [];

    /// <summary>The ground speed that a gait is drawn for; it plays faster or slower to match the real one.</summary>
    public float Pace { get; private init; }

    public static AnimationClip Loop(string name, double length, Action<Pose, float> sample) =>
        new(name, (float)length, true, sample);

    /// <summary>A clip that holds its last pose when it ends.</summary>
    public static AnimationClip Once(string name, double length, Action<Pose, float> sample) =>
        new(name, (float)length, false, sample);

    /// <summary>A clip that eases from pose to pose and ends at its last key.</summary>
    public static AnimationClip Keyed(string name, params (double Time, Action<Pose> Pose)[] keys) =>
        Once(
            name,
            keys[^1].Time,
            (pose, time) =>
            {
                int next = 1;
                while (next < keys.Length - 1 && keys[next].Time <= time)
                    next++;
                float share = Keys.Ramp(time, keys[next - 1].Time, keys[next].Time);
                pose.Mix(1 - share, keys[next - 1].Pose).Mix(share, keys[next].Pose);
            }
        );

    public AnimationClip Named(string name) => this with { Name = name };

    public AnimationClip WithPace(double metresPerSecond) => this with { Pace = (float)metresPerSecond };

    public AnimationClip WithEvent(double time, string method, string? argument = null) =>
        this with
        {
            Events = [.. Events, new((float)time, method, argument)],
        };

    /// <summary>The same clip with more movement laid over it.</summary>
    public AnimationClip Plus(Action<Pose, float> more) => this with { Sample = Sample + more };

    /// <summary>The same clip slowed down or sped up to last this long.</summary>
    public AnimationClip Lasting(double length)
    {
        float scale = (float)length / Length;
        return this with
        {
            Length = (float)length,
            Sample = (pose, time) => Sample(pose, time / scale),
            Events = [.. Events.Select(e => e with { Time = e.Time * scale })],
            Pace = Pace / scale,
        };
    }
}
