namespace Knockabout.Engine.Ui;

/// <summary>One entry of a drop-down: a text, a picture or both.</summary>
public readonly record struct DropdownOption(string Text, Sprite? Icon = null)
{
    public static implicit operator DropdownOption(string text) => new(text);
}

/// <summary>Shows a drop-down's option.</summary>
public sealed class DropdownCaption : Component
{
    public required UiText Text { get; init; }
    public required UiImage Icon { get; init; }

    public void Show(DropdownOption option)
    {
        Text.Text = option.Text;
        Icon.Sprite = option.Icon;
        Icon.Enabled = option.Icon != null;
    }
}

/// <summary>A button that shows one of several options and unfolds a list of them all.</summary>
public sealed class UiDropdown : UiButton
{
    public readonly Signal<int> Changed = new();
    int chosen;

    public List<DropdownOption> Options { get; } = [];
    public required DropdownCaption Caption { get; init; }

    /// <summary>Shown while the list is unfolded.</summary>
    public required SceneObject Sheet { get; init; }

    /// <summary>The parent of the rows, inside the sheet.</summary>
    public required SceneObject Rows { get; init; }

    /// <summary>A button with a caption somewhere in it.</summary>
    public required Template<UiButton> RowTemplate { get; init; }

    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetQuietly(value);
            if (chosen != before)
                Changed.Raise(chosen);
        }
    }

    public void SetQuietly(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        Refresh();
    }

    /// <summary>Shows the chosen option again after the options have changed.</summary>
    public void Refresh() => Caption.Show(chosen < Options.Count ? Options[chosen] : "");

    public void Fold() => Sheet.SetActive(false);

    protected override void OnActivated()
    {
        Fold();
        Refresh();
    }

    protected override void Click()
    {
        while (Rows.Children.Count < Options.Count)
            AddRow(Rows.Children.Count);
        for (int i = 0; i < Rows.Children.Count; i++)
        {
            Rows.Children[i].SetActive(i < Options.Count);
            if (i < Options.Count)
                Rows.Children[i].GetInChildren<DropdownCaption>(true)!.Show(Options[i]);
        }
        Sheet.SetActive(!Sheet.IsSelfActive);
        base.Click();
    }

    void AddRow(int index) =>
        RowTemplate
            .Instantiate(Rows)
            .Clicked.Add(() =>
            {
                Fold();
                Value = index;
            });
}
