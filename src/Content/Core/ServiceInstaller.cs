/*
 * Adds the long-lived services, each on its own child of the root. The helpers build those that
 * need sources, holders or a canvas, and hand these over as they create the service. Shared events
 * come from CoreAssets, so the money system raises the same one that others listen to.
 */
namespace Knockabout.Content;

/// <summary>The services that start with the game scene and then live for the whole run.</summary>
public static class ServiceInstaller
{
    /// <summary>The sort order of the managed screens; the hub's popups cover them.</summary>
    public const int ScreenOrder = 10;

    public static void Install(SceneObject root)
    {
        root.Child("Localization").Add<LocalizationManager>();
        root.Child("Money").Add(new MoneySystem { OnMoneyChange = CoreAssets.MoneyChanged });
        root.Child("Vibration").Add<VibrationController>();
        root.Child("Pools").Add<PoolControler>();
        Effects(root.Child("Effects"));
        Sound(root.Child("Sound"));
        Shake(root.Child("Camera shake"));
        Screens(root.Child("Screens"));
    }

    static void Effects(SceneObject obj) => obj.Add(new LazyPooling { holder = obj.Child("Components"), VFX_Holder = obj.Child("Objects") });

    static void Screens(SceneObject obj)
    {
        obj.Add(new Canvas { SortOrder = ScreenOrder });
        obj.Add<CanvasGroup>();
        // The list is copied once, here, so screen templates must be registered before Install;
        // one added later is not in it.
        obj.Add(new UIManager { CanvasParentTF = obj, uiResources = [.. Resources.LoadAll<Template>(CatalogExtensions.ScreenFolder)] });
    }

    static void Sound(SceneObject obj)
    {
        // Each source has a child of its own. The two configs start empty and are filled through
        // the manager below.
        var manager = obj.Add(
            new GameSFXManager
            {
                musicSource = obj.Child("Music").Add(new AudioSource { Loop = true, IsMusic = true }),
                alarmSource = obj.Child("Alarm").Add(new AudioSource { Clip = SoundBank.Alarm }),
                soundSource1 = obj.Child("Effects 1").Add<AudioSource>(),
                soundSource2 = obj.Child("Effects 2").Add<AudioSource>(),
                soundConfig = new(),
                musicConfig = new(),
            }
        );
        // Types without a clip are left out. The last number picks the effects source: 1 for types
        // that may loop, 2 for the rest, so a short sound does not cut off a lasting one.
        foreach (var type in Enum.GetValues<SFXType>())
            if (SoundBank.ClipOf(type) is { } clip)
                manager.soundConfig.sounds.Add(new(type, clip, CanLoop(type) ? 1 : 2));
        foreach (var type in Enum.GetValues<MusicType>())
            if (SoundBank.ClipOf(type) is { } clip)
                manager.musicConfig.sounds.Add(new(type, clip));
    }

    // Any one-shot on the first source ends the loop that plays there, so it is kept for the lasting effects.
    static bool CanLoop(SFXType type) =>
        type is SFXType.SFX_AttackFire or SFXType.SFX_AttackLaze or SFXType.SFX_AttackTornado or SFXType.SFX_AttackBlackhole or SFXType.SFX_Progress;

    static void Shake(SceneObject obj)
    {
        // The Source calls are evaluated before the outer Add, so the five impulse sources are on
        // the object before their controller.
        obj.Add(
            new CameraShakeController
            {
                impulseSourceVerySlight = Source(new(.008f, .014f, 0), .15f),
                impulseSourceSlight = Source(new(.02f, .035f, 0), .22f),
                impulseSourceModerate = Source(new(.05f, .07f, 0), .35f),
                impulseSourceHeavy = Source(new(.1f, .14f, .04f), .55f),
                impulseSourceRecoil = Source(new(0, .008f, -.03f), .1f, ImpulseShape.Recoil),
            }
        );

        // Puts one more impulse source on the same object. The four rumbles grow in both strength
        // and length, from .15 to .55 seconds; the recoil alone changes the shape and has a
        // negative Z.
        ImpulseSource Source(Vector3 strength, float seconds, ImpulseShape shape = ImpulseShape.Rumble) =>
            obj.Add(
                new ImpulseSource
                {
                    Strength = strength,
                    Duration = seconds,
                    Shape = shape,
                }
            );
    }
}
