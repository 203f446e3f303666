using static Knockabout.Game.LocalizationConstant;

namespace Knockabout.Game;

/// <summary>Texts in the player's language, looked up by their English wording.</summary>
public static class Localized
{
    // The store is read because the start-up screens show texts before the user data is loaded.
    public static LanguageType Language =>
        (LanguageType)Prefs.GetInt(UserData.Key_Language, 0) is var saved && Enum.IsDefined(saved)
            ? saved
            : LanguageType.English;

    public static string Text(string english) =>
        Language == LanguageType.English || string.IsNullOrWhiteSpace(english)
            ? english
            : LocalizationManager.Instant.Translate(english, Language);

    public static string Format(string english, params object[] values) => string.Format(Text(english), values);
}
