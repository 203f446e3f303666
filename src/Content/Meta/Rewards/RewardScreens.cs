/*
 * Builds the popups for a new level, a choice between two rewards, a new skin and a charged skill.
 * Each template hides its root, lays out a frame on it, and returns a component whose fields point
 * at the widgets just made. Texts and pictures that depend on the player are created empty, and
 * the component receives references to them. NewLook and NewSkill share their layout through
 * Prize, and differ in title, colour and a few additions.
 */
namespace Knockabout.Content;

/// <summary>The popups that turn a level, a purchase or an ad into a reward.</summary>
public static class RewardScreens
{
    public static readonly Template<LevelUpPopup> LevelUp = new(
        nameof(LevelUpPopup),
        root =>
        {
            var popup = root.Hidden().Popup("LEVEL UP!", 860, 600, festive: true).WithAdRectangle("mrec_on_off_Level_up", interstitialOnClose: true);
            var star = popup.Body.Icon(Icons.Star, 300).At(-200, -10).Turned(8).With(new ScalePulse { Amount = .05f }).With(new ShineSweep());
            // The number is a text on top of the star, so it tilts and pulses with it. It starts
            // empty, and LevelNumber writes it on activation.
            star.Obj.Title("", 110, 150).At(0, -10).With(new LevelNumber());
            var card = popup.Body.Card(Sky, 320, 370, Icons.FishPile).At(190, -16);
            return root.Add(
                new LevelUpPopup
                {
                    transitionBase = popup.Transition,
                    moneyText = card.Title,
                    claimBtn = popup.Footer().Button("Claim", Kit.Go, 380).WithKey(Key.Enter),
                }
            );
        }
    );

    public static readonly Template<ChooseYourRewardPopup> ChooseYourReward = new(
        nameof(ChooseYourRewardPopup),
        root =>
        {
            var popup = root.Hidden().Popup("Choose your reward", 1040, 700, Plum, festive: true).WithAdRectangle("mrec_on_off_choose_your_reward");
            var offers = popup.Body.Row(50).At(0, 40);
            // Both cards start without a picture; their Picture images are handed to the popup as
            // rewardFree_Icon and rewardAds_Icon.
            var forFish = offers.Card(Sky, 400, 420, null);
            var forAd = offers.Card(Gold, 400, 420, null);
            var purse = popup.Body.Pill(Icons.Fish, 220).At(Anchor.BottomLeft, 190, 84);
            // This moneyText is the player's purse, kept up to date through the money event. The
            // popup's own moneyText below is a different text, the label of the Buy button.
            purse.With(new MoneyCount { moneyText = purse.Text, OnMoneyChange = CoreAssets.MoneyChanged });
            var buy = forFish.Obj.Button("", Kit.Go, 320, Icons.Fish).Named("Buy").At(Anchor.Bottom, 0, 14).WithKey(Key.Enter);
            // adsOffer is the whole gold card, and the ad button is its child, so switching
            // adsOffer off takes the button away too.
            return root.Add(
                new ChooseYourRewardPopup
                {
                    transitionBase = popup.Transition,
                    shopData = ShopCatalogue.Asset.Value,
                    rewardFree_Icon = forFish.Picture,
                    rewardFreeBtn = buy,
                    moneyText = buy.Label(),
                    adsOffer = forAd.Obj,
                    rewardAds_Icon = forAd.Picture,
                    rewardAdsBtn = forAd.Obj.AdButton("Watch ad", 360).At(Anchor.Bottom, 0, 14).WithKey(Key.V),
                    loseItBt = popup.Footer().QuietButton("No thanks", 340).WithKey(Key.Escape),
                    notEnoughCoin = popup.Body.Toast("Not enough fish"),
                }
            );
        }
    );

    public static readonly Template<SkinCongratulationPopup> NewLook = new(
        nameof(SkinCongratulationPopup),
        root =>
        {
            var (popup, picture, button) = Prize(root, "A new look!", Teal);
            // The picture grows from the 290 that Prize gives it to 400, the full width of the
            // plate behind it.
            return root.Add(
                new SkinCongratulationPopup
                {
                    transitionBase = popup.Transition,
                    rewardImage = picture.Sized(400, 400),
                    getItBtn = button,
                }
            );
        }
    );

    public static readonly Template<CongratulationPopup> NewSkill = new(
        nameof(CongratulationPopup),
        root =>
        {
            var (popup, picture, button) = Prize(root, "Skill charged!", Plum);
            // WithAdRectangle returns the frame, which lets the "+1" tag be added to its body in
            // the same chain.
            popup.WithAdRectangle("mrec_on_off_congratulation").Body.Tag("+1", Tomato, 120).At(150, -130);
            return root.Add(
                new CongratulationPopup
                {
                    transitionBase = popup.Transition,
                    rewardImage = picture,
                    getItBtn = button,
                    UpdateSkillInterfaceEvent = CoreAssets.SkillChanged,
                }
            );
        }
    );

    /// <summary>
    /// Returns the frame as well as the picture and button, because the callers still need its
    /// transition, and NewSkill also its body.
    /// </summary>
    static (PopupFrame, UiImage Picture, ButtonBase Button) Prize(SceneObject root, string title, Vector3 colour)
    {
        var popup = root.Hidden().Popup(title, 800, 620, colour, festive: true);
        // A corner radius of 200 on a 400 square makes the plate a circle.
        var stage = popup.Body.Plate(Lighter(colour, .6f), 400, 400, 200).At(0, -10).Obj;
        stage.Rays(460).Tinted(White);
        var picture = stage.Icon(null, 290).With(new UiBob());
        stage.Sparkles(400, 400);
        return (popup, picture, popup.Footer().Button("Get it!", Kit.Go, 380).WithKey(Key.Enter));
    }

    /// <summary>
    /// Must sit on the same object as a UiText. It reads the level on activation only, so a level
    /// gained while the star is showing appears the next time it is activated.
    /// </summary>
    sealed class LevelNumber : Component
    {
        protected override void OnActivated() => Obj.Require<UiText>().Text = $"{UserData.Ins.level}";
    }
}
