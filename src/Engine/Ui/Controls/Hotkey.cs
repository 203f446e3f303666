namespace Knockabout.Engine.Ui;

/// <summary>Holds the control on its object down while one of its keys is, provided a finger could reach it.</summary>
public sealed class Hotkey(params Key[] keys) : Component
{
    Key? held;

    public IReadOnlyList<Key> Keys => keys;

    protected override void OnFrame()
    {
        foreach (var key in keys)
            if (held == null && Devices.WasPressed(key) && !Pointers.IsTyping && Pointers.Press(Obj))
                held = key;
        if (held != null && !Devices.IsDown(held.Value))
            LetGo();
    }

    protected override void OnDeactivated() => LetGo();

    void LetGo()
    {
        if (held == null)
            return;
        held = null;
        Pointers.Release(Obj);
    }
}
