/*
 * Defines the milestones, draws their rosettes and watches for the moment each one is reached.
 * Award loads the saved badges and then gives each milestone a BadgeCollect and a Referee, which
 * polls the condition until the badge is unlocked. The conditions read live state from UserData,
 * GameManager and Prefs, so GameManager's Collection must be set before the first check. Asset
 * presents the same table as BadgeData, with a shared picture for locked badges.
 */
namespace Knockabout.Content;

/// <summary>The twelve badges: milestones of the whole game.</summary>
public static class Badges
{
    /// <summary>
    /// The position is the identity: entry i becomes BadgeType.Badge_0 + i in Asset and Award, and
    /// cell i in the gallery, so moving an entry ties a saved unlock to another badge. The
    /// conditions are lambdas because they must read the state at each check, not when the table is
    /// built.
    /// </summary>
    internal static readonly Milestone[] All =
    [
        new("Troublemaker", "Reach level 5", Icons.Paw, Lime, () => UserData.Ins.level >= 5),
        new("Public Nuisance", "Reach level 10", Icons.Star, Sky, () => UserData.Ins.level >= 10),
        new("Natural Disaster", "Reach level 20", Icons.Tornado, Plum, () => UserData.Ins.level >= 20),
        new("Living Legend", "Reach level 30", Icons.Crown, Tomato, () => UserData.Ins.level >= 30),
        new("Go-Getter", "Earn 10 achievements", Icons.Medal, Teal, () => Achieved() >= 10),
        new("Overachiever", "Earn 35 achievements", Icons.Trophy, Blue, () => Achieved() >= 35),
        new("Mad Hatter", "Own 5 hats", Icons.Hat, Pink, () => Owned<HatType>() > 5),
        new("Nine Lives", "Own 9 skins", Icons.Cat, Sky, () => Owned<CatSkinType>() >= 9),
        new("Fat Cat", "Hold 2000 fish", Icons.FishPile, Teal, () => UserData.Ins.money >= 2000),
        new("Treasure Hunter", "Open 10 chests", Icons.ChestGold, Plum, () => GM.Instant.dynamicData.iChestOpenedCount >= 10),
        new("Scaredy Cat", "Win the skeleton skin", Icons.Pumpkin, Slate, () => Owns(CatSkinType.Skin_15)),
        new("Top Banana", "Win the banana crown", Icons.Banana, Leaf, () => Owns(HatType.HAT_19)),
    ];

    static readonly Sprite Locked = Rosette(Icons.Lock, Lighter(Slate, .45f), Lighter(Slate, .2f));

    public static readonly Asset<BadgeData> Asset = new(() =>
        new()
        {
            badges =
            [
                .. All.Select(
                    (badge, i) =>
                        new Badge
                        {
                            badgeType = BadgeType.Badge_0 + i,
                            iconUnlock = badge.Earned,
                            iconLock = Locked,
                        }
                ),
            ],
        }
    );

    internal static void Award(SceneObject root)
    {
        // The creative build skips loading them, and would otherwise award them again at every launch.
        Asset.Value.LoadAllBadges();
        // The enum is stepped by index, so the third milestone gets Badge_2. The BadgeCollect is
        // added first because the Referee needs it.
        foreach (var (i, badge) in All.Index())
            root.Add(new Referee(root.Add(new BadgeCollect { badgeData = Asset, badgeType = BadgeType.Badge_0 + i }), badge.IsReached));
    }

    /// <summary>
    /// Counts records whose progress has reached the total; a record with a total of zero would
    /// count at once.
    /// </summary>
    static int Achieved() => GameManager.Instant.Collection.Collections.Count(record => record.CurrentProgress >= record.Total);

    static int Owned<T>()
        where T : struct, Enum => Enum.GetValues<T>().Count(item => Owns(item));

    /// <summary>
    /// The member's name is the Prefs key, so renaming a hat or skin loses its saved state, and the
    /// two enums must not share a name. Every state but Buy counts as owned.
    /// </summary>
    static bool Owns(Enum item) => Prefs.GetInt(item.ToString()) != (int)ShopItem.State.Buy;

    static Sprite Rosette(Sprite icon, Vector3 cloth, Vector3 rim)
    {
        return Svg.Sprite(
            $"badge {icon.Name}",
            256,
            256,
            () =>
                Svg.Inked(
                    Svg.Path("M84 160l-26 78 36-12 22 22 16-70zM172 160l26 78-36-12-22 22-16-70z", Svg.Hex(Darker(cloth, .3f)))
                        + Svg.Path(Scallops(), Svg.Hex(rim)),
                    6
                )
                + Svg.Inked($"""<circle cx="128" cy="110" r="72" fill="{Svg.Hex(cloth)}"/>""", 4)
                + Svg.Icon(icon, 128, 110, 108)
        );

        // Fourteen arcs join points on a circle of radius 90 around (128, 110), starting at 128 +
        // 90 = 218 and closing there at i = 14. Neighbouring points lie about 40 apart, just under
        // the 48 that an arc of radius 24 can span; with fewer points SVG would enlarge the arcs.
        static string Scallops() =>
            "M218 110"
            + string.Concat(Enumerable.Range(1, 14).Select(i => $"A24 24 0 0 1 {128 + 90 * Cos(i * Tau / 14)} {110 + 90 * Sin(i * Tau / 14)}"))
            + "z";
    }

    internal sealed record Milestone(string Name, string Hint, Sprite Icon, Vector3 Cloth, Func<bool> IsReached)
    {
        /// <summary>
        /// Drawn once per milestone and kept, so that BadgeScreens can recognise a badge by its
        /// sprite.
        /// </summary>
        public Sprite Earned { get; } = Rosette(Icon, Cloth, Gold);
    }

    /// <summary>Awards a badge that has been reached, at a moment when its popup interrupts nothing.</summary>
    sealed class Referee(BadgeCollect collect, Func<bool> isReached) : Component
    {
        const float CheckSeconds = 3;

        /// <summary>
        /// The property patterns also fail on null, so a missing GameManager or player means not
        /// quiet. GameManager is tested first, and UIManager is not touched unless it passes.
        /// </summary>
        static bool IsQuiet =>
            GameManager.Instant is { gameState: GameState.GamePlay, CurrentState: StateMode.StoryMode, IsPopupOpening: false }
            && UIManager.CanvasGroup.Alpha > 0
            && UIManager.Instant.IsOpened<GamePlayUI>()
            && UIManager.Instant.BackTopUI is GamePlayUI
            && LevelManager.Instant.player is { IsChasedByBot: false };

        protected override void OnStarted() => ScheduleRepeating(Check, CheckSeconds, CheckSeconds);

        void Check()
        {
            // Polling stops at the first check that finds the badge unlocked, which also covers
            // badges loaded from an earlier session.
            if (collect.badgeData.GetBadge(collect.badgeType)!.isUnlock)
                CancelScheduled();
            else if (IsQuiet && isReached())
            {
                collect.SetBadgeCollect();
                collect.ShowBadgeCollectVisual();
            }
        }
    }
}
