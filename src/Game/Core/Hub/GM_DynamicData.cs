/*
 * Passes each read and write straight to the preferences store and holds no copy of its own. Flags
 * are kept as 1 or 0, and a key that was never written reads as 0 or false.
 */
namespace Knockabout.Game;

/// <summary>Counters and flags that go straight to the preferences store.</summary>
public sealed class GM_DynamicData : Component
{
    public int iChestOpenedCount
    {
        get => Prefs.GetInt("ChestOpenedCount", 0);
        set => Prefs.SetInt("ChestOpenedCount", value);
    }

    public int InterAdsShowedCount
    {
        get => Prefs.GetInt(nameof(InterAdsShowedCount), 0);
        set => Prefs.SetInt(nameof(InterAdsShowedCount), value);
    }

    public bool MonkeyBossCutsceneShowed
    {
        get => Prefs.GetInt(nameof(MonkeyBossCutsceneShowed), 0) == 1;
        set => Prefs.SetInt(nameof(MonkeyBossCutsceneShowed), value ? 1 : 0);
    }

    /// <summary>
    /// The key comes from the enum member's name, so renaming a member loses its saved claim.
    /// </summary>
    public bool GetPackageClaimed(EPackType pack) => Prefs.GetInt($"{pack}Claimed", 0) == 1;

    public void SetPackageClaimed(EPackType pack, bool value) => Prefs.SetInt($"{pack}Claimed", value ? 1 : 0);
}
