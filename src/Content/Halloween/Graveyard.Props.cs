/*
 * Places the props of the graveyard: the avenue along the middle, the graves on the negative X
 * side, the pumpkins on the positive one, and clutter around the buildings. Furnish is the way in;
 * Build calls it with a site that carries the level and location, and it hands that site to one
 * step for each area. Positions are metres from the middle of the yard and turns are in degrees.
 */
using static Knockabout.Content.Graves;
using static Knockabout.Content.Pumpkins;
using static Knockabout.Content.Witchcraft;

namespace Knockabout.Content;

public static partial class Graveyard
{
    static void Furnish(Site s)
    {
        Avenue(s);
        // GraveRows counts towards negative X and Z, so the turn of 180 makes the block grow the
        // other way: columns at X -12, -9.7, -7.4 and -5.1, and rows at Z -10.4, -7.1 and -3.8.
        GraveRows(s.At(-12, -10.4, 180), columns: 4, rows: 3);
        GraveRows(s.At(-12, 3.6, 180), columns: 4, rows: 2);
        PumpkinPatch(s);
        Doorsteps(s);
    }

    static void Avenue(Site s)
    {
        foreach (int side in Sides)
        {
            s.Row(JackOLantern, 3, (side * 1.6, -8.2), (side * 1.6, -4.2), 180 + side * 40);
            s.Put(Lantern, side * 1.5, -11);
            s.Put(Stack, side * 2.9, -5.2, 180 + side * 25);
            s.Row(Lantern, 2, (side * 1.55, 4.6), (side * 1.55, 7.4));
            s.Put(SheetGhost, side * 2.6, 6, 180 + side * 25);
        }
        var cauldron = s.Put(Cauldron, 0, 0).Obj!;
        cauldron.Child("Light", V(0, 1.2, 0)).Add(new Lamp(V(.3, .7, .15), 5));
        s.Ring(Candles, 5, 0, 0, 2.5f, 0);
    }

    /// <summary>Graves of several kinds in turn, each with its mound and some with a gift at the foot.</summary>
    static void GraveRows(Site s, int columns, int rows)
    {
        Prop[] monuments = [Headstone, Cross, Headstone, Headstone, Obelisk];
        Prop?[] gifts = [Candles, null, Bones, JackOLantern, null, Lantern];
        // The lists hold five and six entries, which share no factor, so a pairing of monument and
        // gift returns only after 30 graves, more than either block has.
        for (int i = 0; i < columns * rows; i++)
        {
            // With four columns, i = 5 gives column 1 and row 1, so the grave stands at -2.3,
            // -3.3. The sine gives an uneven turn of at most 9 degrees that is the same at every
            // visit.
            var grave = s.At(i % columns * -2.3, i / columns * -3.3, Sin(i * 2.4f) * 9);
            grave.Put(monuments[i % monuments.Length], 0, 0);
            grave.Put(Mound, 0, .95);
            if (gifts[i % gifts.Length] is { } gift)
                grave.Put(gift, .65, .6, i * 9 - 40);
        }
    }

    static void PumpkinPatch(Site s)
    {
        for (int i = 0; i < 20; i++)
        {
            // Five columns by four rows fill the patch, which is why the loop runs to 20. The
            // first division in i / 5 / 3f is a whole-number one, so i = 7 gives .5 across and a
            // third along. Around then nudges each pumpkin .3 metres off the grid.
            var at = Patch.Inset(.9f).At(i % 5 / 4f, i / 5 / 3f) + Around(i * 137, .3f);
            // The remainder runs through 0, 3, 2, 1, giving scales of .85, 1.36, 1.19 and 1.02 in
            // turn.
            s.Put(Plain, at.X, at.Z, i * 50, scale: .85f + i * 3 % 4 * .17f);
        }
        s.Put(Vegetables.Scarecrow, 8.8, -7.8, 240);
        s.Put(Giant, 12.4, -1.6, 240);
        s.Put(Giant, 6.4, -13.4, 330);
        s.Put(YardProps.Wheelbarrow, 3.7, -9.6, 200).With(Plain);
        s.Row(GardenProps.Fence.In(Wood), 2, (5.6, -3), (7.6, -3));
    }

    static void Doorsteps(Site s)
    {
        foreach (int side in Sides)
        {
            s.Put(Coffin, side * 4.2, 10.2, 180 + side * 20);
            s.Put(Candles, side * 1.25, 9.9, y: .13);
        }
        s.Dot(Bones, (-3.2, 8.4), (-10.2, 11.4), (3.4, 8), (-3.4, -11.6));
        s.Put(Coffin, -9.2, 12.4, 110);
        s.Put(SheetGhost, -13.4, -.8, 90);
        s.Put(SheetGhost, -11.6, 10.2, 140);

        s.Put(KitchenProps.DiningTable, 11.6, 5.4, 20).With(Potion, -.45).With(Potion, 0, .15).With(Potion, .45, -.1);
        s.Put(YardProps.Barrel, 6.8, 10.4).With(Potion);
        s.Put(YardProps.Crate, 13, 6.8, 15).With(Candles);
        s.Put(Cauldron, 9.6, 3.2);
        s.Put(Stack, 7.2, 9, 200);
        s.Dot(SweetTub, (9.6, 7.2), (10.2, 6.9), (6.4, 7.4), (5, 1));
        s.Dot(GardenProps.Toadstool, (12.4, 1.8), (12.7, 1.3), (5.6, 12), (-12, -12.4));
    }
}
