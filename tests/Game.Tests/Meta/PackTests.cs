/*
 * Exercises the pack offer from its rotating HUD banner to the popup, the ad and the granted
 * items. Popup and Banner look up the live objects on each use, and the tests alternate between
 * real clicks and direct handler calls. Packs start out claimed in a prepared save, so tests that
 * need the banner unclaim them first.
 */
using static Knockabout.Game.Tests.Meta.Rewards;

namespace Knockabout.Game.Tests.Meta;

public class PackTests
{
    static UI_Popup_PackBase Popup => GM.Instant.ui.GetUI<UI_Popup_PackBase>();
    /// <summary>
    /// The search includes inactive children, because the banner is hidden when it has nothing to
    /// offer.
    /// </summary>
    static ButtonBannerPack Banner => UIManager.Instant.GetUI<GamePlayUI>().Obj.GetInChildren<ButtonBannerPack>(true)!;

    [Fact]
    public void Both_packs_are_claimed_from_the_banner_and_leave_what_is_worn_alone()
    {
        using var game = GameRun.AtLevel(
            9,
            () =>
            {
                // Needed because SkipFirstSteps has already saved each pack as claimed.
                UnclaimPacks();
                Prefs.SetInt("Has_Skin_Default", 1);
                Prefs.SetInt(nameof(CatSkinType.Skin_12), (int)ShopItem.State.Equipped);
            }
        );

        for (int packs = 0; packs < 2; packs++)
        {
            game.Click(Banner._btnBannerPack);
            game.Seconds(.6f);
            game.Click(Popup.btnClaimByAds);
            game.WatchAd();
            if (packs == 0)
                Assert.Equal(ShopItem.State.Equipped, StateOf(CatSkinType.Skin_12));
            // Only the cat pack is followed by a press of the random equip button, which is why
            // the worn skin may change by the end. The hat from the other pack must be Bought, not
            // Equipped.
            if (Popup.currentPackageData!.ePackType == EPackType.CatPack)
                game.Click(Popup.btnEquiptRandom);
            game.Seconds(.2f);
        }

        Assert.Equal((1, ShopItem.State.Bought), (Charges[(int)SkillType.Fire], StateOf(HatType.HAT_9)));
        Assert.Contains(UserData.Ins.playerSkin, UI_Popup_PackBase.CatPackSkins);
        Assert.False(Banner.Obj.IsSelfActive || GameManager.Instant.IsPopupOpening);
    }

    [Fact]
    public void The_banner_rotates_and_its_first_slide_can_be_clicked_but_an_empty_pack_is_never_offered()
    {
        using var game = GameRun.AtLevel(9);
        var table = GM.Instant.packageStaticData;
        var empty = table.arrPackagesData[0] with { ePackType = EPackType.PremiumPack };
        // Adds the empty pack and a second copy of an existing one, so the banner has to skip the
        // former while it rotates.
        table.arrPackagesData =
        [
            .. table.arrPackagesData,
            empty,
            table.arrPackagesData[1] with
            {
                spriteGlow = Icons.Star,
            },
        ];
        UnclaimPacks();
        Banner.OnCatLevelChange(8, 9);
        game.Until(() => Banner.Obj.IsActive);

        List<EPackType> offered = [];
        for (int slides = 0; slides < 4; slides++)
        {
            Banner.OnClickBtnBannerPack();
            offered.Add(Popup.currentPackageData!.ePackType);
            Popup.Close();
            // One refresh period passes between clicks. The extra second on the first wait shifts
            // the later clicks relative to the rotation.
            game.Seconds(Banner._fRefreshRate + (slides == 0 ? 1 : 0));
        }
        Assert.Equal([EPackType.StarterPack, EPackType.CatPack], offered.Distinct().Order());

        // Puts the empty pack in the popup directly, bypassing the banner; even a watched ad must
        // not mark it claimed.
        GM.Instant.ui.GetAndOpenUI<UI_Popup_PackBase>().Setup(empty);
        Popup.OnClickBtnClaimByAds();
        game.WatchAd();
        Assert.False(GM.Instant.dynamicData.GetPackageClaimed(EPackType.PremiumPack));
    }

    [Fact]
    public void A_pack_reopened_while_it_closes_stays_open_and_can_be_declined_in_a_pause()
    {
        using var game = GameRun.AtLevel(3);
        // With the clock stopped, the popup's closing, reopening and delayed decline button must
        // all work without scaled time.
        Clock.Scale = 0;
        int closes = 0;
        GM.Instant.ui.GetAndOpenUI<UI_Popup_PackBase>().Close(() => closes++);
        game.Seconds(.2f);
        GM.Instant.ui.GetAndOpenUI<UI_Popup_PackBase>().Setup(MetaAssets.Packs[0]);
        game.Seconds(1);
        // The interrupted close still calls back once, and the table must be back at full scale,
        // not left partly shrunk.
        Assert.Equal((1, true, Vector3.One), (closes, Popup.Obj.IsActive, Popup.tfTableOfContent.LocalScale));
        Assert.False(Popup.btnNothank.Obj.IsActive || UIManager.Instant.Obj.IsActive);

        game.Seconds(1);
        game.Click(Popup.btnNothank);
        Assert.True(UIManager.Instant.Obj.IsActive && !Popup.Obj.IsActive);
    }
}
