namespace Knockabout.Content;

/// <summary>Makes the templates of sounds that are spawned from the hub's pool.</summary>
static class PooledSound
{
    /// <summary>It plays when spawned and, unless it loops, returns to the pool at its end.</summary>
    public static Template<AudioSourceController> Of(
        string name,
        AudioClip? clip,
        float volume,
        EVibrateType pulse = EVibrateType.None,
        bool loops = false,
        bool isPlaced = false
    ) =>
        new(
            $"{name}Sound",
            obj =>
            {
                obj.Add(
                    new AudioSource
                    {
                        Clip = clip,
                        Volume = volume,
                        Loop = loops,
                        Spatial = isPlaced,
                        PlayOnActivation = true,
                    }
                );
                return obj.Add(
                    new AudioSourceController
                    {
                        eVibrateType = pulse,
                        isAutoRecyle = !loops,
                        timeAutoRecyle = clip?.Length ?? 0,
                    }
                );
            }
        );
}
