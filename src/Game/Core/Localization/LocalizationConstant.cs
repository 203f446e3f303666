namespace Knockabout.Game;

/// <summary>The names by which the localisation table is looked up.</summary>
public static class LocalizationConstant
{
    public enum KeyType
    {
        Skin,
        Claim,
        Ok,
        MUSIC,
        SOUND,
        VIbration,
    }

    public enum LanguageType
    {
        English,
        Russian,
        Spanish,
    }
}
