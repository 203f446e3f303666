/*
 * Turns the strength of a camera shake into a haptic pulse. PlayVibrate first asks the switch and
 * the time since the last accepted call, then picks the preset. The switch is static, and
 * AudioSourceController asks it too, though its pulses do not count towards the gap here.
 */
namespace Knockabout.Game;

/// <summary>Plays haptic pulses, at most one a second, while the player's switch is on.</summary>
public sealed class VibrationController : CatUtilities.Singleton<VibrationController>
{
    const float OutputLevel = 0.5f;
    const float MinimumGap = 1;

    /// <summary>
    /// Null means that nothing was chosen yet; false is a choice and overrides the saved setting.
    /// </summary>
    static readonly RunLocal<bool?> chosen = new();

    float m_lastVibrateTime;

    /// <summary>The saved setting, until the settings screen sets it.</summary>
    public static bool isVibrated => chosen.Value ?? UserData.Ins.vibrate;

    public static void SetVibrationEnabled(bool isVibrationOn) => chosen.Value = isVibrationOn;

    protected override void OnStarted()
    {
        Haptics.OutputLevel = OutputLevel;
        Obj.KeepAcrossScenes();
    }

    public void PlayVibrate(CameraShakeType type)
    {
        // After a pulse at 10.0, a call at 10.6 is dropped and one at 11.0 goes through.
        if (!isVibrated || Clock.Time - m_lastVibrateTime < MinimumGap)
            return;
        m_lastVibrateTime = Clock.Time;
        HapticPreset? preset = type switch
        {
            CameraShakeType.slight => HapticPreset.LightImpact,
            CameraShakeType.moderate => HapticPreset.MediumImpact,
            CameraShakeType.heavy => HapticPreset.HeavyImpact,
            _ => null,
        };
        if (preset is not null)
            Haptics.Play(preset.Value);
    }
}
