/*
 * Fills three parts of the fairground: the midway with its booths and rides, the car park, and the
 * amusement hall. The methods share no state and work on the site they are given, mostly with
 * fixed positions. Booths and cars are the exception, as loops derive their place, yaw or level
 * from an index, so a change to a list or formula moves several props.
 */
using static Knockabout.Content.SideshowProps;

namespace Knockabout.Content;

public sealed partial class FairgroundZone
{
    static void Midway(Site s)
    {
        Prop[] wares = [TinCans, LaundryProps.RubberDuck, CandyFloss, Popcorn];
        // Index pairs a ware with its number, which sets the booth's x: 33.6, 36.6, 39.6 and 42.6.
        // A fifth ware would put a booth at 45.6, where the high striker stands.
        foreach (var (i, ware) in wares.Index())
        {
            var booth = s.Put(Booth, 33.6 + i * 3, -4.2, level: 10);
            for (int place = -1; place <= 1; place++)
                booth.With(ware, place * .7, .5, below: CounterTop);
        }
        s.Put(TicketKiosk, 29.6, 4, 170, level: 10).Labelled();
        s.Put(HighStriker, 45.6, -5, 330, level: 11).Labelled();
        s.Put(Cannon, 49.6, -4.8, 110, level: 13).Labelled();
        s.Put(CircusDrum, 48, -3.2).With(GardenProps.BeachBall);
        s.Dot(CircusDrum, (45.2, 6.8), (50.6, 6.6), (50.8, -2.4));
        s.Put(TicketKiosk, 43.7, 5, 230, level: 11, scale: .85f);
        s.Put(MarketProps.IceCreamCart, 29.4, 6.6, 100);
        s.Put(StreetProps.Bench, 27, 4.4, 90);
        s.Dot(StreetProps.Bin, (34.9, 7.6), (27.4, -3.4));
        s.Dot(Ornaments.Balloon, (30.8, 2.6), (30.5, 2.9), (31.9, -2.7), (44.5, -2.6), (44.8, -2.9), (31, 7.7), (34.5, 2.6));
        foreach (var (x, z, yaw) in new[] { (36.8, 4, 50), (38.6, 6.3, 110), (39.8, 3.9, 290), (41.5, 6, 200) })
            s.Put(RideProps.Dodgem, x, z, yaw, level: 10);
        s.Put(GardenProps.PicnicTable, 48.6, 10, 30, level: 11).With(Popcorn, .4).With(CandyFloss, -.3);
    }

    static void Parking(Site s)
    {
        // Bay 3 is left empty for the traffic cones below. Bays 1, 4 and 7 are turned round to
        // 183; the others get bay - 3, a skew of -3 to 3 degrees. Whole-number division makes the
        // level 9 for bays 0 to 2, 10 for 4 and 5, and 11 for 6 and 7.
        foreach (int bay in (int[])[0, 1, 2, 4, 5, 6, 7])
            s.Put(bay == 5 ? ParkedCars.Van : ParkedCars.Saloon, BayX(bay), -13.8, bay % 3 == 1 ? 183 : bay - 3, level: 9 + bay / 3);
        s.Row(ParkedCars.Saloon, 3, (35.6, -7.8), (43.6, -7.8), 90);
        // Half numbers fall between two bays, so the row starts and ends beside a car and not in
        // front of it.
        s.Row(StreetProps.ParkingMeter, 4, (BayX(.5f), -15.4), (BayX(6.5f), -15.4));
        s.Dot(StreetProps.TrafficCone, (BayX(3), -12.6), (BayX(3) + .5, -13.4), (47.6, -7), (32.2, -7.2));
        s.Row(StreetProps.StreetLamp, 2, (27, -11), (50.8, -11));
        s.Put(StreetProps.Bicycle, 27.2, -8.4, 10);
        s.Put(Booths.Skip, 50.6, -8.4, 270, level: 11);
    }

    static void Amusements(Site s)
    {
        s.Row(ArcadeGame, 5, (30.2, 14.25), (34.2, 14.25), 180);
        s.Row(KitchenProps.Stool, 3, (30.3, 13.3), (34.1, 13.3));
        s.Put(ClawMachine, 36.8, 14, 200, level: 11);
        s.Put(ClawMachine, 28.8, 14, 135, level: 11);
        // The counter is turned by 90 degrees, so the offsets -.5, 0 and .5 spread the bears and
        // the till along z.
        s.Put(KitchenProps.Counter, 28.55, 11.2, 90).With(BedroomProps.Teddy, -.5).With(BedroomProps.Teddy).With(DiningProps.Till, .5);
        s.Put(Booths.VendingMachine, 37.1, 12.7, 270);
        s.Dot(Gumballs, (31.1, 8.9), (34.5, 8.9), (35.4, 14.3));
        s.Put(RideProps.Dodgem, 36.2, 9.4, 280);
        s.Put(MarketProps.CafeTable, 32.4, 11.4).With(Popcorn, .15).With(CandyFloss, -.2);
        s.Dot(Ornaments.Present, (28.7, 9.1), (29.3, 9));
        // Row takes its height from y, so the bunting needs 2.8 here to hang along the wall above
        // the arcade games.
        s.Row(WallThings.Bunting, 3, (29.8, 14.66), (35.8, 14.66), 180, y: 2.8);
        s.Hang(WallThings.FishPicture, 28.12, 1.7, 9.6, 90);
    }
}
