/*
 * Adds shared garments, hair and headgear to a mesh builder, for the character classes to combine.
 * Clothes are placed from the foot of the trunk, while hair, glasses and hats are placed from the
 * middle of the skull, so the two kinds belong in different meshes. Top and Dress return their
 * piece so that Buttons, Dots or further stripes can be laid on it. Sizes are parameters only
 * where the characters differ.
 */
using static Knockabout.Content.CartoonFace;

namespace Knockabout.Content;

/// <summary>Clothes and hair that several of the townsfolk share.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Taken from Human so that hair and hats follow the skull if it is moved.
    /// </summary>
    static readonly Vector3 C = Human.Centre;

    /// <summary>A top over the seat of a pair of trousers.</summary>
    public static Piece Top(MeshBuilder m, Vector3 colour, Vector3 trousers, float girth = .24f) =>
        m.Blob(V(0, .18, 0), colour, 22, .12f, (V(0, -.08, .01), V(girth, .25, girth * .88)), (V(0, .16, 0), V(.2, .19, .16))).Paint(trousers, p => p.Y - .02f);

    /// <summary>
    /// Hem and drop shape the skirt only; from Y = .17 up the profile is fixed. Keep drop below
    /// -.045, or the edge at drop + .025 rises past the next point at -.02 and the surface folds
    /// back on itself.
    /// </summary>
    public static Piece Dress(MeshBuilder m, Vector3 colour, float hem = .33f, float drop = -.16f) =>
        m.Lathe(
                default,
                colour,
                20,
                0,
                V(0, drop),
                V(hem - .05, drop),
                V(hem, drop + .025),
                V(hem - .04, -.02),
                V(.2, .17),
                V(.195, .33),
                V(.17, .45),
                V(.09, .52),
                V(0, .53)
            )
            .Squash(1, 1, .9f)
            .Fade(Darker(colour, .25f));

    public static void Buttons(MeshBuilder m, Piece top, Vector3 colour, float x = 0)
    {
        var front = new Decals(m, top, 0, 0, Gap);
        // Buttons sit at heights .11, .02 and -.07. Calling this twice with opposite x gives a
        // double-breasted front.
        for (int i = 0; i < 3; i++)
            front.Fill(colour, 1, Oval(V(x, .11 - i * .09), .02f, .02f, 10));
    }

    public static void Dots(MeshBuilder m, Piece on, Vector3 colour, float low, float high, float size = .028f)
    {
        // Sixteen dots go round in steps of 22.5 degrees, even ones low and odd ones high, so each
        // row has eight, 45 degrees apart.
        for (int i = 0; i < 16; i++)
            new Decals(m, on, i * 22.5f, 0, Gap).Fill(colour, 1, Oval(V(0, i % 2 == 0 ? low : high), size, size, 10));
    }

    /// <summary>A cap of hair that leaves the face free.</summary>
    public static void ShortHair(MeshBuilder m, Vector3 colour) =>
        m.Blob(
                C + V(0, .07, -.06),
                colour,
                22,
                .04f,
                (default, V(.262, .215, .225)),
                (V(.06, .11, .13), V(.15, .085, .13)),
                (V(-.1, .1, .11), V(.11, .075, .12))
            )
            .Fade(Darker(colour, .3f));

    /// <summary>Hair round the back and sides only, for the bald and for those in hats.</summary>
    public static void Fringe(MeshBuilder m, Vector3 colour) =>
        m.Tube(
            [C + V(-.215, .07, .02), C + V(-.16, .04, -.13), C + V(0, .02, -.185), C + V(.16, .04, -.13), C + V(.215, .07, .02)],
            t => .05f + .05f * Sin(t * PI),
            colour,
            10,
            12
        );

    /// <summary>
    /// Size scales both the curve and its thickness about a point under the nose, so a small
    /// moustache keeps its shape and its place.
    /// </summary>
    public static void Moustache(MeshBuilder m, Vector3 colour, float size = 1)
    {
        foreach (int s in Sides)
        {
            Vector3[] curl = [V(s * .02, 0, 0), V(s * .11, -.022, -.005), V(s * .2, -.005, -.035), V(s * .225, .055, -.045)];
            // The thickness starts near .030, peaks at .042 about a third of the way out and ends
            // at .010, all times size.
            m.Tube([.. curl.Select(p => C + V(0, -.075, .245) + p * size)], t => (.01f + .032f * Sin((.22f + t * .78f) * PI)) * size, colour, 8, 9);
        }
    }

    public static void Spectacles(MeshBuilder m, Vector3 colour)
    {
        // The rings are stood upright and turned 14 degrees outwards, to follow the curve of the
        // face.
        foreach (int s in Sides)
            m.Torus(C + V(s * .1, .02, .24), .086f, .01f, colour, 18, 5).Turn(90, s * 14).Detail();
    }

    /// <summary>One of the cat's hats, grown to fit.</summary>
    public static void Hat(MeshBuilder m, HatType hat, float scale = 2.3f, float lift = .19f) =>
        m.Add(Hats.MeshOf(hat), C + V(0, lift, -.02), scale: scale, pitch: -8);

    /// <summary>A round hat with a brim and a band.</summary>
    public static void RoundHat(MeshBuilder m, Vector3 colour, Vector3 band, float brim)
    {
        // Brim and crown share this seat and the same backward tilt. Change both together, or they
        // come apart.
        var seat = C + V(0, .17, -.02);
        // The brim should be wider than the crown's .215, or it disappears beneath it.
        m.Lathe(seat, colour, 22, 0, V(0, 0), V(brim - .02, 0), V(brim, .015), V(brim - .02, .03), V(0, .035)).Turn(-10);
        // Paint works on positions in the mesh, so the seat's height is subtracted first; the band
        // then covers the crown from its foot at .02 up to .075.
        m.Lathe(seat, colour, 20, 0, V(.215, .02), V(.21, .09), V(.17, .17), V(.09, .21), V(0, .22)).Paint(band, p => p.Y - seat.Y - .075f).Turn(-10);
    }
}
