namespace Knockabout.Content;

/// <summary>Keeps a fixed text in the player's language, until something else writes to it.</summary>
public sealed class LocalisedLabel(UiText label, string english) : Component
{
    string shown = english;
    LocalizationConstant.LanguageType language = LocalizationConstant.LanguageType.English;

    public string English { get; } = english;

    protected override void OnActivated() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (label.Text != shown || language == Localized.Language)
            return;
        language = Localized.Language;
        label.Text = shown = Localized.Text(English);
    }
}
