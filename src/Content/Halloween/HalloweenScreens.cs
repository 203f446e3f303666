namespace Knockabout.Content;

/// <summary>The event's loading screen, tally, revive offer and prize.</summary>
public static class HalloweenScreens
{
    public const CatSkinType Prize = CatSkinType.Skin_15;
    public const int ItemsToWin = 50;
    public const int PrizeFish = 300;

    /// <summary>Below the game's own screens, so that their popups dim it.</summary>
    const int HudOrder = 9;

    static readonly Sprite PrizePicture = new ModelPicture(CatPictures.Portrait(Prize)) { Yaw = 0, Size = new(512) };

    static readonly Sprite PumpkinPicture = new ModelPicture(Pumpkins.JackOLantern.Mesh) { Yaw = 0, Size = new(512) };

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
            return root.Add(new UI_Halloween_Loading { _sliderProgress = bar.Gauge(100), _tmpProgress = bar.Obj.Title("", 40, 200) });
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
                    _sliderProgress = bar.Gauge(1),
                    _tmpProgress = bar.Obj.Title("", 36, 240).At(0, 1),
                }
            );
        }
    );

    public static readonly Template<UI_Halloween_Revive> Revive = new(
        nameof(UI_Halloween_Revive),
        root =>
        {
            var screen = root.Add(new UI_Halloween_Revive());
            var body = screen.Frame("Hexed!", 940, 660, Plum).Body;
            body.Icon(ScreenPictures.Witch, 380).At(-220, 50);
            screen.Dial(Plum).At(200, 50);
            body.Note("Revive to keep your tally, or go back to town.", 38, 800, lines: 2).At(0, -195);
            var buttons = body.Row(36).At(Anchor.Bottom, 0, 14);
            screen._btnNoThanks = buttons.QuietButton("No thanks", 340).WithKey(Key.Escape);
            screen._btnRevive = buttons.AdButton("Revive", 420).WithKey(Key.Enter);
            return screen;
        }
    );

    public static readonly Template<UI_Halloween_RewardPopup> Reward = new(
        nameof(UI_Halloween_RewardPopup),
        root =>
            root.Add(new UI_Halloween_RewardPopup { _iFishAmount = PrizeFish })
                .Dressed("Trick or treat!", Plum, PumpkinPicture, PrizePicture, Coats.NameOf(Prize))
    );
}
