/*
 * Lays out the fairground: a car park to the south, a lawn with paved ways and rides north of it,
 * and the Arcade building. LayOut places the ground, fences and plants, Raise gives the landmarks
 * a standing and a fallen form, Furnish adds the props and rides, and Wreck adds the debris and
 * fires. They share the plots, Arcade and CarouselAt declared on the class, so the ground mesh and
 * the props agree on where things are.
 */
namespace Knockabout.Content;

/// <summary>The clown's fair by the sea, with its arcade and its car park.</summary>
public sealed partial class FairgroundZone() : TownZone(TownMap.Fairground, 4)
{
    const int Bays = 8;
    const float BayWidth = 2.7f;

    static readonly Plot CarPark = new(26, -16, 52, -6.4f);
    static readonly Plot DodgemFloor = new(35.6f, 2.8f, 42.6f, 7.4f);

    public static readonly Building Arcade = new("Arcade", new(28, 8.4f, 37.6f, 14.8f))
    {
        Walls = Lighter(Pink, .35f),
        Trim = Plum,
        Roof = Lighter(Teal, .3f),
        Rooms =
        [
            new(new(28, 8.4f, 37.6f, 14.8f), Lighter(Plum, .4f), (m, floor) => m.Tiles(floor, Lighter(Navy, .15f), Lighter(Teal, .2f), .8f)) { Dado = Pink },
        ],
        Doors = [new(32.8f, 8.4f, 2.4f), new(37.6f, 11)],
        Windows = [new(29.8f, 8.4f, 1.4f), new(35.8f, 8.4f, 1.4f), new(28, 11.6f, 1.4f)],
    };

    static readonly Mesh Ground = new(m =>
    {
        m.Mottled(CarPark, Surfaces.Tarmac);
        // One line more than there are bays, since each bay needs a line on both sides. Half steps
        // fall between bays: the first line is at BayX(-.5), 28.05, and the last at BayX(7.5),
        // 49.65.
        for (int i = 0; i <= Bays; i++)
            m.Marking(Plot.Around(V(BayX(i - .5f), 0, -13.8), .12f, 3.4f), White);
        for (float x = 28; x < 50; x += 2.4f)
            m.Marking(new(x, -10.6f, x + 1.2f, -10.45f), Gold);
        // The grass starts at the car park's north edge, -6.4, so that lawn and tarmac do not
        // overlap.
        var green = TownMap.Fairground.Plot with { South = CarPark.North };
        m.Lawn(green);
        // The test on Z picks out a gold middle strip, because a square below .3 means a slab
        // centre within about .55 of zero.
        m.Slabs(new(26, -2.2f, 44.6f, 2.2f), .88f, .88f, (at, isOdd) => isOdd ? Cream : Lighter(at.Z * at.Z < .3f ? Gold : Pink, .3f));
        // Leads from the slabs to the Arcade's front door, both centred on x 32.8. The next path
        // does the same for the barrier, centred on x 30.
        m.Paving(new(31.2f, 2.2f, 34.4f, 8.4f), Lighter(Plum, .55f), .8f);
        m.Paving(new(28.4f, -6.4f, 31.6f, -2.2f), Lighter(Plum, .55f), .8f);
        m.Planks(new(44.6f, -4, 51.6f, 7.6f), Lighter(Wood, .25f));
        m.Tiles(DodgemFloor, Steel, Lighter(Steel, .4f), 1.15f);
        // Each edge is .2 longer than its side, so edges overlap at the corners. A yaw of 90 or
        // 270 makes the box .01 higher, .15 against .14, which keeps the overlapping tops from
        // flickering.
        foreach (var edge in WallRun.Of(DodgemFloor))
            m.Box(edge.Frame.Position, V(edge.Length + .2, .14 + edge.Frame.Yaw % 180 / 9000, .2), .05f, Gold).Turn(0, edge.Frame.Yaw).Detail();
        m.Tufts(green, 1.6f, Arcade.Plot, Plot.Around(CarouselAt, 6, 6));
    });

    public override ZoneArea Area => ZoneArea.Park;
    protected override Ruin Ruin => new(16, CutSceneLibrary.FairgroundRuined);

    /// <summary>
    /// Gives the middle of a bay, counted from 0: bay 3 is at 29.4 + 3 * 2.7 = 37.5.
    /// </summary>
    static float BayX(float bay) => 29.4f + bay * BayWidth;

    protected override void LayOut(Site site)
    {
        site.Ground(Ground);
        Arcade.Build(site);
        foreach (var side in (Side[])[Side.North, Side.West, Side.South])
            site.Edge(Boundaries.Railings.In(Plum), District.Plot.Inset(.15f), side, District.Gate);
        // The two picket lines stop at 28.3 and 31.7, leaving a gap of 3.4 centred on the barrier
        // at x 30.
        site.Line(Boundaries.Pickets.In(Gold), (26.3, CarPark.North), (28.3, CarPark.North));
        site.Line(Boundaries.Pickets.In(Gold), (31.7, CarPark.North), (47, CarPark.North));
        LiftingBarrier(site.At(30, CarPark.North));
        site.Hang(RestaurantFittings.DoorCanopy.In(Plum), 32.8, 3.12, 8.25, 180);
        site.Put(RideProps.CarouselBase, new Spot(CarouselAt));
        site.Steps(38.17, 12.4, 0, 3);
        site.Dot(Greenery.CherryTree, (49.6, 13.4));
        site.Dot(Greenery.Bush, (27.2, 7), (50.6, 9.6), (47.4, 15), (27.2, -5.2));
    }

    protected override void Raise(Landmarks landmarks)
    {
        landmarks.Standing.Put(SideshowProps.ClownArch, 28.2, 0, 270);
        landmarks.Standing.Put(RideProps.CarouselTop, new Spot(CarouselAt));
        foreach (double x in (double[])[35, 42.9])
            landmarks.Standing.Put(MarketProps.FlagPoles, x, 0, 90);
        Drifters.FishBalloon(landmarks.Standing.Root, V(28.4, 0, 5.2));
        landmarks.Fallen.Topple(SideshowProps.ClownArch, 28.2, -.4, 0, 262, 9);
        // Lies .6 east of where the standing top is, so it looks slid off the base that LayOut
        // puts down in either case.
        landmarks.Fallen.Topple(RideProps.CarouselTop, CarouselAt.X + .6, 0, CarouselAt.Z, 20, 13);
    }

    protected override void Furnish(Site site)
    {
        FerrisWheel(site.AtLevel(WheelLevel));
        Carousel(site.AtLevel(10));
        Midway(site);
        Parking(site);
        Amusements(site.Inside(Arcade).AtLevel(10));
        var roof = site.At(33, 11.6, y: Arcade.RoofHeightAt(0)).AtLevel(11);
        roof.Put(BedroomProps.Teddy.Hoards(2), 0, 0, 220, scale: 6);
        roof.Ring(Ornaments.Present, 5, 0, 0, 2.2f);
    }

    protected override void Wreck(Site site)
    {
        site.Devastate((31.4, .8), (37, -1), (41, .4), (45, 5.6), (36, -10), (43, -10.4), (32, 11), (34.6, 10.4), (48, -3), (33, 5));
        site.Topple(RideProps.Gondola.In(Teal), 43.4, 1, -1, 20, 50);
        site.Topple(RideProps.Gondola.In(Tomato), 34.6, .8, 1.6, 200, 65);
        site.Topple(RideProps.Dodgem.Soft(), 38.8, .45, .6, 60, 115);
        site.Dot(ParkedCars.Wreck, (BayX(3), -13.8), (47, -10.6));
        site.Blaze(49.4, 0, 2);
        // The arguments run x, height, z, so this fire burns on the Arcade's roof.
        site.Blaze(30, Arcade.RoofHeightAt(0), 13);
    }
}
