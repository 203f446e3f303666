/*
 * Lays out and furnishes the garden in town coordinates. LayOut puts down the ground mesh, hedges,
 * showpieces, raised beds and trees; Furnish then hands the site to one method per corner, passing
 * Picnic and Potting a site at level 4. Many positions are plain numbers that match each other
 * across methods, such as beds and crops or paths and arches, so moving one thing often means
 * moving its partner. The gazebo is the exception: its furniture is placed relative to GazeboAt.
 */
using static Knockabout.Content.GardenProps;
using static Knockabout.Content.Greenery;
using static Knockabout.Content.Vegetables;
using static Knockabout.Content.YardProps;

namespace Knockabout.Content;

/// <summary>The guard dog's garden: vegetables, a pond, a patio and a potting corner around a gazebo.</summary>
public sealed class GardenZone() : TownZone(TownMap.Garden, 1)
{
    static readonly Plot Allotment = new(-22.4f, -48.4f, -12.4f, -40.4f);
    static readonly Plot Patio = new(2, -39, 8.6f, -32.4f);
    static readonly Plot PottingYard = new(1, -48.8f, 8.8f, -44.6f);
    /// <summary>
    /// Moves the gazebo, its furniture and the plot around it that is passed to Tufts. The stepping
    /// stones leading up to it have their own coordinates and stay behind.
    /// </summary>
    static readonly Vector3 GazeboAt = V(-7.5, 0, -36.5);
    /// <summary>
    /// The flamingos, the duck and the gnomes round the pond do not follow this; Pondside gives
    /// their places as numbers.
    /// </summary>
    static readonly Vector3 PondAt = V(-16.5, 0, -30.8);

    static readonly Mesh Ground = new(m =>
    {
        var plot = TownMap.Garden.Plot;
        m.Lawn(plot);

        m.Mottled(Allotment, Mix(Sand, Wood, .35f), Surfaces.Laid);
        m.Tiles(Patio, Mix(Clay, Sand, .45f), Mix(Sand, Cream, .5f), .8f);
        m.Paving(PottingYard, Lighter(Stone, .2f));
        // Passes under the rose arch at (-20.4, -36.3) on its way to the gazebo. The next path
        // goes through the second arch near (-.5, -30) in the same way.
        m.SteppingStones(17, V(-23.4, 0, -36), V(-19, 0, -36.4), V(-15, 0, -35.7), V(-10.8, 0, -36.5));
        m.SteppingStones(12, V(-4.8, 0, -34.8), V(-2.2, 0, -32.6), V(-.4, 0, -29.8), V(0, 0, -26.5));
        m.SteppingStones(8, V(-4.2, 0, -36.8), V(-1.4, 0, -37.2), V(1.5, 0, -36.4));
        m.SteppingStones(9, V(-5.6, 0, -39.2), V(-3, 0, -42), V(.6, 0, -44.8));
        m.SteppingStones(4, V(-17.4, 0, -37.2), V(-17.4, 0, -39.8));
        m.Tufts(plot, 2, Plot.Around(GazeboAt, 5.6f, 5.6f), Plot.Around(PondAt, 5.4f, 4));
    });

    public override ZoneArea Area => ZoneArea.Garden;
    protected override BossType Owner => BossType.DogPolice;

    protected override void LayOut(Site site)
    {
        site.Ground(Ground);
        // The insets of 0, .2 and .1 differ by side. West and north are given a gate to leave
        // open, east has none, and the south side gets no edge here.
        site.Edge(Boundaries.Hedge, District.Plot, Side.West, District.Gate);
        site.Edge(Boundaries.Hedge, District.Plot.Inset(.2f), Side.East);
        site.Edge(Boundaries.Pickets, District.Plot.Inset(.1f), Side.North, TownMap.GardenStreetGate);
        site.Put(GardenFeatures.Gazebo, new Spot(GazeboAt));
        site.Put(GardenFeatures.Pond, new Spot(PondAt));
        site.Put(GardenFeatures.RoseArch, -20.4, -36.3, 90);
        site.Put(GardenFeatures.RoseArch, -.5, -30, 15);
        // Three beds spread evenly from -42.2 to -46.8 stand at -42.2, -44.5 and -46.8. Crops
        // repeats these places in its table, so change the two together.
        foreach (double x in (double[])[-20, -14.8])
            site.Row(RaisedBed, 3, (x, -42.2), (x, -46.8));

        site.Dot(AppleTree, (-3, -47.2), (7.2, -41.8), (-10.6, -47.6));
        site.Dot(CherryTree, (-21.2, -28.8), (6.6, -28.9));
        site.Dot(Tree, (-9.4, -28.6));
        site.Dot(Bush, (-22.6, -32.6), (-12.2, -27.2), (-5.6, -27.2), (4.2, -27.2), (8.5, -31), (-5.4, -48.4), (-22.6, -39), (-18.6, -27.2), (8.4, -43.6));
        site.Dot(Rock, (-13.2, -29.2), (-19.6, -32.8));
    }

    protected override void Furnish(Site site)
    {
        Crops(site);
        Pondside(site);
        Green(site);
        Picnic(site.AtLevel(4));
        Potting(site.AtLevel(4));
    }

    static void Crops(Site s)
    {
        // The fences along the north edge leave a gap around x -17.4, where the short run of
        // stepping stones arrives.
        s.Row(Fence, 2, (-21.3, -40.4), (-19.3, -40.4));
        s.Row(Fence, 2, (-15.4, -40.4), (-13.4, -40.4), 180);
        s.Row(Fence, 4, (-12.3, -41.4), (-12.3, -47.4), 270);
        (Prop Crop, double X, double Z)[] beds =
        [
            (Cabbage, -20, -42.2),
            (Carrots, -20, -44.5),
            (Tomatoes, -20, -46.8),
            (Melon, -14.8, -42.2),
            (Cabbage, -14.8, -44.5),
            (Sunflower, -14.8, -46.8),
        ];
        // Five plants run 1.55 either side of the bed's middle: for x -20 that is -21.55 to
        // -18.45, one every .775. The y of .11 lifts them off the ground to stand in the raised
        // bed.
        foreach (var (crop, x, z) in beds)
            s.Row(crop, 5, (x - 1.55, z), (x + 1.55, z), y: .11);
        s.Put(Scarecrow, -17.4, -47.6, level: 4);
        s.Put(PrizeMarrow, -14.6, -38.9, 10, level: 5).Labelled();
        s.Put(Wheelbarrow, -19.8, -39.2, 70);
        s.Put(WateringCan, -17.6, -43.4, 40);
    }

    static void Pondside(Site s)
    {
        s.Put(Flamingo, -15.2, -31.4, 210);
        s.Put(Flamingo, -16.1, -30.1, 140);
        // A height of .02 floats the duck at the pond's surface, which lies just above .02.
        s.Put(LaundryProps.RubberDuck, -17.6, -31.4, 150, y: .02);
        s.Put(Gnome, -16.8, -33.5, 160);
        s.Put(Gnome, -13, -31.6, 220);
        s.Put(Gnome, -20.1, -30.6, 120);
        s.Put(StreetProps.Bench, -15.6, -27.6, 180, level: 4);
        s.Put(BirdHouse, -11.2, -30.6, 200);
        s.Dot(Toadstool, (-20.4, -28.2), (-20.1, -28.6), (-8.7, -29.3), (-10.1, -29.2));
        s.Row(Tulips, 5, (-18.8, -34.9), (-12.4, -34.6));
        s.Dot(FlowerPot, (-22.8, -34), (-22.8, -38), (-22.3, -33.7));
    }

    static void Green(Site s)
    {
        // From here 0, 0 is the middle of the gazebo. The chairs at .9 fit inside the posts, which
        // stand at 2.5, and the flower pots at 3.1 go round the outside.
        var gazebo = s.At(GazeboAt.X, GazeboAt.Z);
        gazebo.Put(MarketProps.CafeTable, 0, 0).With(Crockery.Cake, .18).With(Crockery.Teapot, -.25, .15, 90).With(Crockery.Mug, -.15, -.28);
        gazebo.Ring(KitchenProps.Chair, 3, 0, 0, .9f, 20);
        gazebo.Ring(FlowerPot, 6, 0, 0, 3.1f);
        // The place comes from TownMap rather than from a number here, so the map decides where
        // the dog house stands.
        s.Put(DogHouse, TownMap.DogHouse, level: 4).Labelled();
        s.Put(Crockery.CatBowl, -6.9, -46.4);
        s.Put(BeachBall, -9.6, -44.4);
        s.Put(BirdBath, -5, -30.6);
        s.Put(BirdHouse, -1.2, -47.8);
        s.Put(Mower, -9.8, -41.6, 120, level: 4);
        s.Put(Gnome, -2.9, -35.2, 250);
        s.Put(Gnome, -4.9, -42.2, 330);
        s.Dot(Topiary, (-2.6, -27.1), (2.6, -27.1));
        s.Row(Tulips, 3, (-3.6, -32.4), (-2.2, -30.4));
        s.Row(Tulips, 3, (-1.6, -34), (.8, -31.2));
        s.Put(MarketProps.FruitCrate.In(Tomato), -3.9, -46.2, 20);
    }

    static void Picnic(Site s)
    {
        s.Put(PicnicTable, 5.2, -36.9).With(Crockery.FruitBowl).With(Crockery.Plates, .5, .1).With(Crockery.Bottle, -.4, -.15).With(Crockery.Mug, -.6, .2);
        s.Put(Parasol, 6.5, -36.9);
        s.Put(Barbecue, 7.8, -38.3);
        s.Put(DeckChair, 4.6, -33.4, 240);
        s.Put(DeckChair, 6.2, -33.2, 220);
        s.Put(Furniture.SideTable, 5.5, -32.9).With(Ornaments.Radio, yaw: 220);
        // Names its own level, 3, because the site handed to Picnic is already at 4.
        s.Put(BeachBall, 2.6, -33.4, level: 3);
        s.Row(Planter, 2, (8.3, -33.6), (8.3, -35.4), 270);
        s.Dot(Topiary, (2.4, -38.6));
    }

    static void Potting(Site s)
    {
        // The offsets after each item are measured from the bench, from -.55 at one end to .62 at
        // the other, so the items move with it.
        s.Put(PottingBench, 4, -48.2).With(FlowerPot, -.55).With(Ornaments.Cactus, -.1).With(WateringCan, .25).With(Gnome, .62);
        s.Put(PottingBench, 6, -48.2, level: 5).With(FlowerPot, .5).With(FlowerPot).With(Ornaments.Cactus, -.5);
        s.Dot(Barrel, (8.2, -48), (8.3, -47.2));
        s.Put(Crate, 8.2, -46, 12).With(MarketProps.FruitCrate);
        s.Put(Logs, 2.1, -48.1);
        s.Dot(Sack, (7.3, -47.3), (7.4, -46.7), (2.9, -47.3));
        s.Put(Wheelbarrow, 3.2, -45.6, 300);
        s.Put(LaundryProps.Bucket, 5, -47.2);
        // A single prop can be given its level in Put, but a row takes it from the site, so the
        // beehives get a site of their own at 6.
        s.AtLevel(6).Row(Beehive, 3, (2.4, -42), (5, -41.6), 340);
    }
}
