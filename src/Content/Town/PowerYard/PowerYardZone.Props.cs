/*
 * Places the loose equipment of the power yard, one method to an area: the switchyard, the stores,
 * and the two rooms of the power house. Furnish passes the outdoor methods the plain site and the
 * indoor ones a site already set to level 18, and many heavier props give their own level on top
 * of that. Positions are town coordinates apart from the transformer bays, which use a turned
 * local frame. Hangings indoors sit .12 inside the wall line and face the room.
 */
using static Knockabout.Content.PowerProps;

namespace Knockabout.Content;

public sealed partial class PowerYardZone
{
    static void Transformers(Site s)
    {
        for (int row = 0; row < 3; row++)
        {
            // Bays lie 4 apart, at z 30.6, 34.6 and 38.6, and rise a level each time, from 17 to
            // 19. Yaw 90 makes local +Z point east and local +X south, so the pylon at (0, -3.5)
            // stands at town x -49.3, near the switchyard's west edge.
            var bay = s.At(-45.8, 30.6 + row * 4, 90).AtLevel(17 + row);
            bay.Put(Transformer, 0, 2.6);
            bay.Put(Transformer, 0, -.8);
            // A pylon brings down the bushings that it feeds.
            Placed.Tie(bay.Put(Pylon, 0, -3.5), bay.Put(Bushing, -1.2, -2.3), bay.Put(Bushing, 1.2, -2.3));
            bay.Put(Coil, 1.3, .9, level: 17);
        }
        // These stand .6 outside the switchyard's east edge at x -41 and face away from it.
        s.Row(DangerSign, 3, (-40.4, 28.8), (-40.4, 37), 90);
        s.Put(Toolbox, -42.4, 32.4, 30);
    }

    static void Depot(Site s)
    {
        s.Dot(Drum, (-32.6, 28.2), (-31.9, 28.1), (-32.3, 28.8), (-24, 28.2), (-24.7, 28.1), (-24.1, 29), (-23.8, 38), (-24.5, 38.2));
        s.Put(Drum, -31.2, 28.4).With(HardHat);
        s.AtLevel(18).Row(CableReel, 3, (-29.6, 28.5), (-26.6, 28.6), 8);
        s.Put(CableReel, -27, 37.8, 70, level: 18);
        s.Put(AirProps.Tug, -28.8, 34.6, 200, level: 19).Labelled();
        s.Put(AirProps.LuggageCart, -28.2, 36.5, 195).With(Battery, .2, .3).With(Battery, -.2, .3).With(Battery, 0, -.3);
        s.Put(YardProps.Crate, -32.2, 37.8, 12).With(Toolbox);
        s.Put(YardProps.Crate, -31.3, 38).With(Battery);
        s.Put(Booths.Skip.In(Gold), -23.9, 41, 270, level: 19);
        s.Dot(StreetProps.TrafficCone, (-38, 28), (-34, 28), (-38, 38.4), (-30.4, 31.4));
        s.Put(StreetProps.Barrier, -29, 31.2, 10);
        s.Row(SolarPanel, 2, (-24.4, 44), (-24.4, 46), 180);
        // This one is outdoors, on the south wall at z 42, facing south.
        s.Hang(FuseBox, -38.2, 1.25, 41.85, 180);
    }

    static void TurbineHall(Site s)
    {
        s.Put(Generator, -39.8, 46.2, 180, level: 20).Labelled();
        s.Put(Generator, -39.8, 49.6, 180, level: 22).Labelled();
        s.Put(Generator, -35.8, 49.6, 180, level: 19);
        s.Row(Battery, 4, (-41.4, 42.6), (-39.6, 42.6));
        s.Dot(Coil, (-34.3, 47.4), (-34.3, 42.8));
        s.Put(Drum, -41.4, 47.9).With(Toolbox);
        s.Put(LaundryProps.Bucket, -37.8, 50.3);
        s.Hang(FuseBox, -33.72, 1.25, 46.6, 270);
        s.Hang(FuseBox, -41.88, 1.25, 47, 90);
        s.Hang(WallThings.WallClock, -37.8, 1.8, 50.88, 180);
    }

    static void ControlRoom(Site s)
    {
        // The test picks out the console at x -32.4 for the hard hat; the other two hold mugs.
        foreach (double x in (double[])[-32.4, -30.8, -29.2])
            s.Put(PowerProps.Console, x, 50.45, 180, level: 19).With(x < -32 ? HardHat : Crockery.Mug, .4, .1);
        s.Row(OfficeProps.SwivelChair, 2, (-31.8, 49.3), (-29.7, 49.4), 15);
        s.Put(OfficeProps.Desk, -28.6, 47.4, 270).With(OfficeProps.Computer).With(DiningProps.Pizza, .55).With(OfficeProps.Paperwork, -.55);
        s.Row(OfficeProps.Locker.In(Gold), 3, (-33.2, 46.6), (-33.2, 47.84), 90);
        s.Put(Furniture.Sofa.In(Tomato), -30.6, 42.7, level: 19);
        s.Put(Furniture.SideTable, -32.2, 42.6).With(Ornaments.Radio);
        s.Hang(AirProps.DepartureBoard, -30.8, 2.1, 50.88, 180);
        s.Hang(OfficeProps.WantedPoster, -28.12, 1.6, 45.7, 270);
    }
}
