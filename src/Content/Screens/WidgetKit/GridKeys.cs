namespace Knockabout.Content;

/// <summary>Moves the choice through a scrolled grid of buttons with the arrow keys, pressing the neighbour of the chosen one.</summary>
public sealed class GridKeys(ScrollView scroll, int columns, Func<SceneObject?> chosen) : Component
{
    static readonly (Key Key, int Across, int Down)[] Steps = [(Key.Left, -1, 0), (Key.Right, 1, 0), (Key.Up, 0, -1), (Key.Down, 0, 1)];

    readonly List<UiButton> cells = [];

    /// <summary>The key cap that shows the arrows, which stands for all the grid's buttons.</summary>
    public required SceneObject Cap { get; init; }

    public SceneObject Content => scroll.Content.Obj;

    protected override void OnFrame()
    {
        // A popup over the grid has the keys.
        if (Pointers.IsTyping || !Pointers.CanReach(scroll.Obj))
            return;
        foreach (var (key, across, down) in Steps)
            if (Devices.WasPressed(key))
                Step(across + down * columns);
    }

    void Step(int by)
    {
        cells.Clear();
        scroll.Content.Obj.CollectInChildren(cells);
        if (cells.Count == 0)
            return;
        var current = chosen();
        int at = cells.FindIndex(cell => cell.Obj == current);
        var next = cells[at < 0 ? 0 : Math.Clamp(at + by, 0, cells.Count - 1)];
        scroll.ScrollTo(next.Obj.Parent!.Rect());
        Pointers.Click(next.Obj);
    }
}

public static partial class Kit
{
    /// <summary>A key cap of the four arrows, under the grid, and the arrows' work.</summary>
    public static GridKeys ArrowKeys(this ScrollView scroll, int columns, Func<SceneObject?> chosen)
    {
        Sprite[] arrows = [Icons.ArrowLeft, Icons.ArrowUp, Icons.ArrowDown, Icons.ArrowRight];
        var cap = scroll.Obj.Panel(White, 40 + arrows.Length * 40, 50, 12).Named("KeyCap").At(Anchor.Bottom, 0, -34);
        for (int i = 0; i < arrows.Length; i++)
            cap.Obj.Icon(arrows[i], 34).At((i - (arrows.Length - 1) / 2f) * 40, Skins.Lift(50));
        return scroll.Obj.Add(new GridKeys(scroll, columns, chosen) { Cap = cap.Obj });
    }
}
