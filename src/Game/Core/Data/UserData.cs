/*
 * Holds the player's state in memory and fills it from preferences. Ins loads the asset on first
 * use and hands out that same object afterwards, and OnInitData must run before its fields reflect
 * what was saved. Later changes should go through the Set methods with a ref field, because
 * assigning a field directly changes memory alone and is lost at the next OnInitData.
 */
namespace Knockabout.Game;

/// <summary>The player's progress and settings. Each value is mirrored under its own preferences key.</summary>
public sealed partial class UserData : DataAsset
{
    /// <summary>
    /// These strings name the saved values. Changing one makes OnInitData miss what players have
    /// already stored and fall back to the default.
    /// </summary>
    public const string Key_Level = "Level";
    public const string Key_EXP = "XP";
    public const string Key_Money = "Money";
    public const string Key_MoneyUnlockShip = "MoneyUnlockShip";
    public const string Key_Current_Skill = "Current_Skill";
    public const string Key_Player_Skin = "PlayerSkin";
    public const string Key_Player_Hat = "PlayerHat";
    public const string Key_Two_Foot = "Two_Foot";
    public const string Key_Creative = "Creative";
    public const string Key_MusicValue = "MusicValue";
    public const string Key_SoundValue = "SoundValue";
    public const string Key_Sensitivity = "SensitivityValue";
    public const string Key_Vibrate = "VibrateIsOn";
    public const string Key_Language = "Language";
    public const string Key_Pistol_Data = "PistolAmmo";
    public const string Key_AK_Data = "AKAmmo";
    public const string Keys_Weapon_Current = "WeaponCurrent";

    static readonly RunLocal<UserData?> held = new();

    /// <summary>
    /// Stays 0 until OnInitData runs, which makes it at least 1.
    /// </summary>
    public int level;
    public int exp;
    public int money;
    public int moneyUnlockShip;
    public int current_Skill;
    public CatSkinType playerSkin;
    public HatType playerHat;
    public bool isTwoFoot;
    public bool isCreative;
    public float musicValue = 1;
    public float soundValue = 1;
    public int sensitivityValue = 25;
    public bool vibrate = true;
    public LocalizationConstant.LanguageType languageType;
    public int pistolAmmo;
    public int akAmmo;
    public WeaponType currentWeapon;

    public static UserData Ins
    {
        get
        {
            // A load that gives null is not remembered, so each later access tries again. Null is
            // then returned in spite of the non-null type.
            held.Value ??= Resources.Load<UserData>(nameof(UserData));
            if (held.Value is null)
                Log.Error("have multiple Scriptableobject UserData");
            return held.Value!;
        }
    }

    /// <summary>Reads every value from the store. One out of range reads as its default; the store keeps it.</summary>
    public void OnInitData()
    {
        exp = Prefs.GetInt(Key_EXP, 0);
        // Levels count from 1, so a stored 0 or negative number reads as 1.
        level = Math.Max(1, Prefs.GetInt(Key_Level, 1));
        // Kept as a plain int in the field, but checked against SkillType on the way in.
        current_Skill = (int)GetKnown(Key_Current_Skill, SkillType.Grenade);
        money = Prefs.GetInt(Key_Money, 0);
        moneyUnlockShip = Prefs.GetInt(Key_MoneyUnlockShip, 0);
        soundValue = Prefs.GetFloat(Key_SoundValue, 1);
        // Only a stored 1 means on; with nothing stored, the default of 1 turns vibration on.
        vibrate = Prefs.GetInt(Key_Vibrate, 1) == 1;
        musicValue = Prefs.GetFloat(Key_MusicValue, 1);
        // With nothing stored this gives 30, which replaces the field's initial 25.
        sensitivityValue = Prefs.GetInt(Key_Sensitivity, 30);
        isTwoFoot = Prefs.GetInt(Key_Two_Foot, 0) == 1;
        playerSkin = GetKnown(Key_Player_Skin, CatSkinType.Skin_Default);
        playerHat = GetKnown(Key_Player_Hat, HatType.HAT_None);
        languageType = GetKnown(Key_Language, LocalizationConstant.LanguageType.English);
        currentWeapon = GetEnumData(Keys_Weapon_Current, WeaponType.None);
        pistolAmmo = Prefs.GetInt(Key_Pistol_Data, 0);
        akAmmo = Prefs.GetInt(Key_AK_Data, 0);
    }

    /// <summary>Erases the whole store, other services' keys included.</summary>
    public void OnResetData()
    {
        Prefs.DeleteAll();
        // Deleting the keys leaves the fields as they were, so they are read again and take the
        // defaults.
        OnInitData();
    }

    /// <summary>
    /// Guards against numbers that no longer match a member, for instance after one was removed
    /// from the enum. The fallback serves both a missing key and an undefined number.
    /// </summary>
    T GetKnown<T>(string key, T fallback)
        where T : struct, Enum => GetEnumData(key, fallback) is var value && Enum.IsDefined(value) ? value : fallback;
}
