namespace Knockabout.Content;

public static partial class Kit
{
    /// <summary>A bobbing arrow over its target, or one at the screen's edge that points the way.</summary>
    public static readonly Template<IndicatorView> Indicator = new(
        "Indicator",
        root =>
        {
            var marker = root.Sized(0, 0).Icon(Icons.Pointer, 96).At(0, 70).Turned(180).With(new UiBob());
            var arrow = root.Icon(Icons.Pointer, 120).With(new ScalePulse { Amount = .15f });
            return root.Add(new IndicatorView { Marker = marker.Obj, Arrow = arrow.Obj });
        }
    );

    /// <summary>Darkens the whole window and keeps presses from what lies behind.</summary>
    public static UiImage Dim(this SceneObject parent, float strength = .8f) =>
        parent.Group("Dim").Add(new UiImage { Colour = Colour.From(new(Mix(Ink, Darker(Mix(Blue, Plum, .5f), 1), .6f), strength)), BlocksPointer = true });

    /// <summary>A picture that covers a window of any shape. Its children lie in the picture.</summary>
    public static UiImage Backdrop(this SceneObject parent, Sprite picture) =>
        parent
            .Group("Backdrop")
            .With(new FitInside { Cover = true })
            .Area("Picture", 1920, 1920 * picture.Size.Y / picture.Size.X)
            .Add(new UiImage { Sprite = picture, BlocksPointer = true });

    public static UiImage Rays(this SceneObject parent, float size) =>
        parent.Icon(Decor.Rays, size).Named("Rays").Tinted(((Colour)Lighter(Gold, .3f)).WithAlpha(.7f)).With(new UiSpin { DegreesPerSecond = 8 });

    public static UiImage Glow(this SceneObject parent, Colour colour, float size) => parent.Icon(Decor.Glow, size).Named("Glow").Tinted(colour);

    public static UiParticles Confetti(this SceneObject parent) =>
        parent
            .Area("Confetti", 1500, 500)
            .At(0, 380)
            .Add(
                new UiParticles
                {
                    Sprite = Icons.Confetti,
                    Colours = [Gold, Pink, Teal, White, Lime],
                    Burst = 60,
                    Rate = 12,
                    Lifetime = 4,
                    Size = 36,
                    Speed = 900,
                    Gravity = 420,
                    Spin = 300,
                }
            );

    public static UiParticles Sparkles(this SceneObject parent, float width, float height) =>
        parent
            .Area("Sparkles", width, height)
            .Add(
                new UiParticles
                {
                    Sprite = Icons.Sparkle,
                    Burst = 2,
                    Rate = 4,
                    Lifetime = .8f,
                    Size = 44,
                    Speed = 30,
                    Spin = 40,
                }
            );

    /// <summary>Icons that burst out each time this is shown and then fly to the target, all within 2.5 seconds.</summary>
    public static UiParticles FlyingIcons(this SceneObject parent, Sprite icon, SceneObject? target) =>
        parent
            .Area("FlyingIcons", 80, 80)
            .Add(
                new UiParticles
                {
                    Sprite = icon,
                    Target = target,
                    Burst = 12,
                    Stagger = .6f,
                    Lifetime = 1.7f,
                    Size = 96,
                    Speed = 900,
                    Drag = 4,
                    Spin = 40,
                }
            );

    /// <summary>A hand whose fingertip taps at the place it is given.</summary>
    public static SceneObject Hand(this SceneObject parent)
    {
        var tip = parent.Area("Hand", 0, 0);
        tip.Icon(Icons.Hand, 150).At(44, -56).Turned(24).With(new UiBob { Reach = new(7, -14), Period = .8f });
        return tip;
    }

    /// <summary>A hidden notice that, when shown, floats up and hides itself again.</summary>
    public static SceneObject Toast(this SceneObject parent, string english, Sprite? icon = null)
    {
        var toast = parent.Area("Toast", 0, 0).Hidden();
        var face = toast.Panel(Tomato, 720, ButtonHeight, 50).Obj;
        face.Caption(english, icon ?? Icons.Fish);
        return toast.With(new FloatingNotice(face.Rect(), face.Add<CanvasGroup>()));
    }
}
