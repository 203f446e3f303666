namespace Knockabout.Content;

/// <summary>What a cut-scene draws over the picture: two bars, a caption, a name card, a curtain and the skip button.</summary>
sealed class CutSceneScreen
{
    /// <summary>Above the hub's popups.</summary>
    const int SortOrder = 25;
    const float BarHeight = 130;

    public CutSceneScreen(SceneObject root)
    {
        var canvas = root.Child("Screen").With(new Canvas { SortOrder = SortOrder });
        // The interface is only made invisible for a cut-scene, so its buttons must be covered.
        Curtain = canvas
            .Group("Curtain")
            .Add(
                new UiImage
                {
                    Colour = Ink,
                    Alpha = 0,
                    BlocksPointer = true,
                }
            );
        foreach (float edge in (float[])[0, 1])
        {
            var bar = canvas.Child("Bar").Add(new UiImage { Colour = Ink }).Rect;
            bar.Span(V(0, edge), V(1, edge)).SizeDelta = V(0, 2 * BarHeight);
        }
        // On the upper bar, because the banner ad lies over the lower one.
        Caption = canvas.Title("", 46, 1240, lines: 2).Sized(1240, BarHeight - 14).At(Anchor.Top, 0, -BarHeight / 2);
        Card = canvas.Ribbon("", Tomato, 820).At(Anchor.Bottom, 0, BarHeight + 50).Turned(2);
        Skip = canvas.Button("Skip", Slate, 270, Icons.Skip).WithKey(Key.Enter).At(Anchor.TopRight, -180, -72);
    }

    public UiImage Curtain { get; }
    public UiText Caption { get; }
    public Ribbon Card { get; }
    public ButtonBase Skip { get; }

    public void Reset() => (Curtain.Alpha, Caption.Text, Card.Obj.LocalScale) = (0, "", Vector3.Zero);
}
