/*
 * Holds an on/off state and shows one of two objects for it. Click flips IsOn, whose setter raises
 * Changed before the base click runs; SetQuietly updates state and looks without raising, and
 * activation uses it to reapply the looks.
 */
namespace Knockabout.Engine.Ui;

/// <summary>A button that is either on or off.</summary>
public sealed class UiToggle : UiButton
{
    public readonly Signal<bool> Changed = new();
    bool isOn;

    public SceneObject? OnLook { get; set; }
    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetQuietly(value);
            Changed.Raise(value);
        }
    }

    public void SetQuietly(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    protected override void OnActivated() => SetQuietly(isOn);

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
