/*
 * Builds the police district: the station, its car pool and lawns, and the state it is left in
 * when ruined. The static fields describe the building and ground, and the position helpers turn
 * bay and cell numbers into x so that markings, cars, bars and furniture agree. LayOut places what
 * is fixed, Raise supplies the landmarks in standing, working and fallen form, Furnish fills rooms
 * and grounds, and Wreck lists the damage. RoofTop ties the roof items together and is read from
 * the finished station.
 */
using static Knockabout.Content.PoliceFittings;

namespace Knockabout.Content;

/// <summary>The police station, with its patrol cars in front and the dogs' training ground beside it.</summary>
public sealed partial class PoliceZone() : TownZone(TownMap.Police, 3)
{
    /// <summary>
    /// Five cells of 2.4 fill the 12 metre width of CellBlock exactly, so a change to either number
    /// must be matched by the other or by the block.
    /// </summary>
    const int Cells = 5;
    const float CellWidth = 2.4f;
    const int Bays = 5;
    const float BayWidth = 2.8f;

    /// <summary>
    /// This must stay above Station, whose room list reads it: static fields are set in the order
    /// they are written, and a later one would still be all zeros.
    /// </summary>
    static readonly Plot CellBlock = new(-13, 45, -1, 51);
    static readonly Plot CarPool = new(-22, 26, -2, 37);

    public static readonly Building Station = new("PoliceStation", new(-13, 39, 5, 51))
    {
        Walls = Lighter(Sky, .62f),
        Trim = Blue,
        Roof = Lighter(Slate, .2f),
        Rooms =
        [
            new(new(-4, 39, 5, 45), Lighter(Sky, .5f), (m, floor) => m.Tiles(floor, White, Lighter(Blue, .3f), .75f)) { Dado = Lighter(Blue, .15f) },
            new(new(-13, 39, -4, 45), Lighter(Lime, .55f), (m, floor) => m.Planks(floor, Wood)),
            new(CellBlock, Mix(Haze, Plum, .22f), (m, floor) => m.Paving(floor, Lighter(Slate, .3f))) { Dado = Steel },
            new(new(-1, 45, 5, 51), Lighter(Gold, .55f), (m, floor) => m.Tiles(floor, Cream, Lighter(Teal, .3f))),
        ],
        Doors = [new(0, 39, 2.2f), new(-4, 42), new(-2.5f, 45), new(3.4f, 45), new(-1, 46.6f), new(-11.4f, 45), new(-13, 42)],
        Windows = [new(3.4f, 39, 1.3f), new(-6, 39, 1.4f), new(-8.6f, 39, 1.4f), new(-11.2f, 39, 1.4f), new(5, 42, 1.4f), new(-13, 46.6f, 1.1f)],
    };

    /// <summary>
    /// Static order matters here too, as Station has to exist first. One height serves the whole
    /// roof, which suits a station that sets no RoofPitch.
    /// </summary>
    static readonly float RoofTop = Station.RoofHeightAt(0);

    static readonly Mesh Ground = new(m =>
    {
        var plot = TownMap.Police.Plot;
        m.Mottled(CarPool, Surfaces.Tarmac);
        // Five bays need six lines, hence the inclusive bound. Half numbers give the edges:
        // BayX(-.5) is -20.6 and BayX(4.5) is -6.6.
        for (int i = 0; i <= Bays; i++)
            m.Marking(Plot.Around(V(BayX(i - .5f), 0, 34.8), .12f, 3.8f), White);
        // Dashes 1.2 long start every 2.4, so gaps equal dashes; the last runs from -4.6 to -3.4.
        for (float x = -19; x < -3; x += 2.4f)
            m.Marking(new(x, 30.2f, x + 1.2f, 30.35f), Gold);
        // The grass is an L made of two plots that meet at the car pool's north edge without
        // overlapping: one lies north of it, the other east of it.
        Plot[] lawns = [plot with { South = CarPool.North }, new(CarPool.East, plot.South, plot.East, CarPool.North)];
        foreach (var lawn in lawns)
            m.Lawn(lawn);
        m.Tiles(new(-2, 26, 2, 37), Lighter(Haze, .3f), Lighter(Blue, .45f), 1);
        m.Paving(new(-15, 37, 7, 39), Lighter(Steel, .3f));
        m.Paving(new(2, 30, 8, 34), Mix(Cream, Pink, .25f));
        m.Mottled(new(-20.8f, 40, -15, 50), Sand, Surfaces.Laid);
        foreach (var lawn in lawns)
            m.Tufts(lawn, 1.4f, Station.Plot);
    });

    public override ZoneArea Area => ZoneArea.Police;
    protected override BossType Owner => BossType.DogPolice;
    protected override Ruin Ruin => new(14, CutSceneLibrary.PoliceRuined);

    static float BayX(float bay) => -19.2f + bay * BayWidth;

    /// <summary>
    /// A whole number gives a cell's centre and a half number its side: CellX(0) is -11.8, and
    /// CellX(.5) is -10.6, the line between cells 0 and 1.
    /// </summary>
    static float CellX(float cell) => CellBlock.West + (cell + .5f) * CellWidth;

    protected override void LayOut(Site site)
    {
        site.Ground(Ground);
        Station.Build(site);
        // The dogs do not sniff the cat out while it is indoors, though they still see it.
        site.Trigger("Indoors", Station.Plot.Centre.WithY(1), V(Station.Plot.Width, 2, Station.Plot.Depth)).Tag = Constants.TAG_InsidePolice;
        site.Edge(Boundaries.Railings.In(Navy), District.Plot.Inset(.15f), Side.South, District.Gate);
        site.Edge(Boundaries.Hedge, District.Plot.Inset(.3f), Side.West);
        site.Edge(Boundaries.Hedge, District.Plot.Inset(.3f), Side.East);
        site.Put(Portico, 0, 39, 180);
        site.Put(CottageFittings.Doormat, 0, 38.3);
        for (int cell = 0; cell < Cells; cell++)
        {
            // Shifting the .9 wide front by -.75 puts its outer edge 1.2 from the cell's centre,
            // on the west side line, with the doorway to the east.
            site.Put(CellFront, CellX(cell) - .75, 48.3);
            // Cell 0 is skipped because its west side is the block's outer wall, so five cells
            // take four partitions.
            if (cell > 0)
                site.Line(Bars, (CellX(cell - .5f), 48.3), (CellX(cell - .5f), 50.9));
        }
        site.Hang(HeightChart, -6.5, 1.2, 45.12, 0);
        site.Steps(5.57, 39.4, 0, 3);
        site.Summit(EItemCollection.Climb_Up_4, Station.Plot.Inset(.3f), RoofTop);

        site.Dot(Greenery.Fir, (7.8, 52), (7.8, 47.6), (-14.4, 52.4));
        site.Dot(Greenery.Tree, (7.6, 28));
        site.Dot(Greenery.Bush, (3, 27.4), (8.4, 36), (8.4, 44.4), (-20.4, 38.2), (-8, 52.4), (0, 52.4));
    }

    protected override void Raise(Landmarks landmarks)
    {
        // (-4, 45) is the centre of the station's plot. The glints use the same point, 4.4 higher,
        // which is .8 above the foot of the dome, so all three positions must change together.
        landmarks.Standing.Put(Beacon, -4, 45, y: RoofTop);
        landmarks.Standing.Put(Flagpole, 3.6, 35.6);
        landmarks.Working.Spin(Glints, V(-4, RoofTop + 4.4, 45), 0, Vec.Up, 200);
        // On its side the beacon needs lifting by about half its 3 metre width to rest on the
        // roof. The flagpole below is instead sunk by .1, since tilting raises one edge of its
        // foot.
        landmarks.Fallen.Topple(Beacon, -1.5, RoofTop + 1.45, 45, 10, 90);
        landmarks.Fallen.Topple(Flagpole, 3.6, -.1, 35.6, 0, -32);
    }

    protected override void Furnish(Site site)
    {
        var inside = site.Inside(Station);
        Lobby(inside);
        Office(inside);
        Gaol(inside.AtLevel(8));
        Evidence(inside.AtLevel(8));
        Forecourt(site);
        TrainingGround(site.AtLevel(8));
        // The frame is raised but not shifted, so town x and z still hold on the roof.
        var roof = site.At(0, 0, y: RoofTop).AtLevel(9);
        roof.Dot(PoliceProps.Aerial, (2.5, 48.5), (-11, 41));
        roof.Row(RestaurantFittings.RoofVent, 3, (-11, 49), (-8, 49));
        roof.Put(GardenProps.DeckChair, 1.5, 42, 200);
        roof.Put(Furniture.SideTable, .6, 42.2).With(OfficeProps.Doughnuts);
    }

    protected override void Wreck(Site site)
    {
        site.Devastate((-1.6, 31), (1, 34.6), (-10, 30), (-15, 31.6), (-1.8, 41), (-8.5, 42), (-8, 46.8), (2, 47.4), (-17, 38.4), (5, 35));
        site.Dot(ParkedCars.Wreck, (-6.4, 31), (-13, 29.4));
        site.Blaze(-7.6, RoofTop, 43);
    }
}
