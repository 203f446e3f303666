/*
 * Builds the Halloween scene and registers it with its popups. Register hands Build to the
 * catalogue; Build puts the fixed grounds in place through LayOut, has Furnish fill a separate
 * Items object with props, and then adds the gate home, the hunter and the intro, which the
 * HalloweenEvent ties together. Positions under the yard object are relative to
 * TownMap.GraveyardOrigin, but Arrival and WayHome already include that origin, so what uses them
 * hangs from the root; under the yard the origin would count twice.
 */
using static Knockabout.Content.GraveyardScenery;

namespace Knockabout.Content;

/// <summary>The Halloween event's scene. It is laid out around its own middle, far below the town.</summary>
public static partial class Graveyard
{
    /// <summary>
    /// Lies 4.8 metres further into the yard than WayHome, so that a visitor does not arrive on top
    /// of the way out.
    /// </summary>
    public static readonly Spot Arrival = new(TownMap.GraveyardOrigin + V(0, 0, -9.5));
    public static readonly Spot WayHome = new(TownMap.GraveyardOrigin + V(0, 0, -14.3));

    const float WallHeight = 12;
    const int Bats = 7;

    static readonly Plot Yard = new(-15, -15, 15, 15);
    /// <summary>
    /// Shared by the soil in Ground and the grid in PumpkinPatch, so both move with it. The
    /// scarecrow, the giant pumpkins and the fence have positions of their own and would have to be
    /// moved by hand.
    /// </summary>
    static readonly Plot Patch = new(4.5f, -12, 13, -3.5f);
    static readonly Vector3 Flagstone = Mix(Graves.Granite, Sand, .35f);

    static readonly Mesh Ground = new(m =>
    {
        // A negative inset grows the plot by 45 metres on each side, to 120 metres square, so that
        // the ground runs on beneath the ring of trees outside the fence.
        m.Mottled(Yard.Inset(-45), Mix(Mix(Leaf, Teal, .3f), Grass, .3f));
        m.Paving(new(-1.2f, -15, 1.2f, -3.3f), Flagstone, .8f);
        m.Paving(new(-1.2f, 3.3f, 1.2f, 9.4f), Flagstone, .8f);
        m.Mottled(Patch, Lighter(Soil, .12f), Surfaces.Laid);
        var circle = new MeshBuilder();
        // Each ring starts where the last one ends: ring 0 covers .05 to .75 and ring 4 covers
        // 2.85 to 3.55. The plum ring, number 3, covers 2.15 to 2.85, which puts the Avenue's
        // candles, at 2.5, in its middle.
        for (int ring = 0; ring < 5; ring++)
            circle.StoneRing(.05f + ring * .7f, .75f + ring * .7f, ring == 3 ? Lighter(Plum, .25f) : Flagstone);
        // The circle reaches 3.55 but the paths stop at 3.3, so they overlap; the extra .006 of
        // height keeps the two surfaces from flickering through each other.
        m.Add(circle, V(0, Surfaces.Laid + .006, 0));
        m.SteppingStones(11, V(-4, 0, 0), V(-8, 0, .4), V(-13, 0, 0));
        m.SteppingStones(9, V(3.6, 0, 1.8), V(6, 0, 4), V(8.3, 0, 7.6));
        m.Tufts(Yard, 1.3f);
    });

    public static void Register(AssetCatalog catalog)
    {
        catalog.Scene(Constants.Env_Halloween, Build);
        catalog.HubPopup(HalloweenScreens.Hud, HalloweenScreens.Revive, HalloweenScreens.Reward, HalloweenScreens.Loading);
    }

    static void Build(SceneObject root)
    {
        root.Child("Night").Add(new LightingZone(Lighting.Night) { Priority = 20 });
        var yard = root.Child("Yard", TownMap.GraveyardOrigin);
        LayOut(new Site(yard.Child("Grounds")));

        // The props come back at every visit, so they pay in fish alone; and the town's dogs do not hear them break.
        var items = yard.Child("Items").With(new ItemInZone { DATA = ItemTable.Asset, hasExp = false });
        Furnish(new Site(items) { Level = UserData.Ins.level, Location = ELocationType.Inside });

        HalloweenGate.Build(root.Child("WayHome", WayHome.Position, WayHome.Yaw)).Add<ComeHome>();
        var sign = root.Child("Sign", WayHome.ToWorld(V(0, 1.5, .5))).Add(new Text3D("Back to town", .24f) { MaxWidth = 2 });
        sign.Obj.Add(new LocalisedLabel(sign, sign.Text));

        var hunter = yard.Child("Hunter");
        BotPlaces.Surface(root, TownMap.GraveyardOrigin, Yard.Size);
        // The spot and the bounds are relative to the yard, because the hunter is its child. The
        // inset keeps the witch 3 metres inside the fence.
        Chasers.PlaceWitch(hunter, new(0, 7, 180), Yard.Inset(3));
        var intro = root.Child("Intro");
        root.Add(
            new HalloweenEvent
            {
                checkPoint = root.Child("Arrival", Arrival.Position, Arrival.Yaw),
                boss = hunter.Hidden(),
                intro = intro,
                cameraPosition = Arrival.ToWorld(V(0, 1.2, -2.4)),
            }
        );
        // Attach yields both the director and the skip button, so it has to run before the
        // cutscene component that is given them.
        var (director, skip) = Script.Attach(intro, new(TownMap.GraveyardOrigin), CutSceneLibrary.WitchWelcome);
        intro.Add(new HalloweenCutScene_Witch { timeline = director, btnCutScene = skip });
    }

    static void LayOut(Site s)
    {
        s.Ground(Ground);
        // The slab is 1 metre thick and centred at -.5, which puts its top at height zero. The
        // extra 4 metres carry it 2 metres past the yard on each side, under the walls.
        s.Block(V(0, -.5, 0), V(Yard.Width + 4, 1, Yard.Depth + 4));
        foreach (var side in Enum.GetValues<Side>())
        {
            s.Edge(Spikes, Yard, side, new Spot(0, Yard.South));
            // Every wall is written as the northern one and turned about the middle by quarter
            // turns, which fits only while the yard is square and centred on zero. Half the height
            // as the centre stands it on the ground, and the layer lets raycasts pass through it.
            s.At(0, 0, (int)side * 90).Block(V(0, WallHeight / 2, Yard.North + .3), V(Yard.Width, WallHeight, 1), PhysicsLayers.IgnoreRaycast);
        }
        s.Put(Crypt, 0, 12, 180);
        s.Put(PumpkinHouse, 10.2, 10.2, 215);
        s.Dot(DeadTree, (-12.8, 12.6), (-6, 12.8), (-13, -12.8), (13.2, 2.5), (5, 13), (-4.6, -13.2), (13.6, -13.4), (-13.4, 2));
        for (int i = 0; i < 44; i++)
        {
            // The corners of the yard are 21.2 metres from the middle, so a least radius of 23
            // keeps the trees outside. The remainder steps through 0, 2, 4, 1, 3, which scatters
            // them between 23 and 30.2 metres instead of in one clean circle.
            var at = Around(i * 360f / 44, 23 + i * 7 % 5 * 1.8f);
            s.Put(i % 3 == 0 ? DeadTree : Greenery.Fir, at.X, at.Z, i * 77, scale: 1.3f + i % 4 * .25f);
        }

        foreach (
            var (x, z, yaw) in new[] { (-1.8, -7.0, 0), (3.1, -3.1, 225), (-3.1, 3.1, 45), (-8, -1, 270), (8.8, -3, 90), (7.4, 3.6, 200), (-8.6, 9.8, 90) }
        )
            s.Put(LampPost, x, z, yaw).Obj!.Child("Light", LampHead).Add(new Lamp(V(.8, .52, .16), 5.5f));
        s.Root.Child("CryptLight", V(0, 1.3, 9.8)).Add(new Lamp(V(.3, .7, .15), 5.5f));
        s.Root.Child("HouseLight", V(8.4, 1.6, 7.7)).Add(new Lamp(V(.7, .4, .12), 5));
        foreach (var at in (Vector3[])[V(-8, 0, -6), V(-8, 0, 6), V(8, 0, -7), V(0, 0, 6)])
            Effects.Wisps.Attach(s.Root, at);
        // Roosts alternate between X -3 and 3 and climb by .3 metres. Lap times run from 7 to 13
        // seconds, so the bats do not fly in step.
        for (int i = 0; i < Bats; i++)
            Circle(s.Root.Child("Roost", V(i % 2 * 6 - 3, 2.6 + i * .3, i - 1), i * 100), 3 + i % 3, 7 + i);
    }

    /// <summary>
    /// Spins the roost and not the bat: the bat is a child set radius metres to the side, so the
    /// turn carries it round. Linear easing keeps the speed even where one lap joins the next. The
    /// flapping is the bat's width shrinking to .55 and back, .14 seconds each way, or about three
    /// and a half beats a second.
    /// </summary>
    static void Circle(SceneObject roost, float radius, float seconds)
    {
        roost.Add(new TweenAnimation(o => o.TweenSpin(V(0, 360, 0), seconds).WithEase(Ease.Linear).WithLoops(Tween.Forever)) { PlayOnStart = true });
        var bat = roost.Child("Bat", V(-radius, 0, 0)).Draw(Witchcraft.Bat);
        bat.Add(new TweenAnimation(o => o.TweenScale(V(.55, 1.3, 1), .14f).WithLoops(Tween.Forever, LoopMode.BackAndForth)) { PlayOnStart = true });
    }
}
