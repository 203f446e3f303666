/*
 * Builds the shared parts of these popups and hands them to the screens by filling in the fields
 * that the screens work with. Frame makes the popup itself, and Dressed starts from it to add the
 * chest, the cat, both kinds of prize and their buttons. Gauge and Dial are separate pieces for a
 * bar and for a count-down. The chest's movement comes from the Surprise controller, whose clips
 * address their objects by index.
 */
namespace Knockabout.Content;

/// <summary>What the popups of the event and of the boss room have in common.</summary>
static class ModePopups
{
    /// <summary>
    /// These indices must match the order in which Dressed gives the objects to the Animator: the
    /// chest, then the cat.
    /// </summary>
    const int ChestPart = 0;
    const int CatPart = 1;

    /// <summary>The chest rattles until the cat springs out of it.</summary>
    static readonly AnimatorController Surprise = new AnimatorController()
        .State(AnimationClip.Loop("Idle", 1, (p, t) => p.Turn(ChestPart, 0, 0, 8 * Wave.Sin(t * 4) * Keys.Arc(t, 0, .7)).Squash(CatPart, .5)))
        .State(
            AnimationClip.Once(
                "Open",
                1,
                (p, t) =>
                    p.Squash(ChestPart, Keys.At(t, (0, 0), (.15, .25), (.3, -.15), (.5, 0))).Move(CatPart, 0, Keys.At(t, (.15, 0), (.35, 210), (.5, 170)), 0)
            )
        );

    /// <summary>The kit's popup without its transition: these popups scale their body themselves.</summary>
    public static PopupFrame Frame(this BaseGUI_ScaleAnim screen, string title, float width, float height, Vector3 colour)
    {
        var popup = screen.Obj.Popup(title, width, height, colour);
        popup.Transition.Enabled = false;
        (screen.tfTableOfContent, screen.v3StartScaleIn) = (popup.Body, V(1.08));
        return popup;
    }

    /// <summary>
    /// The slider only drives the bar's fill up to the given maximum; the player can't drag it.
    /// </summary>
    public static UiSlider Gauge(this Bar bar, float full) =>
        bar.Obj.Add(
            new UiSlider
            {
                Max = full,
                FillImage = bar.Fill,
                Interactable = false,
            }
        );

    /// <summary>Adds the ring and the number of a revive's count-down.</summary>
    public static SceneObject Dial(this ReviveCountDown screen, Vector3 colour)
    {
        // Needs the screen's tfTableOfContent to be set already, as the dial is built inside it.
        var dial = screen.tfTableOfContent.Plate(Ink, 300, 300, 150).Obj;
        var ring = screen._imgCircleProgressOut = dial.Plate(Ginger, 276, 276, 138);
        ring.Sprite = Svg.Sprite("count-down", 276, 276, () => Svg.Rect(0, 0, 276, 276, 138, "#fff"));
        ring.Fill = FillMode.Radial;
        // This smaller disc covers the middle of the ring, leaving a band (276 - 196) / 2 = 40
        // wide.
        dial.Plate(Darker(colour, .4f), 196, 196, 98);
        screen._tmpProgress = dial.Title("", 120, 170);
        return dial;
    }

    /// <summary>Lays out a chest that opens on the prize, or on the screen's fish.</summary>
    public static T Dressed<T>(this T screen, string title, Vector3 colour, Sprite chestPicture, Sprite prize, string prizeName)
        where T : ChestRevealPopup
    {
        var popup = screen.Frame(title, 900, 720, colour);
        var stage = popup.Body.Plate(Darker(colour, .6f), 780, 500, 48).At(0, -8).Obj;
        stage.Rays(500);
        screen.panel = popup.Area.Rect();
        (screen._imgGlow, screen._colorNormal, screen._colorReward) = (stage.Glow(Ginger, 500), Ginger, Lime);

        // The cat is added before the chest's picture, so that the chest is drawn over it and
        // hides it until it springs out. That is the reverse of their order as animated parts.
        var chest = screen._objChestGroup = stage.Area("Chest", 0, 0).At(0, -70);
        var cat = chest.Cat(ScreenPictures.CheeringCat, 270).Obj;
        // In "Open" the cat shoots up to 210 and settles at 170, while the chest squashes and
        // rebounds.
        screen._spineCat = chest.Add(new Animator(Surprise, chest.Icon(chestPicture, 380).Obj, cat) { UsesRealTime = true });
        // Sits on the screen's own object, so that it runs when the popup is shown.
        screen.Obj.Add(new Rewinder(screen._spineCat));

        var prizes = screen._objRewardGroup = stage.Group("Prizes");
        screen._objRewardItemGroup = Showcase(prizes, prize, prizeName);
        // The amount is written into the text here, once, so _iFishAmount must have its value
        // before Dressed is called.
        screen._objRewardFishGroup = Showcase(prizes, Icons.FishPile, $"+{screen._iFishAmount}");
        prizes.Sparkles(600, 400);
        var buttons = popup.Body.Row().At(Anchor.Bottom, 0, 14);
        // Both claim buttons share this row and the Enter key.
        screen._btnClaimItem = buttons.Button("Wear it!", Kit.Go, 420, Icons.Shirt).WithKey(Key.Enter);
        screen._btnClaimFish = buttons.Button("Claim", Kit.Go, 420, Icons.Fish).WithKey(Key.Enter);
        return screen;
    }

    static SceneObject Showcase(SceneObject parent, Sprite picture, string name)
    {
        var group = parent.Group("Showcase");
        group.Icon(picture, 380).At(0, 40).With(new UiBob());
        group.Title(name, 64, 700).At(0, -185);
        return group;
    }

    /// <summary>Puts the cat back in the chest for each showing.</summary>
    sealed class Rewinder(Animator animator) : Component
    {
        protected override void OnActivated() => animator.Play("Idle");
    }
}
