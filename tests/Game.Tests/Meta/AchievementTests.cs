/*
 * Checks how progress reported to the CollectionManager becomes unlocks, coins, toasts, badges,
 * list rows and the mission text on the HUD. Some tests report progress to the manager directly,
 * while others cause it in the world by spawning fire or moving the cat. Game time then has to
 * pass before the results are read, because toasts pay and popups open over several frames. Tests
 * of saved progress relaunch and boot again before they look.
 */
using static Knockabout.Game.EItemCollection;

namespace Knockabout.Game.Tests;

public class AchievementTests
{
    /// <summary>
    /// Looked up on each use, so after a relaunch the tests read the current manager and not a
    /// reference kept from before.
    /// </summary>
    static CollectionManager Manager => GameManager.Instant.Collection;

    /// <summary>
    /// Fish_Lover stays locked at 499 and unlocks at 506, so the total may be overshot. Stalker is
    /// reported twice but pays once: the 40 coins are two toasts at the 20 that a single Stalker
    /// leaves in the next test.
    /// </summary>
    [Fact]
    public void Passing_the_total_unlocks_and_overlapping_toasts_each_pay_without_stopping_the_cat()
    {
        using var game = GameRun.AtLevel(2);
        Manager.AddCollectionProgress(Fish_Lover, 499);
        Assert.False(Manager.CheckItemUnlocked(Fish_Lover));
        Manager.AddCollectionProgress(Fish_Lover, 7);
        Manager.AddCollectionProgress(Stalker, 1);
        Manager.AddCollectionProgress(Stalker, 1);
        Assert.False(GameManager.Instant.IsPopupOpening);
        game.Seconds(9);
        Assert.Equal(40, UserData.Ins.money);

        game.Relaunch();
        game.Boot();
        Assert.True(Manager.CheckItemUnlocked(Fish_Lover));
        // Pins the stored key and text exactly, so a change to the save format fails here even if
        // the unlock still loads.
        Assert.Equal("0:31", Prefs.GetString("CollectionItemIDProgress_31"));
    }

    [Fact]
    public void A_toast_that_a_pack_offer_hides_pays_and_does_not_come_back()
    {
        using var game = GameRun.AtLevel(2);
        Manager.AddCollectionProgress(Stalker, 1);
        game.Seconds(1);
        // An open pack offer switches off this same object, so toggling it reproduces the
        // interruption without opening a pack. The toast must still pay its 20.
        UIManager.Instant.Obj.SetActive(false);
        game.Seconds(1);
        UIManager.Instant.Obj.SetActive(true);
        game.Seconds(5);
        Assert.False(UIManager.Instant.IsOpened<CollectionNotification>());
        Assert.Equal(20, UserData.Ins.money);
    }

    [Fact]
    public void Skills_count_toward_their_zone_and_the_two_lasers_count_once()
    {
        using var game = GameRun.AtLevel(3);
        foreach (var zone in new[] { ZoneArea.InHouse, ZoneArea.Garden })
        {
            Manager.OnPlayerZoneAreaChange(default, zone);
            Manager.AddCollectionProgressFixed(General_Grenade_3, 1);
            Manager.AddCollectionProgressFixed(General_Laze_3, 1);
            // After the InHouse pass the garden item must still be locked; the same grenade report
            // made in the Garden unlocks it.
            Assert.Equal(zone == ZoneArea.Garden, Manager.CheckItemUnlocked(Garden_Grenade_1));
        }
        // Both passes add to the general grenade count, giving 2, while the two laser reports
        // leave that count at 1.
        Assert.Equal(
            (2, 1),
            (Manager.GetCollectionProgress(General_Grenade_3), Manager.GetCollectionProgress(General_Laze_3))
        );
    }

    [Fact]
    public void Only_the_cats_own_fire_and_laser_count_and_not_a_stray_cats_harmless_show()
    {
        using var game = GameRun.AtLevel(3);
        var mouth = LevelManager.Instant.player.Obj;
        // Only the last round passes true to OnInit, so each count must end at 1 after three
        // flames and three lasers. Six seconds separate the rounds.
        foreach (bool isTheCats in (bool[])[false, false, true])
        {
            SimplePool.Spawn<ThrowFlame>(PoolType.ThrowFlame, mouth).OnInit(isTheCats);
            SimplePool.Spawn<Laze>(PoolType.Laze, mouth).OnInit(isTheCats);
            game.Seconds(6);
        }
        Assert.Equal(
            (1, 1),
            (Manager.GetCollectionProgress(General_Fire_3), Manager.GetCollectionProgress(General_Laze_3))
        );
    }

    [Fact]
    public void Every_kind_is_listed_once_and_one_that_nothing_reports_shows_locked()
    {
        using var game = GameRun.AtLevel(3);
        // GetValues returns the kinds in ascending order, so comparing it with the sorted entries
        // fails on a missing kind and on a duplicate alike.
        Assert.Equal(
            Enum.GetValues<EItemCollection>(),
            Manager.CollectionData.Collections.Select(entry => entry.Type).Order()
        );
        var rows = game.Open<CollectionPopup>().content.Obj.GetAllInChildren<CollectionElement>(includeInactive: true);
        foreach (var kind in (EItemCollection[])[Park_BlackHole_1, General_Bug_3])
        {
            // Rows without a collectionItem are passed over by the null check. Inactive rows were
            // included in the search, so the kind is found even if its row is hidden.
            var row = rows.Single(row => row.collectionItem?.Type == kind);
            Assert.True(row.lockObj.IsSelfActive && !row.unlockObj.IsSelfActive, $"{kind} does not show locked.");
        }
    }

    [Fact]
    public void The_list_scrolls_to_the_header_of_a_zone()
    {
        using var game = GameRun.AtLevel(3);
        var list = game.Open<CollectionPopup>();
        list.ScrollToTarget(ZoneArea.Police);
        game.Seconds(1);
        var header = list
            .content.Obj.GetAllInChildren<CollectionElement>()
            .Single(row => row.subTabText.Text == "Police");
        Assert.True(list.scrollView.Rect.ScreenBox.Contains(header.Obj.Rect().ScreenBox.Centre));
    }

    [Fact]
    public void Reaching_a_place_reports_it()
    {
        using var game = GameRun.AtLevel(12);
        // Moving the cat onto the object replaces the walk; the unlock must follow within a
        // second.
        LevelManager.Instant.player.Obj.Position = SceneLoader.FindObject("Lost flag")!.Position;
        game.Until(() => Manager.CheckItemUnlocked(Get_Lost), 1);
    }

    [Fact]
    public void A_milestone_awards_its_badge_once_and_the_gallery_shows_it_after_a_relaunch()
    {
        // The preset runs after SkipFirstSteps has marked each badge as collected, so deleting
        // this one key leaves exactly one badge to award.
        using var game = GameRun.AtLevel(5, () => Prefs.Delete(BadgeData.KeyOf(BadgeType.Badge_0)));
        game.Until(UIManager.Instant.IsOpened<BadgeCollectPopup>, 5);

        game.Relaunch();
        game.Boot().EnterStory().Seconds(4);
        Assert.False(UIManager.Instant.IsOpened<BadgeCollectPopup>());
        // The gallery is opened and closed once before it is counted, so a second opening that
        // added its items again would not give 12.
        game.Open<UIBadge>().CloseDirectly();
        var shown = game.Open<UIBadge>().contentParent.GetAllInChildren<BadgeItem>();
        Assert.Equal((12, true), (shown.Count, shown[0].unlockImage.IsActive));
    }

    [Fact]
    public void The_mission_on_the_HUD_keeps_count_and_can_be_skipped_for_an_ad()
    {
        using var game = GameRun.AtLevel(2);
        var hud = UIManager.Instant.GetUI<GamePlayUI>();
        Manager.AddCollectionProgress(InHouse_BongBay_3, 2);
        Assert.Contains("(2/", hud.missionText.Text);

        var skip = hud.badgesAdsBtn;
        game.Until(() => skip.IsActive, 6);
        game.Click(skip);
        game.WatchAd();
        // Watching the ad must unlock one record and no more, after which the skip button hides.
        Assert.Single(Manager.Collections, record => record.IsUnlocked);
        Assert.False(skip.IsActive);
    }
}
