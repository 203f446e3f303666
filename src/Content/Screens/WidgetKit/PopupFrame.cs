namespace Knockabout.Content;

/// <summary>A popup's cream panel under its ribbon. The body shrinks when the area is narrowed to make room for an ad.</summary>
public sealed record PopupFrame(SceneObject Obj, SceneObject Area, SceneObject Body, UiText Title, ScreenTransition Transition) : Widget(Obj)
{
    public ButtonBase CloseButton() => CloseButton<ButtonBase>();

    public T CloseButton<T>()
        where T : Component, IButton, new() => Body.CloseButton<T>().At(Anchor.TopRight, -24, -24);

    /// <summary>A row for buttons, astride the lower edge.</summary>
    public SceneObject Footer() => Body.Row(36).At(Anchor.Bottom, 0, 14);
}

public static partial class Kit
{
    // How far the ribbon or the cheering cat stands above the panel, and the footer's buttons hang below it.
    const float RibbonRoom = 80;
    const float CatRoom = 290;
    const float FooterRoom = 70;

    // The close button juts out at the side, and must stay clear of the window's edge.
    const float SideRoom = 70;

    // The native ad's strip along the bottom of the screen, which the footer's buttons and keys must clear.
    const float StripRoom = 56;

    public static PopupFrame Popup(
        this SceneObject root,
        string title,
        float width,
        float height,
        Vector3? ribbon = null,
        bool festive = false,
        float headroom = RibbonRoom
    )
    {
        var veil = root.Screen().Group("Popup");
        veil.Dim();
        if (festive)
            veil.Confetti();
        float above = festive ? CatRoom : headroom;
        var area = veil.Child("Area").Rect().Stretch(0, StripRoom, 0, 0).Obj.With(new FitInside { Padding = new(12) });
        var body = area.Area("Fitted", width + 2 * SideRoom, height + above + FooterRoom).Area("Body", width, height).At(0, (FooterRoom - above) / 2);
        if (festive)
        {
            body.Rays(1900).At(0, 300);
            body.Cat(ScreenPictures.CheeringCat, 380).At(Anchor.Top, 0, 110).With(new UiBob { Reach = new(0, 6) });
        }
        body.Panel(Cream, width, height, 64);
        var heading = body.Ribbon(title, ribbon ?? Tomato, Math.Clamp(width - (festive ? 50 : 180), 640, 960)).At(Anchor.Top, 0, -18);
        return new(root, area, body, heading.Text, root.Add(new ScreenTransition { Panel = body, Group = veil.Add<CanvasGroup>() }));
    }
}
