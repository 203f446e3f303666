/*
 * Describes the clown as a Human with a two-coloured suit, a wig and a mallet, and makes the
 * Puppet from it at class initialisation. Human calls Clothes for the trunk, Hair for the head and
 * Mallet for the right hand. Hair also paints the skull it is given, before Human draws the eyes
 * and mouth on it.
 */
namespace Knockabout.Content;

/// <summary>The clown's looks: a rainbow wig, a ruff, long shoes and a squeaky mallet.</summary>
internal static class ClownModel
{
    public static readonly Puppet Puppet = new Human("Clown", Clothes, Hair)
    {
        IsCross = true,
        Complexion = White,
        Brows = Blue,
        Sleeves = Gold,
        Cuffs = Teal,
        Gloves = White,
        Trousers = White,
        LegStripes = Tomato,
        Shoes = Tomato,
        ShoeLength = .24f,
        Stance = .15f,
        Brawn = 1,
        Carries = Mallet,
    }.ToPuppet();

    static void Clothes(MeshBuilder m)
    {
        // Paint colours the points where the function is below zero, so one half turns teal and
        // points exactly on X = 0 stay gold.
        var suit = m.Blob(V(0, .18, 0), Gold, 22, .12f, (V(0, -.14, 0), V(.36, .22, .33)), (V(0, .12, 0), V(.2, .23, .18))).Paint(Teal, p => p.X + .001f);
        Wardrobe.Dots(m, suit, White, -.2f, -.08f, .034f);
        foreach (var (y, z) in ((float, float)[])[(.33f, .19f), (.21f, .26f), (.08f, .335f)])
            m.Ellipsoid(V(0, y, z), V(.045), Tomato, 10);
        for (int i = 0; i < 12; i++)
            m.Ellipsoid(Around(i * 30, .19f, .48f), V(.06, .045, .1), i % 2 == 0 ? White : Pink, 8).Turn(14, i * 30);
    }

    static void Hair(MeshBuilder m, Piece skull)
    {
        var c = Human.Centre;
        Vector3[] rainbow = [Tomato, Gold, Grass, Sky, Grass, Gold, Tomato];
        for (int i = 0; i < rainbow.Length; i++)
        {
            // Seven tufts run from 84 to 276 degrees, round the back of the head, and leave the
            // face at 0 free. The colours read the same both ways, so the sides match.
            float yaw = 84 + i * 32;
            m.Ellipsoid(c + Around(yaw, .27f, .11f), V(.125), rainbow[i]);
            m.Ellipsoid(c + Around(yaw, .2f, .23f), V(.09), rainbow[i], 10);
        }
        m.Add(Hats.MeshOf(HatType.HAT_2), c + V(0, .23, .04), scale: 1.7f);
        m.Ellipsoid(c + V(0, -.035, .265), V(.066), Tomato, 14).Gloss();
        // Marks out an ellipse .13 below the middle of the skull, .078 high and .078 / .55 = .142
        // wide each way from its centre. The second term keeps the paint off the back of the head.
        skull.Paint(Lighter(Tomato, .15f), p => Max(((p - c - V(0, -.13, 0)) * V(.55, 1, 0)).Length() - .078f, c.Z - p.Z));
        foreach (int s in Sides)
            new Decals(m, skull, s * 23, -5, .001f).Fill(Sky, 0, V(0, -.11), V(.04, 0), V(0, .135), V(-.04, 0));
    }

    static void Mallet(MeshBuilder m)
    {
        m.Capsule(V(0, -.12, 0), V(0, .5, 0), .026f, .026f, Gold, 8);
        // The cylinder grows from its base, so starting at Z = -.19 with length .38 centres it on
        // the handle.
        m.Cylinder(V(0, .58, -.19), .14f, .38f, Plum, 16).Turn(90).Stripe(White, .05f, p => p.Z).Gloss(.5f);
        foreach (int s in Sides)
            m.Torus(V(0, .58, s * .17), .135f, .032f, Gold).Turn(90);
    }
}
