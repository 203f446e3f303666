namespace Knockabout.Engine.Ui;

/// <summary>The run's active canvases: lays them out each frame, and lists their graphics from back to front.</summary>
public sealed class Canvases : IFrameSystem
{
    readonly List<Canvas> active = [];
    readonly List<ShownGraphic> shown = [];
    readonly DrawList drawList = new();

    public FramePhase Phase => FramePhase.Ui;

    /// <summary>What to draw now. The list is reused by the next call.</summary>
    public static DrawList Paint()
    {
        var canvases = Run.Get<Canvases>();
        canvases.Step();
        canvases.drawList.Clear();
        foreach (var item in canvases.Collect())
        {
            if (item.Alpha * item.Graphic.Alpha <= 0)
                continue;
            canvases.drawList.Begin(item);
            item.Graphic.Draw(canvases.drawList);
        }
        return canvases.drawList;
    }

    public void Step()
    {
        for (int i = 0; i < active.Count; i++)
            active[i].Arrange();
    }

    /// <summary>Fills the list with the graphics that would be drawn now, from back to front, each with its clip.</summary>
    public static void ListDrawn(List<DrawnGraphic> drawn)
    {
        drawn.Clear();
        foreach (var item in Run.Get<Canvases>().Collect())
            if (item.Alpha * item.Graphic.Alpha > 0 && !item.Canvas.IsWorld)
                drawn.Add(new(item.Graphic, item.Clip));
    }

    internal void Add(Canvas canvas)
    {
        Run.Get<Pointers>();
        active.Add(canvas);
    }

    internal void Remove(Canvas canvas) => active.Remove(canvas);

    internal List<ShownGraphic> Collect()
    {
        SortStably();
        shown.Clear();
        foreach (var canvas in active)
        {
            var state = new ShownGraphic(null!, canvas, 1, UiBox.Endless, !canvas.IsWorld, true);
            for (var above = canvas.Obj.Parent; above != null; above = above.Parent)
                state = state.Within(above.Get<CanvasGroup>());
            Visit(canvas.Obj, state);
        }
        return shown;
    }

    void Visit(SceneObject obj, ShownGraphic state)
    {
        state = state.Within(obj.Get<CanvasGroup>());
        if (obj.Get<Graphic>() is { Enabled: true } graphic)
            shown.Add(state with { Graphic = graphic });
        if (!state.Canvas.IsWorld && obj.Get<UiMask>() is { Enabled: true } mask)
            state = state with { Clip = state.Clip.Intersect(mask.Rect.ScreenBox) };
        for (int i = 0; i < obj.Children.Count; i++)
        {
            var child = obj.Children[i];
            if (child.IsSelfActive && child.Get<Canvas>() == null)
                Visit(child, state);
        }
    }

    void SortStably()
    {
        for (int i = 1; i < active.Count; i++)
        for (int j = i; j > 0 && active[j - 1].SortOrder > active[j].SortOrder; j--)
            (active[j - 1], active[j]) = (active[j], active[j - 1]);
    }
}

/// <summary>A graphic on the screen, and the box outside which a mask hides it.</summary>
public readonly record struct DrawnGraphic(Graphic Graphic, UiBox Clip);

/// <summary>A graphic, with what it inherits from the groups and masks above it.</summary>
internal readonly record struct ShownGraphic(
    Graphic Graphic,
    Canvas Canvas,
    float Alpha,
    UiBox Clip,
    bool Blocks,
    bool Interactable
)
{
    public ShownGraphic Within(CanvasGroup? group) =>
        group is not { Enabled: true }
            ? this
            : this with
            {
                Alpha = Alpha * group.Alpha,
                Blocks = Blocks && group.BlocksPointer,
                Interactable = Interactable && group.Interactable,
            };
}
