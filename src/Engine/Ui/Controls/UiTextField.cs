/*
 * Edits a line of text while the shared Pointers names this field as its focus; no flag is kept
 * here. A press takes the focus, OnFrame turns typed characters and keys into assignments to Text,
 * and each real change redraws the label and raises Changed.
 */
namespace Knockabout.Engine.Ui;

/// <summary>One line of text that takes the keyboard from a click on it until Enter or a click elsewhere.</summary>
public sealed class UiTextField : UiComponent, IPointerTarget
{
    const string Caret = "|";

    public readonly Signal<string> Changed = new();
    public readonly Signal<string> Submitted = new();

    public required UiText Label { get; init; }
    public SceneObject? Placeholder { get; init; }
    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Show();
            Changed.Raise(value);
        }
    } = "";

    public bool HasFocus => Run.Get<Pointers>().Focus == this;

    public void OnPointerDown(PointerEvent pointer)
    {
        Run.Get<Pointers>().Focus = this;
        Show();
    }

    internal void Blur()
    {
        if (HasFocus)
            Run.Get<Pointers>().Focus = null;
        Show();
    }

    protected override void OnDeactivated() => Blur();

    protected override void OnFrame()
    {
        if (!HasFocus)
            return;
        // MaxLength limits typing alone; Text set from code may be longer.
        foreach (char typed in Devices.TypedText)
            if (!char.IsControl(typed) && Text.Length < MaxLength)
                Text += typed;
        if (Devices.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (Devices.WasPressed(Key.Enter))
        {
            // Focus goes first, so a Submitted listener may take it again without losing it here.
            Blur();
            Submitted.Raise(Text);
        }
    }

    void Show()
    {
        Label.Text = HasFocus ? Text + Caret : Text;
        // The caret counts as text, so focusing an empty field already hides the placeholder.
        Placeholder?.SetActive(Label.Text.Length == 0);
    }
}
