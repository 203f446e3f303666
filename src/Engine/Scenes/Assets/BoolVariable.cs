namespace Knockabout.Engine.Scenes;

/// <summary>A switch shared as an asset. Given a key, it is saved in the preferences.</summary>
public sealed class BoolVariable(bool initial = false, string? savedKey = null) : DataAsset
{
    public readonly Signal<bool> Changed = new();
    bool unsaved = initial;

    public bool Value
    {
        get => savedKey is null ? unsaved : Prefs.GetInt(savedKey, unsaved ? 1 : 0) != 0;
        set
        {
            if (value == Value)
                return;
            unsaved = value;
            if (savedKey is not null)
                Prefs.SetInt(savedKey, value ? 1 : 0);
            Changed.Raise(value);
        }
    }
}
