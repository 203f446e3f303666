namespace Knockabout.Content;

/// <summary>Keeps a fixed text, on the screen or in the world, in the player's language, until something else writes to it.</summary>
public sealed class LocalisedLabel(Func<string> read, Action<string> write, string english) : Component
{
    string shown = english;
    LocalizationConstant.LanguageType language = LocalizationConstant.LanguageType.English;

    public LocalisedLabel(UiText label, string english)
        : this(() => label.Text, text => label.Text = text, english) { }

    public LocalisedLabel(Text3D sign, string english)
        : this(() => sign.Text, text => sign.Text = text, english) { }

    public string English { get; } = english;

    protected override void OnActivated() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (read() != shown || language == Localized.Language)
            return;
        language = Localized.Language;
        write(shown = Localized.Text(English));
    }
}
