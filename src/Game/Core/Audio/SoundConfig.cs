namespace Knockabout.Game;

/// <summary>An effect's clip. A preferred source of 2 plays it on the second effect source.</summary>
public sealed record Sound(SFXType type, AudioClip clip, int preferedAudioSource = 1, string description = "");

public sealed record Music(MusicType type, AudioClip clip, string description = "");

/// <summary>The clip of each effect; of two entries for one effect the last counts.</summary>
public sealed class SoundConfig : DataAsset
{
    public List<Sound> sounds = [];
}

/// <summary>The clip of each piece of music.</summary>
public sealed class MusicConfig : DataAsset
{
    public List<Music> sounds = [];
}
