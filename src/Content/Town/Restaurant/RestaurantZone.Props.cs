/*
 * Furnishes the restaurant: dining room, kitchen, bakery, terrace, kitchen garden, delivery yard
 * and roof. Furnish calls one method for each of these and hands it a site already set to the
 * right level and height. The coordinates are the same plan X and Z that House uses, so a change
 * to its walls, doors or windows means moving props here too. DiningRoom, Terrace and Roof share
 * TableForTwo, which works in the table's own frame.
 */
using static Knockabout.Content.ChefProps;
using static Knockabout.Content.Crockery;
using static Knockabout.Content.DiningProps;
using static Knockabout.Content.WallThings;
using static Knockabout.Content.YardProps;

namespace Knockabout.Content;

public sealed partial class RestaurantZone
{
    /// <summary>
    /// The five stacks placed through this field, one in the dining room and four in the kitchen,
    /// count toward the collection. A stack placed as plain Plates would lack that link.
    /// </summary>
    static readonly Prop Dishes = Plates.Counts(EItemCollection.Chefs_Nightmare_1);

    /// <summary>A table laid for two, who sit along the site's X.</summary>
    static void TableForTwo(Site s, Prop meal, Prop centrepiece)
    {
        // Offsets are from the table's middle, so the caller's At decides place and turn. Two
        // chairs stand .85 out on opposite sides; with At(-37.5, 3, 90) the pair ends up along the
        // plan's Z instead of X.
        s.Put(RoundTable, 0, 0).With(meal, .3).With(Spaghetti, -.3).With(Goblet, .1, .3).With(centrepiece, 0, -.2);
        s.Ring(BistroChair, 2, 0, 0, .85f, 90);
    }

    /// <summary>
    /// The wall things hang on the room's inner faces, which lie Building.Face (.12) in from the
    /// wall lines: X -43 gives -42.88 and Z 7 gives 6.88. The yaw turns them into the room: 90 on
    /// the west wall, 180 on the north, 270 on the east, 0 on the south.
    /// </summary>
    static void DiningRoom(Site s)
    {
        TableForTwo(s.At(-37.5, 3, 90), FishSupper, Candelabra);
        TableForTwo(s.At(-38.2, 5.8), Pizza, Ornaments.Vase);
        TableForTwo(s.At(-37.5, -3, 90), Pizza, Candelabra);
        TableForTwo(s.At(-38.4, -5.8), FishSupper, Candelabra);
        TableForTwo(s.At(-40.4, 2.6, 60), FishSupper, Bottle);
        s.Put(Aquarium, -42.5, 0, 90, level: 8).Labelled();
        s.Put(Furniture.Piano, -41.8, 6.45, 180, level: 7).With(Candelabra, .4, -.1);
        s.Put(WineRack, -42.1, -6.6, level: 6);
        s.Put(Furniture.Sideboard, -42.55, -2, 90).With(Till, .2).With(Dishes, -.35);
        s.Put(DessertTrolley, -40.3, -2.9, 70).With(Cake, .2).With(FruitBowl, -.25);
        s.Put(Furniture.CoatStand, -36.6, 1.55);
        s.Dot(HerbPot, (-36.6, -1.55), (-36.6, -6.4), (-36.6, 6.4), (-42.5, 1.7));
        s.Hang(FishPicture, -42.88, 2.05, 0, 90);
        s.Hang(Landscape, -42.88, 1.7, -2, 90);
        s.Hang(Landscape, -38.2, 1.7, -6.88, 0);
        s.Hang(Mirror, -42.88, 1.6, 5.3, 90);
        s.Hang(WallClock, -37.4, 1.8, 6.88, 180);
        // The curtains repeat the X of the windows at (-39.5, 7) and (-40.8, -7) in House, so move
        // them together.
        s.Hang(Curtains.In(Leaf), -39.5, Building.WindowHeight, 6.88, 180);
        s.Hang(Curtains.In(Leaf), -40.8, Building.WindowHeight, -6.88, 0);
        foreach (int side in Sides)
            s.Hang(Bunting, -36.14, 2.9, side * 4.2, 270);
    }

    /// <summary>
    /// The stove at Z 3.4 lines up with the hood from LayOut, the first roof vent in Roof and the
    /// steam from Raise, so moving one means moving all four. The doorway to the dining room spans
    /// Z 2.7 to 4.5 on X -43, which is why the east wall is furnished only to either side of it.
    /// </summary>
    static void Kitchen(Site s)
    {
        s.Put(Stove, -48.42, 3.4, 90, level: 7).Labelled().With(Stockpot, -.6).With(StewPot).With(Stockpot, .6);
        s.Put(Worktop, -48.45, 5.4, 90).With(Dishes, -.5).With(Dishes, -.1).With(KitchenProps.Microwave, .45);
        s.Put(KitchenProps.Sink, -48.5, 1.5, 90).With(Dishes, -.44, .05);
        s.Put(KitchenProps.Fridge.In(White), -48.45, .2, 90, level: 7);
        s.Put(Worktop, -45.8, 3.4, 90).With(MarketProps.FishTray, .35).With(MarketProps.Cheese, -.45);
        s.Put(KitchenProps.Counter, -46.7, 6.5, 180).With(Pizza, .5).With(Spaghetti).With(FishSupper, -.5);
        s.Put(Worktop, -43.55, 1, 270).With(Stockpot, .5).With(Teapot).With(Dishes, -.5);
        s.Put(KitchenProps.PedalBin, -43.5, 5.2, 270);
        s.Put(MarketProps.FruitCrate, -44.3, -.5).With(MarketProps.FruitCrate, yaw: 15);
        s.Hang(Pans, -48.88, 1.5, 1.5, 90);
        s.Hang(Pans, -43.12, 1.55, 1, 270);
        s.Hang(Cupboard, -46.7, 1.85, 6.88, 180);
        s.Hang(Shelf, -48.88, 1.55, 5.5, 90).With(Jar, -.35, .16).With(Bottle, 0, .16).With(Jar, .35, .16);
        s.Hang(WallClock, -44.2, 1.8, -.88, 0);
    }

    static void Bakery(Site s)
    {
        s.Put(Worktop, -46.3, -4.2, 90).With(Baguette, -.55).With(Baguette, -.3).With(Baguette, -.05).With(Cake, .45);
        s.Put(Worktop, -48.45, -4, 90).With(Baguette, .5, yaw: 15).With(Baguette, .2).With(Jar, -.2).With(KitchenProps.Toaster, -.5);
        s.Row(BreadRack, 2, (-48.1, -6.55), (-46.6, -6.55));
        // The rack and the mixer stand to either side of the doorway to the kitchen, which spans X
        // -46.9 to -45.1.
        s.Put(BreadRack, -44, -1.45, 180);
        s.Put(KitchenProps.Cooker, -48.4, -1.5, 180);
        s.Put(Mixer, -47.5, -1.55, 180);
        s.Dot(Sack, (-48.5, -2.6), (-43.5, -5.6), (-43.5, -2.4), (-48.5, -5.4));
        s.Hang(Landscape, -43.12, 1.7, -6, 270);
        s.Hang(Bunting, -48.86, 2.9, -4, 90);
    }

    static void Terrace(Site s)
    {
        // The terrace is mirrored about Z 0, which leaves the pale path to the front door open.
        // The sign of side also swaps the dishes and the parasol colours, so both halves have one
        // Leaf and one Tomato parasol.
        foreach (int side in Sides)
        {
            TableForTwo(s.At(-33.4, side * 4.2, 90), side > 0 ? Pizza : FishSupper, Baguette);
            TableForTwo(s.At(-28.6, side * 4.4, 30), Pizza, Bottle);
            TableForTwo(s.At(-31, side * 7.4), FishSupper, Ornaments.Vase);
            s.Put(GardenProps.Parasol.In(side > 0 ? Leaf : Tomato), -27.7, side * 5.6);
            s.Put(GardenProps.Parasol.In(side > 0 ? Tomato : Leaf), -31, side * 8.4);
            s.Dot(HerbPot, (-35.3, side * 1.6), (-27, side * 2.5), (-27, side * 8.4));
            // These sit beneath the front windows at Z 3 and 5.3 either side of the door: the
            // sills are at 1.55 - .64 = .91, the boxes at .74.
            s.Hang(CottageFittings.WindowBox, -35.85, .74, side * 3, 90);
            s.Hang(CottageFittings.WindowBox, -35.85, .74, side * 5.3, 90);
        }
        s.Put(MarketProps.Chalkboard, -28, 1.9, 110);
    }

    static void KitchenGarden(Site s)
    {
        // The rows are centred on the raised beds that LayOut places: -49 to -46.2 has its middle
        // at -47.6. The y of .11 lifts the plants onto the bed.
        s.Row(Vegetables.Tomatoes, 4, (-49, 11.2), (-46.2, 11.2), y: .11);
        s.Row(Vegetables.Cabbage, 4, (-49, 13.6), (-46.2, 13.6), y: .11);
        s.Row(Vegetables.Carrots, 4, (-43, 13.2), (-40.2, 13.2), y: .11);
        s.Put(WateringCan, -44.6, 12, 60);
        s.Row(HerbPot, 3, (-48, 7.7), (-46.4, 7.7));
        s.Put(PizzaOven, -32.5, 13, 180, level: 9).Labelled();
        s.Put(Worktop, -34.8, 13.2, 180).With(Pizza, .5).With(Pizza).With(MarketProps.Cheese, -.45);
        s.Dot(Logs, (-30.6, 13.2), (-29.8, 12.2));
    }

    /// <summary>
    /// The back door on Z -7 spans X -45.5 to -43.7, so the barrels and crates by the wall stay
    /// outside that range.
    /// </summary>
    static void Deliveries(Site s)
    {
        s.Put(ParkedCars.Van, -44.5, -12.6, 100, level: 8).Labelled();
        s.Put(Scooter, -38, -13.6, 20, level: 6);
        s.Put(Scooter, -39.3, -13.7, 10, level: 6);
        s.Put(Booths.Skip, -49.5, -10, 90);
        s.Dot(StreetProps.RubbishBag, (-49.4, -11.4), (-48.8, -11.8), (-48.6, -8.6));
        s.Dot(Barrel, (-47.6, -7.8), (-46.8, -7.7), (-49.6, -14.2));
        s.Put(Crate, -42.6, -7.8, 8).With(MarketProps.FishTray);
        s.Put(Crate, -47, -13.6, 30).With(MarketProps.FruitCrate);
        s.Put(Crate, -46.9, -12.2).With(MarketProps.FishTray);
    }

    /// <summary>
    /// The site comes raised to RoofTop with X and Z unchanged, so these are still plan coordinates
    /// and must stay within the house's plot.
    /// </summary>
    static void Roof(Site s)
    {
        TableForTwo(s.At(-45, -3.5, 40), FishSupper, Candelabra);
        s.Row(RestaurantFittings.RoofVent, 2, (-47.6, 3.4), (-47.6, 5));
        s.Dot(HerbPot, (-48, -6), (-48, -1), (-42, -6), (-37, 6));
    }
}
