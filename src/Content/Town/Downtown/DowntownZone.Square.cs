/*
 * Dresses the market square with stalls, seats, lamps and café tables. Furnish calls Market,
 * Promenade and Cafe in turn, the last at level 5. The square is centred on 0, 0, so a group that
 * recurs is written once in a local frame, which is then turned or shifted for each copy.
 */
using static Knockabout.Content.MarketProps;
using static Knockabout.Content.StreetProps;

namespace Knockabout.Content;

public sealed partial class DowntownZone
{
    static void Market(Site s)
    {
        (Prop Wares, double Z, int Level)[] stalls = [(FruitCrate, -3.6, 4), (FishTray, 3.6, 4), (Cheese, 6.9, 5), (Greenery.FlowerPot, 10.1, 6)];
        foreach (var (wares, z, level) in stalls)
        {
            // The frame is turned by 90 degrees, so local x runs along the row of stalls. The
            // crate, sack and board take the row's level, and the stall one more.
            var pitch = s.At(-12.6, z, 90).AtLevel(level);
            var stall = pitch.Put(Stall, 0, 0, level: level + 1);
            for (int i = -1; i <= 1; i++)
                stall.With(wares, i * .72, .1, below: 1);
            pitch.Put(YardProps.Crate, .7, -1.3, 10).With(wares);
            // The level also picks the prop: the two stalls at 4 get a barrel and the other two a
            // sack, so a changed level can swap it.
            pitch.Put(level == 4 ? YardProps.Barrel : YardProps.Sack, -.6, -1.3);
            pitch.Put(Chalkboard, 1.1, 1.3, -20);
        }
        s.Dot(Vegetables.Melon, (-11.7, -2.7), (-11.6, -2.15), (-11.15, -2.5));
    }

    static void Promenade(Site s)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            // Turns of 45, 135, 225 and 315 degrees put the seats between the entrances, 7.6 out
            // and so just beyond the rosette's radius of 7.
            var seat = s.At(0, 0, 45 + corner * 90);
            seat.Put(Bench, 0, 7.6, 180);
            seat.Put(Greenery.Planter, -1.6, 7.45, 168);
            seat.Put(Bin, 1.3, 7.5);

            var entrance = s.At(0, 0, corner * 90);
            foreach (int side in Sides)
            {
                entrance.Put(StreetLamp, side * 2.5, 7.4, level: 6);
                // Corner 0 is the north side, where a green spans x -3 to 3. Bollards starting at
                // x 2 would stand in it, so that side has none.
                if (corner > 0)
                    entrance.Row(Bollard, 2, (side * 2, 15.6), (side * 4.4, 15.6));
            }
        }
        s.Ring(Greenery.FlowerPot, 6, FountainAt.X, FountainAt.Z, 2.6f, 15);
        s.Put(FishStatue, 0, 11, 180, level: 8).Labelled();
        s.Row(Greenery.Tulips, 5, (-2.3, 13.1), (2.3, 13.1), y: .02);
        s.Row(Greenery.Tulips, 3, (14.7, -13), (14.7, -11.6), y: .02);
        s.Put(IceCreamCart, -4.4, -11.8, 20, level: 5);
        foreach (int side in Sides)
            s.Row(Greenery.FlowerPot, 4, (side * 2, -14), (side * 2, -9));
        s.Put(Booths.PosterColumn, -14.4, -11.2, level: 7).Labelled();
        s.Put(Bench, -8, -15.5, 180);
        s.Row(Booths.NewsBox, 2, (-10.6, -15.4), (-11.2, -15.4), 180);
        s.Row(Bicycle, 3, (5.4, -15.2), (7, -15.2), 10);
        s.Dot(Greenery.Topiary, (-4.6, 14.6), (4.6, 14.6), (-11.3, 14.8), (11.3, 14.8));
    }

    static void Cafe(Site s)
    {
        foreach (var (x, z) in new[] { (10.4, 4), (12.6, 8.4), (13.2, -2.9) })
        {
            // The yaw comes from z, so the groups face differently: 4 gives 160, 8.4 gives 336 and
            // -2.9 gives -116. Chairs and parasol turn with the table.
            var table = s.At(x, z, (float)z * 40);
            table.Put(CafeTable, 0, 0).With(Crockery.Mug, .2, .1).With(Crockery.Cake, -.15, -.1);
            table.Ring(KitchenProps.Chair, 2, 0, 0, .85f);
            table.Put(GardenProps.Parasol, .7, 0);
        }
        s.Put(Booths.VendingMachine, 15.2, 10.6, 270, level: 6);
        s.Put(Booths.VendingMachine, 15.2, -4.9, 270, level: 7);
        s.Put(Booths.PhoneBox, 15.1, -7.6, level: 7);
    }
}
