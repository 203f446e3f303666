/*
 * Dresses the airstrip with its loose props, one method to an area, all called from Furnish. Each
 * method only puts things on the Site it is handed and keeps no state, so the caller's choice of
 * site decides what the coordinates mean. The terminal's two rooms, the forecourt and the airside
 * use the zone's own coordinates, while the workshop counts from the middle of the hangar.
 * Positions here echo the walls, paving and markings set out in the other half of the class, so
 * the two must be changed together.
 */
using static Knockabout.Content.AirProps;
using static Knockabout.Content.OfficeProps;

namespace Knockabout.Content;

public sealed partial class AirstripZone
{
    static void CheckIn(Site s)
    {
        s.Put(FrontDesk.In(Tomato), 20.4, 39.6, 180, level: 14).With(Computer, .6, yaw: 180).With(Globe, -.8).With(Paperwork, -.2);
        s.Put(SwivelChair, 20.2, 40.45, 170);
        s.Put(Seats, 23, 36, 270);
        s.Put(Suitcase, 22.2, 37.3, 30);
        s.Put(Suitcase, 21.9, 38.9, 100);
        s.Row(StreetProps.Bollard, 3, (19.6, 38.3), (21.2, 38.3));
        s.Put(Booths.VendingMachine, 18.05, 35.2, 90, level: 15);
        s.Dot(Ornaments.PottedPlant, (22.9, 34.6), (18.1, 40.4));
        // Things hang .12 inside the wall line and are turned to face the room: z 40.88 for the
        // wall at 41 with yaw 180, and x 17.62 for the dividing wall at 17.5 with yaw 90.
        s.Hang(DepartureBoard, 20.4, 2, 40.88, 180);
        s.Hang(WantedPoster, 17.62, 1.6, 39.6, 90);
        s.Hang(WallThings.WallClock, 22.3, 2, 40.88, 180);
    }

    static void Lounge(Site s)
    {
        s.Put(Conveyor, 12.25, 37.2, 90, level: 14).With(Suitcase, -1).With(Suitcase, 0, yaw: 20).With(BedroomProps.HatBox, 1);
        s.Row(Seats, 2, (13.4, 34.55), (15.4, 34.55));
        s.Put(Seats, 13, 40.45, 180);
        s.Put(Furniture.CoffeeTable, 14.5, 35.9).With(Ornaments.Books, .3).With(Crockery.Mug, -.3);
        s.Put(Suitcase, 14.2, 40.4, 80);
        s.Put(SideshowProps.Gumballs, 17, 39.6);
        s.Dot(Ornaments.PottedPlant, (16.9, 34.6));
        s.Hang(DepartureBoard, 11.62, 1.8, 37.2, 90);
        s.Hang(WallThings.Landscape, 17.38, 1.7, 35.4, 270);
        s.Hang(WallThings.Landscape, 11.62, 1.7, 39.6, 90);
    }

    static void Forecourt(Site s)
    {
        // The car stands on the slate paving that Ground lays from (14.2, 28.2) to (19, 32.6).
        s.Put(ParkedCars.Saloon.In(Gold), 16.2, 30, 60, level: 14);
        s.Dot(Suitcase, (18.2, 31.4), (18.4, 32.1));
        s.Put(StreetProps.Bench, 14.4, 33.3, 180);
        s.Put(StreetProps.Bin, 23.2, 33.4);
        s.Row(Greenery.Planter, 2, (23.4, 27.6), (23.4, 29.2), 270);
        s.Put(Greenery.Planter, 18.6, 27.6, 90);
    }

    static void Airside(Site s)
    {
        // Stands over the gold ring that Ground paints around (36.5, 41.6); move one with the
        // other.
        s.Put(AirProps.Plane, 36.5, 41.8, 215, level: 16).Labelled();
        s.Put(Tug, 30.6, 44.4, 90, level: 15);
        // The carts follow the tug at x 30.6 in steps of 2, on the same z and yaw, so that the
        // three read as one train.
        foreach (double x in (double[])[28.6, 26.6])
            s.Put(LuggageCart, x, 44.4, 90).With(Suitcase, 0, -.35).With(Suitcase, 0, .05, 8).With(BedroomProps.HatBox, 0, .45);
        s.Put(LuggageCart, 25.6, 37.2, 10).With(Suitcase, 0, -.3).With(Suitcase, 0, .3, -10);
        s.Row(StreetProps.Barrier, 2, (47.4, 41), (49.6, 41), 5);
        s.Put(YardProps.Crate, 50.6, 39.2, 15).With(PowerProps.Toolbox);
        s.Put(Bowser, 42.6, 43.6, 160, level: 16);
        s.Dot(StreetProps.TrafficCone, (33, 43.6), (39.6, 39), (34.4, 38.2), (39.6, 44.8));
        // Both windsocks have the same yaw, so they agree about the wind.
        s.Put(Windsock, 50.4, 44.6, 230);
        s.Put(Windsock, 13, 45.2, 230);
        // The two rows run just outside the tarmac, whose edges are at z 46.4 and 52.4.
        s.Row(RunwayLight, 9, (12, 46.1), (50, 46.1));
        s.Row(RunwayLight, 9, (12, 52.6), (50, 52.6));
        s.Put(YardProps.Crate, 36.6, 30.4, 8).With(MarketProps.FishTray);
        s.Put(YardProps.Crate, 37.5, 30.5).With(YardProps.Crate, yaw: 20);
        s.Put(YardProps.Crate, 37.1, 31.4, 30).With(Ornaments.CardboardBox);
        s.Dot(PowerProps.Drum, (40.8, 30.4), (40, 30.3), (40.6, 31.2));
    }

    static void Workshop(Site s)
    {
        // Zero is the hangar's own middle, so these places stay right only while Furnish passes
        // the point where Raise puts the hangar.
        s.Put(AirProps.Plane, 0, .9, level: 18, scale: .9f).Labelled();
        s.Put(ChefProps.Worktop, -2.2, -2.6).With(PowerProps.Toolbox, .4).With(Ornaments.Radio, -.4);
        s.Row(Locker, 3, (1.4, -2.75), (2.64, -2.75));
        s.Dot(PoliceProps.Tyres, (3.1, -1.2), (-3.1, -.9), (4.8, 4.2));
        s.Dot(PowerProps.Drum, (-3, 3), (-4.8, 3.6));
    }
}
