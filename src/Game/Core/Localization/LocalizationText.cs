namespace Knockabout.Game;

/// <summary>Fills a label from the table whenever its screen opens or the language changes.</summary>
public class LocalizationText : Component
{
    internal UiText text = null!;
    internal LocalizationConstant.KeyType key;
    internal UICanvas uICanvas = null!;
    internal GameEvent OnLanguageChange = null!;

    protected override void OnCreated()
    {
        uICanvas.OnOpen.Add(UpdateText);
        OnLanguageChange.Add(UpdateText);
    }

    protected override void OnDestroyed()
    {
        uICanvas.OnOpen.Remove(UpdateText);
        OnLanguageChange.Remove(UpdateText);
    }

    public void UpdateText() =>
        text.Text = LocalizationManager.Instant.GetLocalizedValue(key, UserData.Ins.languageType);
}

/// <summary>The same for a rich-text label; the engine's one label does both jobs.</summary>
public sealed class LocalizationTextMesh : LocalizationText;
