namespace Knockabout.Engine.Ui;

/// <summary>Places the active children of its object each frame.</summary>
public abstract class LayoutGroup : UiComponent
{
    public Edges Padding { get; set; }

    protected List<UiRect> Items { get; } = [];

    /// <summary>Places the children now, rather than at the end of the frame.</summary>
    public void Rebuild()
    {
        Items.Clear();
        for (int i = 0; i < Obj.Children.Count; i++)
            if (Obj.Children[i].IsSelfActive && Obj.Children[i].Get<UiRect>() is { } rect)
                Items.Add(rect);
        Arrange();
    }

    protected abstract void Arrange();

    /// <summary>Gives an item its cell, measured from the group's top left corner.</summary>
    protected static void Place(UiRect item, float left, float top, float width, float height)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = new(width, height);
        var position = new Vector2(left, -top - height) + item.SizeDelta * item.Pivot;
        if (item.AnchoredPosition != position)
            item.AnchoredPosition = position;
    }
}
