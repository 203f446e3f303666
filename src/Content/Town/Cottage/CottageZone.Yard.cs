/*
 * Sets out the garden in town coordinates: flowers, bench and bicycle before the north front, a
 * tea table on the terrace to the east, and logs, mower and sunflowers to the south and west.
 * Furnish calls it with the open site, not the one inside the house.
 */
using static Knockabout.Content.GardenProps;
using static Knockabout.Content.Greenery;
using static Knockabout.Content.YardProps;

namespace Knockabout.Content;

public sealed partial class CottageZone
{
    static void Yard(Site s)
    {
        s.Dot(FlowerPot, (-43.8, -32.3), (-44.25, -32.1), (-43.6, -27), (-40.9, -27.1));
        s.Row(Tulips, 4, (-43.5, -31), (-43.4, -28));
        s.Row(Tulips, 3, (-41.2, -30), (-41, -28));
        s.Put(Mailbox, -39.8, -26.7, 180);
        s.Put(StreetProps.Bench, -39, -32.3, level: 3);
        s.Put(Gnome, -45.6, -30.8, 30);
        s.Put(BirdBath, -46.3, -28.9, level: 3);
        s.Put(StreetProps.Bicycle, -33.4, -32.4, 80, level: 3);
        s.Dot(Flamingo, (-37.5, -28.2), (-36.8, -28.6));
        s.Dot(StreetProps.Bin, (-31.2, -26.9), (-30.5, -27));
        s.Put(StreetProps.RubbishBag, -29.8, -26.9);
        // The x values are those of the three north windows in House, and -32.85 is .15 outside
        // their wall at z -33. A window that moves needs its box moved here.
        foreach (double x in (double[])[-44.7, -39.8, -33.6])
            s.Hang(CottageFittings.WindowBox, x, .74, -32.85, 0);

        s.Put(MarketProps.CafeTable, -30, -38).With(Crockery.Teapot).With(Crockery.Mug, .25, .15);
        s.Put(KitchenProps.Chair, -30.85, -38.1, 85);
        s.Put(KitchenProps.Chair, -29.2, -38.3, 290);
        s.Put(Topiary, -31.35, -34.5, level: 3);
        s.Put(Planter, -29.6, -33.3, level: 3);
        s.Put(WashingLine, -28.6, -42.6, 70, level: 3);
        s.Put(LaundryProps.Basket, -29.6, -42.2);
        s.Put(Barrel, -31.3, -44.4, level: 3).With(WateringCan);

        s.Dot(Logs, (-38.6, -45.8), (-37.5, -45.8));
        s.Put(Crate, -43, -45.7, 10).With(Ornaments.CardboardBox);
        s.Put(Mower, -41, -47.8, 60, level: 3);
        s.Row(Sunflower, 5, (-46.6, -41), (-46.6, -37.8), 270);
        s.Dot(Toadstool, (-48.6, -40), (-48.9, -40.4), (-48.2, -46.3));

        // The height is read at the z of the position, so the two -39s have to change together.
        s.Put(CottageFittings.WeatherVane, -34, -39, level: 3, y: House.RoofHeightAt(-39));
    }
}
