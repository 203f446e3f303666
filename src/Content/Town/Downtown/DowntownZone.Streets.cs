/*
 * Furnishes the pavements round the square and along the outer streets. Streets makes a turned and
 * shifted site for a stretch of pavement and passes it to the method for that kind of stretch,
 * which can then be used on several sides without knowing where it is. Rubbish and RoadWorks are
 * small groups placed in the same way.
 */
using static Knockabout.Content.StreetProps;

namespace Knockabout.Content;

public sealed partial class DowntownZone
{
    static void Streets(Site s)
    {
        // Each pavement is furnished in its own frame: X runs along it and the road lies a metre ahead.
        SouthPavement(s.At(0, -25));
        NorthPavement(s.At(0, 25, 180).AtLevel(6));
        // Turning about the centre first and then stepping 17 out gives one pavement per side; in
        // the other order they would turn on the spot. Side 2, at 180 degrees, is the south and
        // gets level 4.
        for (int side = 0; side < 4; side++)
            SquarePavement(s.At(0, 0, side * 90).At(0, 17).AtLevel(side == 2 ? 4 : 5));
        foreach (int east in Sides)
        {
            AvenuePavement(s.At(east * 25, 0, east * -90).AtLevel(5));
            // In the south (east + 1) / 2 is 0 for the west block and 1 for the east, which makes
            // levels 4 and 5. Both northern blocks get 6.
            foreach (int north in Sides)
                BlockPavement(s.At(east * 39, north * 17, north > 0 ? 0 : 180).AtLevel(north > 0 ? 6 : 4 + (east + 1) / 2));
        }
        s.AtLevel(6).Row(Booths.LifeRing, 2, (51.4, -17), (51.4, 17), 270);
        RoadWorks(s.At(-49.6, -25));
        RoadWorks(s.At(49.4, 25).AtLevel(8));
    }

    /// <summary>
    /// The kerb is at z 1 in this frame, so .6 is the roadside, for lamps and hydrants, and about
    /// -.5 the back, for benches and rubbish. A lamp at .6 stands at z -24.4 in town, with the kerb
    /// at -24.
    /// </summary>
    static void SouthPavement(Site s)
    {
        foreach (double x in (double[])[-46, -33, -20, -6, 6, 17, 31, 45])
            s.Put(StreetLamp, x, .6, level: 5);
        s.Dot(Hydrant, (-38.5, .5), (-3.6, .5), (27.5, .5));
        s.Put(PostBox, -29, -.45);
        s.Put(Bench, -15, -.55);
        s.Put(Bench, 36, -.55, level: 5);
        s.Put(RoadSign, -24, .6, 90);
        s.Row(Booths.NewsBox, 2, (-12.6, -.6), (-12, -.6));
        s.Put(Bicycle, 4.4, -.6, 85);
        Rubbish(s.At(-35.6, -.5));
        Rubbish(s.At(11.5, -.5));
        Rubbish(s.At(41, -.5).AtLevel(5));
    }

    static void NorthPavement(Site s)
    {
        foreach (double x in (double[])[-44, -30, -16, -6, 6, 18, 29, 44])
            s.Put(StreetLamp, x, .6);
        s.Dot(Hydrant, (-27.5, .5), (9, .5), (40, .5));
        s.Row(ParkingMeter, 4, (11, .6), (16, .6));
        s.Put(Booths.PhoneBox, -10, -.4, level: 8);
        s.Put(Bench, -13, -.55);
        s.Put(Bench, -37, -.55);
        s.Put(Booths.Skip, 24, -.4, level: 9);
        Rubbish(s.At(26, -.5));
        Rubbish(s.At(-41, -.5));
    }

    static void SquarePavement(Site s)
    {
        // Worked out from the level handed in, so it comes to 6 on the south side and 7 on the
        // others.
        s.Put(TrafficLight, 2, .6, 90, level: s.Level + 2);
        s.Put(RoadSign, -17.3, .4, 270);
        s.Row(ParkingMeter, 2, (9.5, .6), (12.5, .6));
        s.Put(Hydrant, -12.5, .5);
    }

    static void AvenuePavement(Site s)
    {
        foreach (int end in Sides)
        {
            s.Put(StreetLamp, end * 9, .6, level: 6);
            s.Put(Greenery.Planter, end * 6.5, -.6);
        }
        s.Put(Bench, -12, -.55);
        s.Put(PostBox, 12.5, -.45);
    }

    static void BlockPavement(Site s)
    {
        foreach (int end in Sides)
            s.Put(StreetLamp, end * 8, .6, level: s.Level + 1);
        s.Put(Bench, -1, -.55);
        s.Put(Greenery.Topiary, .5, -.55);
        s.Put(Hydrant, 11, .5);
        Rubbish(s.At(-6, -.5));
    }

    /// <summary>
    /// The bins and the bag are offsets from the spot the caller chose and take that site's level.
    /// </summary>
    static void Rubbish(Site s)
    {
        s.Dot(Bin, (0, 0), (.68, -.05));
        s.Put(RubbishBag, -.6, .1, 30);
    }

    static void RoadWorks(Site s)
    {
        s.Put(StreetProps.Barrier, -.6, 0, 90);
        s.Dot(TrafficCone, (.3, .5), (.7, -.1), (.2, -.6), (-1.3, .4));
    }
}
