namespace Knockabout.Content;

/// <summary>The event's loading screen, tally, revive offer and prize.</summary>
public static partial class HalloweenScreens
{
    public const CatSkinType Prize = CatSkinType.Skin_15;
    public const int ItemsToWin = 50;
    public const int PrizeFish = 300;

    /// <summary>Below the game's own screens, so that their popups dim it.</summary>
    const int HudOrder = 9;

    static readonly Sprite PrizePicture = new ModelPicture(CatPictures.Portrait(Prize)) { Yaw = 0, Size = new(512) };

    public static readonly Template<UI_Halloween_Loading> Loading = new(
        nameof(UI_Halloween_Loading),
        root =>
        {
            root.Screen().Backdrop(Vistas.Graveyard);
            root.Icon(ScreenPictures.Witch, 560).At(0, 40).With(new UiBob { Reach = new(0, 16), Period = 1.4f });
            root.Ribbon("Halloween", Plum).At(Anchor.Top, 0, -140).Turned(2);
            root.Title("Smash the graveyard and win the skeleton skin. Mind the witch!", 44, 1500).At(Anchor.Bottom, 0, 250);
            var bar = root.Bar(Ginger, 1000, 68).At(Anchor.Bottom, 0, 150);
            bar.Obj.Icon(Icons.Pumpkin, 120).At(Anchor.Left, -4, 6).Turned(10);
            return root.Add(new UI_Halloween_Loading { _sliderProgress = Gauge(bar, 100), _tmpProgress = bar.Obj.Title("", 40, 200) });
        }
    );

    public static readonly Template<UI_Halloween_Gameplay> Hud = new(
        nameof(UI_Halloween_Gameplay),
        root =>
        {
            var bar = root.Screen().Overlay("Tally", HudOrder).Bar(Ginger, 400, 56).At(Anchor.TopLeft, 300, -76);
            bar.Obj.Icon(Icons.Pumpkin, 104).At(Anchor.Left, -8, 6).Turned(10);
            bar.Obj.Panel(Plum, 104, 108, 30).At(Anchor.Right, 30).Obj.Icon(PrizePicture, 116).At(0, 8).With(new ScalePulse { Amount = .05f });
            return root.Add(
                new UI_Halloween_Gameplay
                {
                    _iPointRequire = ItemsToWin,
                    _eCatSkinType = Prize,
                    _sliderProgress = Gauge(bar, 1),
                    _tmpProgress = bar.Obj.Title("", 36, 240).At(0, 1),
                }
            );
        }
    );

    public static readonly Template<UI_Halloween_Revive> Revive = new(
        nameof(UI_Halloween_Revive),
        root =>
        {
            var body = Frame(root, "Hexed!", 940, 660);
            body.Icon(ScreenPictures.Witch, 380).At(-220, 50);
            var clock = body.Plate(Ink, 300, 300, 150).At(200, 50).Obj;
            var ring = clock.Plate(Ginger, 276, 276, 138);
            ring.Sprite = Svg.Sprite("count-down", 276, 276, () => Svg.Rect(0, 0, 276, 276, 138, "#fff"));
            ring.Fill = FillMode.Radial;
            clock.Plate(Darker(Plum, .4f), 196, 196, 98);
            body.Note("Revive to keep your tally, or go back to town.", 38, 800, lines: 2).At(0, -195);
            var buttons = body.Row(36).At(Anchor.Bottom, 0, 14);
            return root.Add(
                new UI_Halloween_Revive
                {
                    tfTableOfContent = body,
                    v3StartScaleIn = V(1.08),
                    _imgCircleProgressOut = ring,
                    _tmpProgress = clock.Title("", 120, 170),
                    _btnNoThanks = buttons.QuietButton("No thanks", 340).WithKey(Key.Escape),
                    _btnRevive = buttons.AdButton("Revive", 420),
                }
            );
        }
    );

    static UiSlider Gauge(Bar bar, float full) =>
        bar.Obj.Add(
            new UiSlider
            {
                Max = full,
                FillImage = bar.Fill,
                Interactable = false,
            }
        );

    /// <summary>The kit's popup without its transition: these popups scale their body themselves.</summary>
    static SceneObject Frame(SceneObject root, string title, float width, float height)
    {
        var popup = root.Popup(title, width, height, Plum);
        popup.Transition.Enabled = false;
        return popup.Body;
    }
}
