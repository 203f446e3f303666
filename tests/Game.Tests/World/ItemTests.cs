/*
 * Follows breakable items through their life: taking blows, paying out, falling to pieces,
 * dragging others along and being reset or removed. Stand furnishes a patch of open ground from a
 * recipe and returns the items in the order they were placed, which is why the tests address them
 * by index. Hit deals a blow of a chosen strength, while OnDie breaks an item outright. What
 * follows a break is spread over several seconds, so the tests step the game before they look.
 */
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Game.Tests;

public sealed class ItemTests : IDisposable
{
    /// <summary>
    /// Items up to this level can be broken by the player; the tests go one above it for those that
    /// can't.
    /// </summary>
    const int PlayerLevel = 6;

    static readonly Spot OpenGround = new(-30, -48);

    readonly GameRun game = GameRun.AtLevel(PlayerLevel);

    public void Dispose() => game.Dispose();

    static int Experience => ExperienceManager.Instant.currentLevelExperience;

    [Fact]
    public void Blows_wear_an_item_down_until_it_pays_out_once()
    {
        var table = Stand(site => site.Put(Furniture.SideTable, 0, 0, level: 2))[0];
        List<(float, float, float)> changes = [];
        table.OnCurrentHealthChange.Add((now, full, lost) => changes.Add((now, full, lost)));
        int announced = 0;
        GM.Instant.action.OnPlayerDestroyMapItem.Add(_ => announced++);

        Hit(table, 20);
        Hit(table, 20);
        Hit(table, 20);

        // Health of 30 falls to 10 and then -10, with no stop at zero. The third blow finds the
        // item dead and reports nothing.
        Assert.Equal([(10, 30, 20), (-10, 30, 20)], changes);
        // Announced once and paid once, even though three blows landed.
        Assert.Equal((1, 14), (announced, Experience));
        Assert.False(table.objectCollider!.Enabled);
        Assert.NotNull(SceneLoader.FindComponent<ItemCurrency>());
    }

    [Fact]
    public void An_item_above_the_players_level_only_shows_its_label_for_a_while()
    {
        var piano = Stand(site => site.Put(Furniture.Piano, 0, 0, level: PlayerLevel + 1))[0];
        for (int blow = 0; blow < 2; blow++)
        {
            // The damage would break the piano many times over, so only the level rule can be what
            // protects it.
            Hit(piano, 999);
            game.Seconds(2);
        }
        // Pulling at it must not cut it into pieces either.
        piano.explosionForce!.UpdateElement();
        Assert.Equal(piano.Health, piano.currentHealth);
        Assert.Empty(piano.explosionForce.rigidbodies);
        // One listener after two blows: the second reuses the label and does not add another.
        Assert.Equal(1, piano.OnCurrentHealthChange.Count);

        game.Seconds(1.2f);
        // Now 3.2 seconds after the last blow, the label has let go of the item, and the shake has
        // left its scale at one.
        Assert.Equal(0, piano.OnCurrentHealthChange.Count);
        Assert.Equal(Vector3.One, piano.Obj.LocalScale);
    }

    [Fact]
    public void The_badge_of_an_item_above_the_players_level_stands_in_for_its_own_label()
    {
        var piano = Stand(site => site.Put(Furniture.Piano, 0, 0, level: PlayerLevel + 1).Labelled())[0];
        // A frame passes so that the item's own label can switch itself on.
        game.Frames();
        var label = piano.Obj.GetInChildren<ItemTutorial>()!.levelText;
        Assert.True(label.Enabled);

        Hit(piano, 1);
        game.Frames(2);
        // Single also shows that just one badge is tied to this piano.
        var badge = SceneLoader.FindComponents<ElementStatsUI>().Single(bar => bar.item == piano);
        Assert.Equal(($"Level {PlayerLevel + 1}", false), (badge._tmpLevel.Text, label.Enabled));

        game.Seconds(3.5f);
        // With the badge gone the item's own label returns.
        Assert.True(label.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_with_no_row_warns_and_keeps_its_values(bool hasExp)
    {
        // Level 99 is beyond the table's 30 levels, so the lookup finds no row.
        var vase = Ornaments.Vase.BuildItem(SceneObject.Create("Vase"), level: 99);
        vase.SetData(7, 3, BossType.Chef);
        // Asks for Granny on purpose: with no row, even the boss type set just before must stay.
        vase.InitializeItem(ItemTable.Asset, BossType.Granny, hasExp);

        Assert.Equal((7, 3, BossType.Chef, 99), (vase.Health, vase.Exp, vase._itemBossType, vase.level));
        Assert.True(game.Logged("No matching configuration found for level: 99 and itemTier: Type_1"));
    }

    [Fact]
    public void Pieces_come_with_the_break_and_go_soon_after_and_what_stood_on_top_falls()
    {
        // The vase and the cake both stand on the table, but the cake's level 20 is above the
        // player's, so it can fall without breaking.
        var items = Stand(site =>
            site.Put(KitchenProps.DiningTable, 0, 0).With(Ornaments.Vase, .4).With(Crockery.Cake, -.4, level: 20)
        );
        var (table, vase, cake) = (items[0], items[1], items[2]);
        var home = vase.Obj.Position;
        Assert.InRange(home.Y, .66f, .68f);
        // Bodies are made at the break and not before, and inactive ones are searched too so that
        // hidden ones would be found.
        Assert.Empty(table.Obj.GetAllInChildren<RigidBody>(includeInactive: true));

        table.OnDie(true);
        game.Seconds(1);
        Assert.Equal(12, table.Obj.GetAllInChildren<RigidBody>().Count);
        Assert.True(vase.IsDead);
        Assert.False(cake.IsDead);
        // The unbroken cake has come down to the ground instead of hanging where the table top
        // was.
        Assert.Equal(0, cake.Obj.Position.Y, .01f);

        game.Seconds(5);
        Assert.Empty(table.Obj.GetAllInChildren<MeshRenderer>());

        GM.Instant.action.OnResetAllItems.Raise();
        Assert.All(items, item => Assert.True(!item.IsDead && item.currentHealth == item.Health));
        // The one renderer is the whole table again, with none of the 12 pieces left over.
        Assert.Single(table.Obj.GetAllInChildren<MeshRenderer>());
        Assert.Equal(home, vase.Obj.Position);

        // Breaks it a second time to show that the reset also restored what stands on what.
        table.OnDie(true);
        game.Seconds(1);
        Assert.True(vase.IsDead);
    }

    [Fact]
    public void Related_items_go_together_without_looping_and_flowers_are_flattened()
    {
        var items = Stand(site =>
        {
            site.Put(GardenProps.Gnome, 0, 0);
            site.Put(Greenery.Tulips, 1, 0);
        });
        (items[0].relatedItems, items[1].relatedItems) = ([items[1]], [items[0]]);
        // The two name each other, so breaking one reaches the second and leads back to the first,
        // which must already count as dead for the chain to stop.
        items[0].OnDie(true);

        Assert.Equal(10, Experience);
        // The tulips keep their width and are pressed to a fiftieth of their height.
        Assert.Equal(new Vector3(1, .02f, 1), items[1].Obj.LocalScale);
    }

    /// <summary>
    /// Forced removal needs nothing else; otherwise the item must allow it and the device must be
    /// marked small. The last row allows it on a larger device, and the item stays.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, true)]
    [InlineData(false, true, false, false)]
    public void A_broken_item_is_removed_when_forced_or_on_a_small_device(
        bool force,
        bool can,
        bool isSmallDevice,
        bool isRemoved
    )
    {
        Prefs.SetInt(Constants.DeviceUnder2G, isSmallDevice ? 1 : 0);
        var vase = Stand(site => site.Put(Ornaments.Vase, 0, 0))[0];
        (vase.forceDestroy, vase.canDestroy) = (force, can);
        vase.OnDie(true);
        // A forced removal is due within 1.6 seconds, while the other waits until the pieces have
        // gone, so it is looked for at 6.6.
        game.Seconds(force ? 1.6f : 6.6f);
        Assert.Equal(isRemoved, !vase.IsAlive());
    }

    [Fact]
    public void Only_the_first_prize_ornament_plays_its_scene_instead_of_giving_experience()
    {
        // Two of the same ornament, so that only the order of breaking can tell them apart.
        var items = Stand(site => site.Row(Ornaments.ChinaCat, 2, (0, 0), (1, 0)));
        items.ForEach(item => item.Obj.Add<CutSceneTrigger>());
        items[0].OnDie(true);
        // The first pays nothing because its scene takes the place of the reward; the second has
        // no scene left to play and pays 10.
        Assert.Equal(0, Experience);
        items[1].OnDie(true);
        Assert.Equal(10, Experience);

        // Stops at whichever shows first, the scene or the hidden ornament.
        game.Until(() => CutSceneSPManager.Instant.IsShowCutScene || !items[0].Obj.IsSelfActive, 2.2f);
        Assert.False(items[0].Obj.IsSelfActive);
        Assert.True(items[1].Obj.IsSelfActive);
    }

    [Fact]
    public void The_first_five_items_in_reach_are_outlined()
    {
        var items = Stand(site => site.Row(Crockery.Mug, 7, (0, 0), (1, 0)));
        var reach = LevelManager.Instant.player.Obj.GetInChildren<AreaOutlineEnable>()!._colliderContacter3D!;
        // One character for each mug in order, x when outlined, so a failure shows the whole row
        // at a glance.
        string Outlined() => string.Concat(items.Select(item => item.outline!.Enabled ? 'x' : '.'));

        // Raises the contact events by hand, so the order of arrival is known and no mug needs to
        // be near the cat.
        items.ForEach(item => reach.OnActionTriggerEnter.Raise(item.objectCollider!));
        Assert.Equal("xxxxx..", Outlined());
        reach.OnActionTriggerExit.Raise(items[1].objectCollider!);
        // Mug 1 leaves and the waiting sixth takes its place, which keeps the number at five.
        Assert.Equal("x.xxxx.", Outlined());
        items[0].OnDie(true);
        // The dead mug 0 loses its outline although no exit was raised for it.
        Assert.StartsWith("..", Outlined());
    }

    [Fact]
    public void Models_that_come_within_reach_of_the_cat_are_cut_up_before_the_blow()
    {
        var cat = LevelManager.Instant.player.Obj;
        var cutter = cat.Require<PieceCutter>();
        var (near, far) = (Crate(cat.Position + V(1, 0, 1)), Crate(cat.Position + V(30, 0, 0)));
        bool IsCutUp(Breakable crate) => Breakable.IsCutUp(crate.whole.Mesh!, crate.pieceCount);
        // Cutting runs in the background, so the work under way is waited for before the condition
        // reads its result.
        bool CutsThen(Func<bool> condition)
        {
            cutter.Cutting.Wait();
            return condition();
        }

        game.Until(() => CutsThen(() => IsCutUp(near)));
        // A second more gives the cutter a fair chance to reach for the far crate wrongly, 30
        // units off.
        game.Seconds(1);
        Assert.False(CutsThen(() => IsCutUp(far)));

        // Moving the cat to 2 units away must be enough; no blow is struck.
        cat.Position = far.Obj.Position - V(2, 0, 0);
        game.Until(() => CutsThen(() => IsCutUp(far)));
    }

    static Breakable Crate(Vector3 at)
    {
        var crate = SceneObject.Create("Crate");
        crate.Position = at;
        // Each crate gets a mesh of its own. IsCutUp is asked by mesh, so with a shared one the
        // near crate could answer for the far one.
        var whole = crate.Child("Body").Add(new MeshRenderer(new Mesh(m => m.Box(V(0, .3, 0), V(.6), .03f, V(.6), 2))));
        crate.Add(new Item());
        return crate.Add(new Breakable { whole = whole, pieceCount = 5 });
    }

    /// <summary>
    /// No attacker and no weapon, so the damage given is what counts.
    /// </summary>
    static void Hit(Item item, float damage) => item.OnHit(new(null, null, WeaponType.None, damage));

    static List<Item> Stand(Action<Site> furnish) => new Template(
            "Items",
            root =>
            {
                // The zone brings the table from which the items take their health and experience,
                // and is added before any item is placed.
                root.Add(new ItemInZone { DATA = ItemTable.Asset });
                furnish(new Site(root) { Frame = OpenGround });
            }
        ).Instantiate().GetAllInChildren<Item>();
}
