namespace Knockabout.Content;

/// <summary>The pooled sounds of the cat and its guns.</summary>
static class PlayerSounds
{
    public static readonly Template Run = Pooled("Run", SoundBank.Patter, .35f, loops: true);
    public static readonly Template Jump = Pooled("Jump", SoundBank.JumpWhoosh, .4f);
    public static readonly Template Hurt = Pooled("Hurt", SoundBank.ClipOf(SFXType.SFX_Cat_Attacked), 1, EVibrateType.Medium);
    public static readonly Template Heal = Pooled("Heal", SoundBank.ClipOf(SFXType.SFX_CatCollecItem), 1);
    public static readonly Template PistolShot = Pooled("PistolShot", SoundBank.PistolShot, .8f, EVibrateType.Low);
    public static readonly Template ShellClink = Pooled("ShellClink", SoundBank.ShellClink, .4f);
    public static readonly Template RifleShot = Pooled("RifleShot", SoundBank.RifleShot, .6f);
    public static readonly Template GunJammed = Pooled("GunJammed", SoundBank.GunJammed, .8f);
    public static readonly Template ReloadTick = Pooled("ReloadTick", SoundBank.ReloadTick, .5f);

    static Template Pooled(string name, AudioClip? clip, float volume, EVibrateType pulse = EVibrateType.None, bool loops = false) =>
        new(
            $"Cat{name}Sound",
            obj =>
            {
                obj.Add(
                    new AudioSource
                    {
                        Clip = clip,
                        Volume = volume,
                        Loop = loops,
                        PlayOnActivation = true,
                    }
                );
                obj.Add(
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
