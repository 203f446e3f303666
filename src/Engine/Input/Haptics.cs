namespace Knockabout.Engine.Input;

/// <summary>The patterns that a device can play.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>Vibration, for whichever device listens.</summary>
public static class Haptics
{
    static readonly RunLocal<float> outputLevel = new(() => 1);
    static readonly RunLocal<Signal<HapticPreset, float>> played = new(() => new());

    /// <summary>Scales every pattern, from 0 to 1.</summary>
    public static float OutputLevel
    {
        get => outputLevel.Value;
        set => outputLevel.Value = Scalar.Clamp01(value);
    }

    /// <summary>Raised with the pattern and the output level.</summary>
    public static Signal<HapticPreset, float> Played => played.Value;

    public static void Play(HapticPreset preset) => Played.Raise(preset, OutputLevel);
}
