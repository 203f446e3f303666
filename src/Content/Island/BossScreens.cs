namespace Knockabout.Content;

/// <summary>The boss fight's health bars, revive offer, heal choice and prize.</summary>
public static class BossScreens
{
    public const HatType Prize = HatType.HAT_19;
    public const int PrizeFish = 500;

    public static readonly Template<UI_HealthBar_BossFight> HealthBars = new(
        nameof(UI_HealthBar_BossFight),
        root =>
        {
            var bars = root.Screen().Group("Bars");
            // The middle stays clear for the king's face and his wind-ups.
            var king = bars.Bar(Tomato, 480, 60).At(Anchor.TopRight, -520, -76);
            king.Obj.Title("The Monkey King", 34, 370).At(0, 1);
            king.Obj.Icon(Icons.Crown, 112).At(Anchor.Left, -12, 8).Turned(10);
            var cat = bars.Bar(Lime, 340, 52).At(Anchor.TopLeft, 270, -76);
            cat.Obj.Icon(Icons.Heart, 104).At(Anchor.Left, -10, 4).Turned(8);
            bars.Add(new HiddenBehindMenus(bars.Add<CanvasGroup>()));
            return root.Add(
                new UI_HealthBar_BossFight
                {
                    _sliderHpBar_Boss = king.Gauge(1),
                    _sliderHpBar_Player = cat.Gauge(1),
                    _bExit = bars.IconButton(Icons.Exit, Kit.Stop).At(Anchor.TopRight, -200, -78).WithKey(Key.Escape),
                }
            );
        }
    );

    public static readonly Template<UI_Boss_RevivePopup> Revive = new(
        nameof(UI_Boss_RevivePopup),
        root =>
        {
            var screen = root.Add(new UI_Boss_RevivePopup { _fTimeOut = 6 });
            var body = screen.Frame("Squashed!", 940, 620, Tomato).Body;
            body.Icon(ScreenPictures.MonkeyKing, 400).At(-220, -16);
            screen.Dial(Tomato).At(200, 10);
            screen._txtWasted = body.Title("Beaten", 68, 270).At(200, 10).Turned(10);
            var buttons = body.Row(36).At(Anchor.Bottom, 0, 14);
            screen._btnRevive = buttons.AdButton("Revive", 420).WithKey(Key.V);
            screen._btnLeave = buttons.QuietButton("Leave", 340).WithKey(Key.Escape);
            screen._btnReplay = buttons.Button("Replay", Kit.Go, 380, Icons.Replay).WithKey(Key.Enter);
            return screen;
        }
    );

    public static readonly Template<UI_Boss_HpRecoveryBonus> Heal = new(
        nameof(UI_Boss_HpRecoveryBonus),
        root =>
        {
            var screen = root.Add(new UI_Boss_HpRecoveryBonus());
            var choices = screen.Frame("Catch your breath", 1000, 720, Teal).Body.Row(60).At(0, 16);
            HealChoice(choices, Sky, percent: 30, costsAd: false);
            HealChoice(choices, Gold, percent: 100, costsAd: true);
            return screen;
        }
    );

    public static readonly Template<UI_Boss_Reward> Reward = new(
        nameof(UI_Boss_Reward),
        root =>
            root.Add(new UI_Boss_Reward { eCatHatType = Prize, _iFishAmount = PrizeFish })
                .Dressed("Victory!", Teal, Icons.ChestGold, ShopCatalogue.Asset.Value.hats.ts.Single(hat => hat.type == Prize).icon, "The king's crown")
    );

    static void HealChoice(SceneObject row, Vector3 colour, int percent, bool costsAd)
    {
        var card = row.Card(colour, 400, 440, Icons.Heart, $"+{percent}%").Obj;
        var button = costsAd ? card.AdButton("Claim", 340).WithKey(Key.V) : card.Button("Claim", Kit.Go, 340).WithKey(Key.Enter);
        card.Add(
            new UI_Ele_Item_Hp_Recovery
            {
                _bAds = costsAd,
                _fHpPercentRecovery = percent,
                _btnGetIt = button.At(Anchor.Bottom, 0, -30),
            }
        );
    }

    /// <summary>The hub's popups lie over the game's screens, so the bars step aside for those.</summary>
    sealed class HiddenBehindMenus(CanvasGroup bars) : Component
    {
        protected override void OnLateFrame() => bars.Alpha = UIManager.Instant.IsPopupOpening ? 0 : 1;
    }
}
