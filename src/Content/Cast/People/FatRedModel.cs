/*
 * Describes the big man as a Human of extra scale and brawn, and makes his Puppet at class
 * initialisation. Red and Beard must be declared before Puppet, whose initialiser reads them. He
 * carries nothing, so Human leaves both his elbows straight.
 */
using static Knockabout.Content.CartoonFace;

namespace Knockabout.Content;

/// <summary>The big man in red: a boiler of a boiler suit, a hard hat and enormous gloves.</summary>
internal static class FatRedModel
{
    static readonly Vector3 Red = Darker(Tomato, .18f);
    static readonly Vector3 Beard = Darker(Rust, .45f);

    public static readonly Puppet Puppet = new Human("Big Man", Clothes, Hair)
    {
        IsCross = true,
        Brows = Beard,
        Sleeves = Red,
        Gloves = Gold,
        Trousers = Red,
        Shoes = Mix(Ink, Slate, .25f),
        ShoeLength = .18f,
        ShoulderWidth = .43f,
        Stance = .21f,
        Brawn = 1.6f,
        Scale = 1.2f,
    }.ToPuppet();

    static void Clothes(MeshBuilder m)
    {
        var suit = m.Blob(V(0, .18, 0), Red, 26, .14f, (V(0, -.04, .05), V(.47, .36, .44)), (V(0, .19, -.03), V(.42, .22, .3)));
        suit.Stripe(Mix(Ink, Slate, .25f), .04f, p => p.Y).Stripe(White, .02f, p => p.Y - .12f);
        m.Box(V(0, 0, .46), V(.17, .12, .05), .02f, Gold).Turn(14).Gloss();
        foreach (int yaw in (int[])[0, 180])
        {
            var badge = new Decals(m, suit, yaw, -19, Gap * 2);
            badge.Fill(White, 0, Oval(default, .12f, .11f));
            // The two triangles are half turns of each other about the badge's centre and overlap
            // there, which makes a lightning bolt. Their far corners at (.04, .09) still lie
            // inside the white oval.
            badge.Fill(Ink, 2, V(.04, .09), V(-.055, -.015), V(.012, -.015));
            badge.Fill(Ink, 2, V(-.04, -.09), V(.055, .015), V(-.012, .015));
        }
    }

    static void Hair(MeshBuilder m, Piece skull)
    {
        var c = Human.Centre;
        // The beard hangs from ear to ear and thickens from .035 at its ends to .075 under the
        // chin.
        m.Tube(
            [c + V(-.235, -.04, .03), c + V(-.185, -.18, .1), c + V(0, -.25, .16), c + V(.185, -.18, .1), c + V(.235, -.04, .03)],
            t => .035f + .04f * Sin(t * PI),
            Beard,
            10,
            12
        );
        Wardrobe.Fringe(m, Beard);
        // Band and hat share a colour, so the helmet shows no band.
        Wardrobe.RoundHat(m, Red, Red, .28f);
        m.Cylinder(c + V(0, .3, .14), .055f, .06f, Slate).Turn(75);
        // The lamp's tube, .06 long and tipped 75 degrees, ends near Y = .316 and Z = .198, and
        // the lens sits there. Move or tilt them together.
        m.Ellipsoid(c + V(0, .316, .2), V(.043, .043, .018), Lighter(Gold, .5f), 10).Turn(-15).Glow();
    }
}
