/*
 * Builds the top part of the gameplay HUD and stores its pieces in the GamePlayUI and
 * GamePlayUI_View objects it is handed. AddTop runs the helpers in a fixed order, since later
 * lines read fields that earlier ones fill: the pack banner hangs on the group from AddExperience,
 * and the medal flight aims at the button from AddMenus. Small components then keep parts in step
 * at run time, polling each frame or on a timer, while event listeners handle language, reward and
 * level changes.
 */
namespace Knockabout.Content;

public static partial class Hud
{
    /// <summary>
    /// Distance between the centres of the large buttons, counted leftwards from the gear: x = -84,
    /// then -200, then -316.
    /// </summary>
    const float ButtonPitch = 116;
    const float SmallButton = 78;

    static void AddTop(SceneObject root, GamePlayUI hud, GamePlayUI_View view)
    {
        // The game and the tutorial each have a switch of their own for the top bar.
        hud.topPanel = root.Group("TopPanel");
        var top = view.objTop = hud.topPanel.Group("Top");
        var normal = hud._objNormalMode = top.Group("NormalMode");
        AddExperience(normal, hud, view);
        // On the root, since the top bar is switched off while the settings are open.
        root.Add(new GameEventListener(CoreAssets.LanguageChanged, () => hud.levelText.Text = Localized.Format("Level {0}", UserData.Ins.level)));
        AddMission(normal, hud, view);
        var fish = normal.Pill(Icons.Fish, 250).At(Anchor.TopRight, -525, -72);
        AddMenus(top, normal, hud, view, root.CoinPile(fish.Icon.Obj));

        view.objTop_Currency_Fish = fish.Obj.With(new MoneyCount { moneyText = fish.Text, OnMoneyChange = CoreAssets.MoneyChanged });
        var flight = root.FlyingIcons(Icons.Fish, fish.Icon.Obj).At(0, -40).Hidden();
        (flight.Burst, flight.Size, flight.Speed, flight.Lifetime, flight.Stagger) = (6, 60, 520, 1.5f, 1);
        hud.vfx_StarEXP = flight.Obj;

        hud.iconBadgesVfx = root.FlyingIcons(Icons.Medal, hud.badgesBtn.Obj).Hidden();
        hud.iconBadgesVfx.Burst = 5;
        hud.iconBadgesVfx.Finished.Add(hud.TurnOffBadgesVfx);
        hud.vfx_Badges = hud.iconBadgesVfx.Obj;

        // It leaves with the experience bar for Halloween, where its popup would have to queue behind the tally.
        view.objBannerPack = hud._objExpGroup.PackBanner().At(Anchor.TopLeft, 160, -330).Obj;
        // Takes the fourth place in the row of small buttons, whose centres are 92 apart: -84 -
        // 276 = -360, and 14 more for its greater width gives -374.
        view.objBtnBossCDParent = normal.Area("BossEntry", 102, 110).At(Anchor.TopRight, -84 - 3 * 92 - 14, -194);
        view.objBtnBossCDParent.BossButton().Obj.LocalScale = new(.78f);
        var gift = root.Group("Gift");
        // The gift panel hangs on the root and not under the normal group, so it has to copy that
        // group's visibility through its alpha.
        gift.Add(new ShownWith(gift.Add<CanvasGroup>(), normal));
        view.objLevelUpPanel = gift.RewardLevelPanel(Anchor.TopLeft, 530, -66).Obj;
        AddNewPlaceNotice(normal);
    }

    static void AddExperience(SceneObject parent, GamePlayUI hud, GamePlayUI_View view)
    {
        view.objTop_ExpProgress = parent.Group("Progress");
        var group = hud._objExpGroup = view.objTop_ExpProgress.Group("Experience");
        var bar = group.Bar(Lime, 370, 52).At(Anchor.TopLeft, 292, -76);
        hud.experienceFill = bar.Fill;
        hud.levelText = bar.Obj.Title("", 32, 260).At(14, 1);
        var star = group.Icon(Icons.Star, 128).At(Anchor.TopLeft, 92, -74).Turned(8);
        hud.shaderController = star.Obj.Add(new ShineSweep { CanShine = false, Period = .8f });
        star.Obj.Icon(Icons.Pawprint, 46).At(0, -6);
    }

    static void AddMission(SceneObject parent, GamePlayUI hud, GamePlayUI_View view)
    {
        var plate = view.objTop_MissionPanel = parent.Plate(Kit.Shade, 450, 84, 30).Named("Mission").At(Anchor.TopLeft, 290, -186).Obj;
        hud.iconCollection = plate.Panel(Cream, 94, 100, 26).At(Anchor.Left, 18).Obj.Icon(Icons.Medal, 72).At(0, 6);
        hud.missionText = plate.Title("", 28, 360, lines: 2).Sized(360, 72).Left().At(34, 0).With(new LevelMissionText());
        // Starts disabled. SkipOffer reads this same Enabled flag, so whatever starts or stops the
        // pulse also decides when the ad button may appear.
        hud.uIScaler = plate.Add(
            new ScalePulse
            {
                Amount = .05f,
                Period = .75f,
                Enabled = false,
            }
        );
        hud.badgesAdsBtn = plate.IconButton(Icons.Video, Kit.Ad, SmallButton).At(Anchor.Right, 48).WithKey(Key.V).Hidden();
        // Sits on the plate and not on the button it switches, so hiding the button does not stop
        // the check.
        plate.Add(new SkipOffer(hud));
    }

    static void AddMenus(SceneObject top, SceneObject normal, GamePlayUI hud, GamePlayUI_View view, CoinRewardEffect coins)
    {
        // Parented to the top group and not to the normal one, so the settings stay reachable when
        // normal mode is switched off.
        hud.settingBtn = top.IconButton(Icons.Gear, Blue).At(Anchor.TopRight, -84, -78).WithKey(Key.Escape);
        view.objBtnSetting = hud.settingBtn.Obj;

        // The view's field holds the whole group, so switching it off hides the shop button
        // together with the badges, respawn, trophy and calendar buttons.
        var menus = view.objTop_SkinBtn = normal.Group("Menus");
        hud.badgesBtn = menus.IconButton(Icons.Medal, Plum).At(Anchor.TopRight, -84 - ButtonPitch, -78).WithKey(Key.N);
        hud.skinBtn = menus.IconButton(Icons.Shop, Gold).At(Anchor.TopRight, -84 - 2 * ButtonPitch, -78).WithKey(Key.B);
        hud.skinBtn.onClick.Add(hud.OnShopBtn);

        menus
            .IconButton<UiButton>(Icons.Flag, Slate, SmallButton)
            .Named("Respawn")
            .At(Anchor.TopRight, -84, -194)
            .WithKey(Key.R)
            .With(new UIElement_RespawnButton());
        menus.IconButton(Icons.Trophy, Teal, SmallButton).At(Anchor.TopRight, -176, -194).WithKey(Key.T).onClick.Add(Open<UIBadge>);
        var daily = menus.IconButton(Icons.Calendar, Kit.Go, SmallButton).At(Anchor.TopRight, -268, -194).WithKey(Key.C);
        daily.onClick.Add(Open<DailyRewardUI>);
        coins.Obj.Add(new GameEventListener(GameEvents.DailyRewardClaimed, () => coins.CountCoins(Icons.Fish)));
        daily.With(new RewardDot(daily.Obj.Panel(Tomato, 34, 38, 17).At(Anchor.TopRight, -6, -6).Obj));
    }

    static void AddNewPlaceNotice(SceneObject parent)
    {
        var ribbon = parent.Ribbon("A new place is open!", Teal, 760).At(Anchor.Top, 0, -330).Hidden().Obj;
        var notice = ribbon.Add(new BlinkAndDisappear { canvasGroup = ribbon.Add<CanvasGroup>(), disappearDelay = 2 });
        // The listener is on the parent because the ribbon itself starts hidden.
        parent.Add(new IntGameEventListener(GameEvents.RelatedPopups, Announce));

        void Announce(int level)
        {
            // Most levels open nothing, so the ribbon runs only if some place has exactly this
            // level as its OpensAt.
            if (TownMap.Places.Any(place => place.OpensAt == level))
                notice.OnInit();
        }
    }

    static void Open<T>()
        where T : UICanvas => UIManager.Instant.OpenUI_Immediately<T>();

    /// <summary>Offers to skip a mission for an ad, once its line has stopped pulsing.</summary>
    sealed class SkipOffer(GamePlayUI hud) : Component
    {
        /// <summary>
        /// Set afresh each frame, so a change made to the button elsewhere lasts one frame at most.
        /// With no click handler the button stays hidden even after the pulse has ended.
        /// </summary>
        protected override void OnFrame() => hud.badgesAdsBtn.SetActive(!hud.uIScaler.Enabled && hud.badgesAdsBtn.onClick.Count > 0);
    }

    /// <summary>Fades a group out while another is switched off, leaving it running.</summary>
    sealed class ShownWith(CanvasGroup group, SceneObject other) : Component
    {
        protected override void OnLateFrame() => group.Alpha = other.IsSelfActive ? 1 : 0;
    }

    /// <summary>Shows a dot while today's reward waits.</summary>
    sealed class RewardDot(SceneObject dot) : Component
    {
        /// <summary>
        /// Polling lets the dot appear when a reward falls due while the HUD is already open, and
        /// clears it after a claim without an event.
        /// </summary>
        protected override void OnStarted() => ScheduleRepeating(Refresh, 0, 1);

        void Refresh() => dot.SetActive(DailyRewardUI.CanClaim);
    }
}
