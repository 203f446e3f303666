/*
 * Keeps the list of badges and mirrors each unlocked flag in the preferences. SetUnlockBadge
 * changes the flag in memory and saves it at once, while LoadAllBadges copies the saved flags
 * back. Until that load has run, the flags are those the asset holds.
 */
namespace Knockabout.Game;

/// <summary>The badges. The names form preference keys.</summary>
public enum BadgeType
{
    Null,
    Badge_0,
    Badge_1,
    Badge_2,
    Badge_3,
    Badge_4,
    Badge_5,
    Badge_6,
    Badge_7,
    Badge_8,
    Badge_9,
    Badge_10,
    Badge_11,
}

/// <summary>One trophy and its two looks.</summary>
public sealed class Badge
{
    public BadgeType badgeType;
    public Sprite iconUnlock = null!;
    public Sprite iconLock = null!;
    public bool isUnlock;
}

/// <summary>The badges in display order, with their saved flags.</summary>
public sealed class BadgeData : DataAsset
{
    public Badge[] badges = [];

    /// <summary>
    /// The enum name becomes part of the key, so Badge_3 gives "Badge_Badge_3_Unlocked". Renaming a
    /// member would lose its saved flag.
    /// </summary>
    public static string KeyOf(BadgeType type) => $"Badge_{type}_Unlocked";

    public int GetBadgeLength() => badges.Length;

    /// <summary>
    /// The first match wins, and a type that is not in the list gives null, which the icon lookups
    /// by type pass on. The lookups by index throw when out of range.
    /// </summary>
    public Badge? GetBadge(BadgeType type) => Array.Find(badges, badge => badge.badgeType == type);

    public Badge GetBadge(int index) => badges[index];

    public Sprite? GetUnlockIcon(BadgeType type) => GetBadge(type)?.iconUnlock;

    public Sprite? GetLockIcon(BadgeType type) => GetBadge(type)?.iconLock;

    public Sprite GetUnlockIcon(int index) => badges[index].iconUnlock;

    public Sprite GetLockIcon(int index) => badges[index].iconLock;

    public bool GetIsUnlock(int index) => badges[index].isUnlock;

    public void SetUnlockBadge(BadgeType type)
    {
        if (GetBadge(type) is not { } badge)
        {
            Log.Warning($"Badge {type} not found!");
            return;
        }
        badge.isUnlock = true;
        SaveBadgeState(badge);
        Log.Info($"Badge {type} unlocked!");
    }

    public void SaveBadgeState(Badge badge)
    {
        Prefs.SetInt(KeyOf(badge.badgeType), badge.isUnlock ? 1 : 0);
        Prefs.Save();
    }

    public void LoadAllBadges()
    {
        foreach (var badge in badges)
            badge.isUnlock = Prefs.GetInt(KeyOf(badge.badgeType)) == 1;
    }
}
