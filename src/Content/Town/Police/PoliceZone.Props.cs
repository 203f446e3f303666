/*
 * Furnishes the police station and its grounds, one method to a room or outdoor area. Furnish, in
 * the other part of the class, calls them and passes a site that already carries the setting and
 * level; a level given on a single prop overrides it for that prop. Coordinates are town
 * positions, except where a method first makes a local frame with At, as the desks and cells do.
 * Wall pieces hang .12 inside the wall line and are turned to face the room, so a moved wall needs
 * its hangings moved too.
 */
using static Knockabout.Content.OfficeProps;
using static Knockabout.Content.PoliceProps;
using static Knockabout.Content.StreetProps;

namespace Knockabout.Content;

public sealed partial class PoliceZone
{
    static void Lobby(Site s)
    {
        s.Put(FrontDesk, .4, 43.2, 180, level: 8).With(Computer, .6, yaw: 180).With(Ornaments.Telephone, -.8).With(Doughnuts, -.2);
        s.Put(SwivelChair, .2, 44.2, 170);
        s.Put(FilingCabinet, 1.7, 44.55, 180).With(Ornaments.Cactus);
        s.Put(Seats, 4.5, 42, 270);
        s.Put(Seats, 3.2, 39.5);
        s.Put(Furniture.SideTable, 4.45, 40.3).With(Ornaments.Books);
        s.Put(Booths.VendingMachine, -3.3, 39.55, level: 9).Labelled();
        s.Put(Furniture.CoatStand, -1.8, 39.6);
        s.Dot(Ornaments.PottedPlant, (4.45, 43.6), (-1.1, 44.5));
        // The north wall is at z 45, so 44.88 is .12 inside it, and yaw 180 looks south into the
        // room.
        s.Hang(WantedPoster, -.5, 1.7, 44.88, 180);
        s.Hang(WantedPoster, -3.88, 1.5, 43.9, 90);
        s.Hang(WantedPoster, 1.85, 1.5, 39.12, 0);
        s.Hang(WallThings.WallClock, .7, 1.9, 44.88, 180);
    }

    static void Office(Site s)
    {
        foreach (var (x, z, yaw) in new[] { (-6.2, 40.7, 180), (-8.7, 40.7, 180), (-11.2, 40.4, 180), (-8.4, 43.5, 0) })
        {
            // The desk gets its own frame, so the chair, .75 ahead of it, comes out on the right
            // side for either yaw: south of the desks turned 180 and north of the one at yaw 0.
            var place = s.At(x, z, yaw);
            // Only the desk at z 43.5 passes the test and gets doughnuts; the other three get a
            // mug.
            place.Put(Desk, 0, 0).With(Computer, .1, -.05).With(Paperwork, -.55).With(z > 43 ? Doughnuts : Crockery.Mug, .6, .1);
            // Adding three times x gives the chairs different angles, such as 161.4 degrees at x
            // -6.2 and 146.4 at x -11.2.
            place.Put(SwivelChair, .1, .75, 180 + (float)x * 3);
        }
        for (int i = 0; i < 3; i++)
            s.Put(FilingCabinet, -4.55 - i * .62, 44.55, 180).With(i == 1 ? Ornaments.Radio : Paperwork);
        s.Put(Furniture.Bookcase, -12.6, 44, 90, level: 8);
        s.Put(KitchenProps.PedalBin, -4.6, 39.6);
        s.Put(Ornaments.PottedPlant, -9.9, 44.5);
        s.Hang(WantedPoster, -7.2, 1.6, 44.88, 180);
        s.Hang(WantedPoster, -8, 1.7, 44.88, 180);
        s.Hang(WallThings.Landscape, -9.2, 1.7, 44.88, 180);
        s.Hang(WallThings.WallClock, -4.12, 1.8, 40.2, 270);
    }

    static void Gaol(Site s)
    {
        // This list is read by cell number, so it needs at least as many entries as Cells; a sixth
        // cell without a sixth entry would throw. The pictures alternate and have no such limit.
        Prop[] belongings = [BallAndChain, BedroomProps.Teddy, LaundryProps.Bucket, BallAndChain, Crockery.CatBowl];
        Prop[] pictures = [WallThings.FishPicture, WallThings.Landscape];
        for (int i = 0; i < Cells; i++)
        {
            // Local x runs from -1.2 to 1.2 across the cell. Local z 1.08 is town z 50.88, just
            // inside the back wall at 51.
            var cell = s.At(CellX(i), 49.8);
            cell.Put(CellBed, -.6, .15, 180);
            cell.Put(Lavatory, .65, .72, 180);
            cell.Put(belongings[i], .75, -.4, 200);
            cell.Hang(pictures[i % 2], 0, 1.6, 1.08, 180);
        }
        s.Put(KitchenProps.Stool, -9, 45.6).With(Doughnuts);
        s.Put(Furniture.FloorLamp, -4.6, 45.6);
    }

    static void Evidence(Site s)
    {
        s.Row(Locker, 5, (-.5, 50.6), (1.95, 50.6), 180);
        s.Put(Safe, 4.2, 50.3, 200, level: 11).Labelled();
        s.Dot(Swag, (3.1, 50.4), (4.4, 49.1));
        s.Put(ChefProps.Worktop, 4.45, 47.6, 270).With(Ornaments.Vase, .5).With(BedroomProps.PiggyBank).With(GardenProps.Gnome, -.5);
        s.Put(Bench, .9, 45.5);
        s.Put(Ornaments.CardboardBox, -.45, 48.8, 10).With(Ornaments.CardboardBox, yaw: 30);
        s.Hang(WantedPoster, 4.88, 1.7, 47.6, 270);
        s.Hang(WallThings.Mirror, .9, 1.6, 45.12, 0);
    }

    static void Forecourt(Site s)
    {
        // Bay 2 is left out here and gets two cones instead, .6 to either side of its centre. The
        // yaws come to 178, 179.5, 182.5 and 184, so the cars are not quite parallel.
        foreach (int bay in (int[])[0, 1, 3, 4])
            s.Put(ParkedCars.PatrolCar, BayX(bay), 34.9, 178 + bay * 1.5f, level: 8 + bay % 2).Labelled();
        s.Dot(TrafficCone, (BayX(2) - .6, 33.4), (BayX(2) + .6, 33.5), (-3, 28), (-3, 32.4), (-4.4, 36));
        s.Row(StreetProps.Barrier, 3, (-12, 27.3), (-7.6, 27.3));
        s.Dot(Tyres, (-20.5, 27.4), (-19.6, 27.3), (-20.6, 28.3));
        s.Row(TrafficCone, 5, (-18, 30.3), (-6, 30.3));
        s.Row(StreetLamp, 2, (-20.6, 32), (-2.8, 34.6));
        s.Put(Booths.Skip, -16.6, 27.2, level: 8);
        s.Put(ChefProps.Scooter.In(Blue), -5.6, 35.6, 195);
        // The bollards stand just outside the tiled path, which covers x -2 to 2.
        foreach (int side in Sides)
            s.Row(Bollard, 3, (side * 2.1, 29), (side * 2.1, 36.4));
        s.Row(Greenery.Planter, 3, (-11.2, 38.4), (-6, 38.4), 180);

        s.Put(DoughnutCart, 7, 32, 270, level: 10).Labelled().With(Doughnuts, .45, .15, level: 7, below: 1.2f).With(Doughnuts, -.3, .15, level: 7, below: 1.2f);
        s.Put(MarketProps.CafeTable, 4.2, 31).With(Doughnuts).With(Crockery.Mug, .28, .1);
        s.Ring(KitchenProps.Stool, 2, 4.2, 31, .75f, 70);
        s.Put(Bin, 7.3, 33.7);
    }

    static void TrainingGround(Site s)
    {
        s.Row(Hurdle, 3, (-16.4, 43), (-16.4, 48));
        s.Row(Hoop, 2, (-19.3, 42), (-19.3, 45));
        s.Row(CatDummy, 3, (-20.2, 49), (-18, 49.2), 180);
        // The cones run between the hoops at x -19.3 and the hurdles at x -16.4, dividing the sand
        // into two lanes.
        s.Dot(TrafficCone, (-17.9, 41), (-17.9, 43), (-17.9, 45), (-17.9, 47));
        s.AtLevel(9).Row(Kennel, 3, (-20.2, 52.2), (-16.6, 52.2), 180);
        s.Row(Crockery.CatBowl, 3, (-19.7, 51), (-16.1, 51));
        s.Dot(GardenProps.BeachBall, (-14.2, 48.6));
    }
}
