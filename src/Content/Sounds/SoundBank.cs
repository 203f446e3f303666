namespace Knockabout.Content;

/// <summary>The clip of every effect and piece of music.</summary>
public static class SoundBank
{
    /// <summary>Nothing for an effect that has no clip.</summary>
    public static AudioClip? ClipOf(SFXType type) => null;

    public static AudioClip? ClipOf(MusicType type) => null;

    public static AudioClip? Alarm => null;
}
