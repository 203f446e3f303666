/*
 * Furnishes the paddock, one method for each part: meadow, hen run, farmyard, stalls and dairy.
 * Each method places its props on the site it is given, in town coordinates, and keeps no state,
 * so they do not depend on one another. Props that name no level use the site's own, and the
 * heavier pieces such as the tractor name theirs. Items added with With are placed relative to the
 * prop before them.
 */
using static Knockabout.Content.FarmProps;
using static Knockabout.Content.YardProps;

namespace Knockabout.Content;

public sealed partial class PaddockZone
{
    static void Meadow(Site s)
    {
        // Dot is given no level of its own, so the five rolls get theirs from a site at level 13.
        s.AtLevel(13).Dot(HayRoll, (22.4, -40.6), (27.6, -36.4), (29.4, -42.4), (14.6, -35.6), (20.2, -45.6));
        s.Put(Trough, 25, -41.8, 10);
        s.Put(Pump, 26.3, -42, 280);
        // Multiplying z by 90 is a cheap way to turn each row differently: -45.3 gives -4077, the
        // same as 243 degrees, and the next two rows come to 135 and 27.
        foreach (double z in (double[])[-45.3, -46.5, -47.7])
            s.Row(Maize, 7, (22.8, z), (29.2, z), (float)z * 90);
        s.Put(Vegetables.Scarecrow, 26.4, -43.9, 340, level: 14);
        s.Dot(Sack, (17.8, -42.8), (18.3, -43.2), (14.4, -41.5));
        s.Put(Wheelbarrow, 13.2, -40.6, 60);
        s.Row(Greenery.Sunflower, 5, (23.8, -26.9), (26.6, -26.9), 180);
        s.Row(GardenProps.Beehive, 3, (38.4, -47.6), (41.4, -47.6));
    }

    static void HenRun(Site s)
    {
        s.Put(HenHouse, 12, -28.2, 130, level: 13);
        s.Put(HenHouse, 15.2, -27.6, 180, level: 14).Labelled();
        s.Put(Trough, 13.6, -32.3);
        s.Dot(Eggs, (13.4, -29.8), (11.4, -30.6), (16.2, -31));
        s.Put(HayBale, 11.5, -32, 80).With(Eggs);
        s.Put(Crate, 18.2, -27.2, 10).With(Eggs);
    }

    static void Farmyard(Site s)
    {
        s.Put(Tractor, 39.6, -29.4, 265, level: 16).Labelled();
        // Stands 3.4 east of the tractor and turned almost the same way, 268 against 265, so it
        // looks hitched on behind.
        s.Put(Wagon, 43, -29.2, 268, level: 15).Labelled();
        s.Dot(Churn, (33.2, -35.2), (32.6, -35.4), (32.8, -34.7), (44.6, -35.3), (45.2, -35.2));
        s.Put(HayBale, 47, -31.4, 5).With(HayBale, yaw: 20);
        s.Put(HayBale, 47.2, -32.5, 80);
        s.Put(Trough, 34, -30.9);
        s.Put(Pump, 32.7, -30.9, 90);
        s.Dot(Barrel, (46.2, -36.8), (46.3, -41), (32.3, -43.6));
        s.Put(Logs, 32.3, -37.6, 90);
        s.Put(Vegetables.PrizeMarrow, 49.6, -36, 70, level: 15);
    }

    static void Stalls(Site s)
    {
        // Three troughs spread evenly between the ends stand at 34.25, 36.55 and 38.85, 2.3 apart.
        s.Row(Trough, 3, (34.25, -44.45), (38.85, -44.45));
        s.Dot(HayBale, (34, -43.2), (38.9, -43.1));
        s.Put(KitchenProps.Stool, 36.2, -43);
        s.Dot(LaundryProps.Bucket, (36.9, -43.2), (39.4, -40.6));
        s.Put(HayBale, 33.7, -36.6).With(HayBale, yaw: 12);
        s.Put(HayBale, 33.6, -37.7, 90).With(Eggs);
        s.Put(HayRoll, 39, -36.9, 90, level: 13);
        s.Put(Wheelbarrow, 38.9, -41.6, 250);
        s.Dot(Sack, (33.6, -38.6), (33.6, -42.2));
        // Hang takes x, height, z and yaw, where Put takes x, z and yaw. This picture and the pans
        // in Dairy hang at 39.88 and 40.12, on opposite faces of one wall at x 40.
        s.Hang(WallThings.Landscape, 39.88, 1.7, -41.4, 270);
        s.Hang(WallThings.Shelf, 33.12, 1.5, -37.6, 90).With(WateringCan, -.3, .16).With(Crockery.Jar, .3, .16);
        s.Hang(WallThings.Bunting, 36.5, 2.9, -44.86, 0);
    }

    static void Dairy(Site s)
    {
        s.Put(ChefProps.Worktop, 42.8, -41.4).With(MarketProps.Cheese, -.5).With(MarketProps.Cheese).With(Eggs, .5);
        s.Put(KitchenProps.Counter, 43.6, -36.52, 180)
            .With(Crockery.Bottle, -.5)
            .With(Crockery.Bottle, -.2)
            .With(Crockery.Bottle, .1)
            .With(MarketProps.Cheese, .5);
        s.Put(KitchenProps.Sink, 42.8, -44.5);
        s.Put(KitchenProps.Fridge, 41.4, -36.55, 180, level: 14);
        s.Put(LaundryProps.Boiler, 44.85, -44.35, level: 14);
        s.Put(ChefProps.Mixer, 40.7, -44.3, 30);
        // Both rows of churns keep a spacing of .6, so lengthen a row by .6 for each churn added.
        s.Row(Churn, 4, (40.5, -43.2), (40.5, -41.4));
        s.Row(Churn, 3, (45, -42.8), (45, -41.6));
        s.Hang(WallThings.Pans, 40.12, 1.6, -42.2, 90);
        s.Hang(WallThings.WallClock, 45.38, 1.8, -37, 270);
    }
}
