/*
 * Keeps the saved index, the language in the user data and the listeners of OnLanguageChange in
 * step with the chosen row. Start-up sends the restored index through the same handler as a
 * player's choice.
 */
namespace Knockabout.Game;

/// <summary>One entry of the language drop-down, named in its own language.</summary>
public sealed record LanguageData(LocalizationConstant.LanguageType languageType, Sprite icon, string name);

/// <summary>The language drop-down: it restores the saved choice, and stores and announces each change.</summary>
public sealed class LanguageSelect : Component
{
    /// <summary>
    /// Holds a row index, not a language value, so reordering languageDatas changes what a saved
    /// number means.
    /// </summary>
    const string LANGUAGE_PREF_KEY = "SelectedLanguage";

    internal UiDropdown dropdown = null!;
    internal LanguageData[] languageDatas = [];
    internal GameEvent? OnLanguageChange;

    protected override void OnStarted()
    {
        dropdown.Options.Clear();
        dropdown.Options.AddRange(languageDatas.Select(language => new DropdownOption(language.name, language.icon)));
        dropdown.Changed.Add(OnLanguageChanged);

        int saved = Prefs.GetInt(LANGUAGE_PREF_KEY, 0);
        // With three entries a saved 3 or -1 becomes 0. The list needs at least one entry, since
        // the handler indexes it.
        int index = saved >= 0 && saved < languageDatas.Length ? saved : 0;
        dropdown.Value = index;
        dropdown.Refresh();
        OnLanguageChanged(index);
    }

    protected override void OnDestroyed() => dropdown.Changed.Remove(OnLanguageChanged);

    public void OnLanguageChanged(int index)
    {
        var language = languageDatas[index].languageType;
        Log.Info($"Selected Language: {language}");
        Prefs.SetInt(LANGUAGE_PREF_KEY, index);
        // Written before the event is raised, because LocalizationText reads the language from the
        // user data when it refreshes.
        UserData.Ins.SetEnumData(UserData.Key_Language, ref UserData.Ins.languageType, language);
        OnLanguageChange?.Raise();
    }
}
