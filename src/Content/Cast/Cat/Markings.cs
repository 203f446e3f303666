/*
 * Makes the dressings that colour the cat's fur. Each method takes its colours and returns a
 * delegate, so nothing is drawn until that is invoked with a piece. Stripes, spots and rosettes
 * are decals aimed at the piece by yaw and pitch; patches, bands, the blaze and the eye patches
 * recolour the piece itself through a function that is negative inside the wanted area. Scattered
 * and Rosettes share the two tables of aims and pick one by their onHead flag, which therefore has
 * to match the piece they are used on.
 */
using static Knockabout.Content.Coat;

namespace Knockabout.Content;

/// <summary>Fur patterns. They favour the back and the nape, which is where the player looks.</summary>
internal static class Markings
{
    /// <summary>
    /// Yaw 0 faces forwards and 180 the nape, and a negative pitch aims upwards. X stays 0 because
    /// the angles alone spread the spots over the round skull.
    /// </summary>
    static readonly (float Yaw, float Pitch, float X)[] HeadSpots =
    [
        (0, -48, 0),
        (38, -52, 0),
        (-38, -52, 0),
        (180, -62, 0),
        (148, -30, 0),
        (-148, -30, 0),
        (180, -12, 0),
        (112, -8, 0),
        (-112, -8, 0),
        (150, 14, 0),
        (-150, 14, 0),
        (78, -22, 0),
        (-78, -22, 0),
    ];

    /// <summary>
    /// The trunk is long, so several spots share an aim and X slides them along it. Spots at yaw
    /// -90 have X negated to mirror those at 90. The two aimed straight up lie on the midline and
    /// need no twin.
    /// </summary>
    static readonly (float Yaw, float Pitch, float X)[] TrunkSpots =
    [
        (90, -90, .02f),
        (90, -90, .1f),
        (90, -52, -.03f),
        (90, -52, .06f),
        (90, -46, .135f),
        (90, -14, .01f),
        (90, -10, .095f),
        (-90, -52, .03f),
        (-90, -52, -.06f),
        (-90, -46, -.135f),
        (-90, -14, -.01f),
        (-90, -10, -.095f),
    ];

    public static Dressing TabbyHead(Vector3 colour) =>
        (m, skull) =>
        {
            Decals brow = new(m, skull, 0, -40),
                nape = new(m, skull, 180, -15);
            brow.Stroke(colour, 1, .026f, 0, V(0, -.025), V(0, .04), V(0, .1));
            foreach (int s in Sides)
                brow.Stroke(colour, 1, .02f, 0, V(s * .034, -.005), V(s * .04, .04), V(s * .042, .09));
            for (int i = 0; i < 3; i++)
            {
                // The three nape stripes lie at .065, .015 and -.035, and the middle one reaches
                // .095 to each side where the others reach .075.
                float y = .065f - i * .05f,
                    reach = .075f + .02f * (i % 2);
                nape.Stroke(colour, 1, .026f, 0, V(-reach, y + .008), V(0, y - .006), V(reach, y + .008));
            }
        };

    public static Dressing CheekStripes(Vector3 colour) =>
        (m, skull) =>
        {
            foreach (int s in Sides)
                for (int i = 0; i < 2; i++)
                    new Decals(m, skull, s * 78, -8 - i * 17).Stroke(colour, 1, .017f, 0, V(-.045, 0), V(0, .004), V(.045, 0));
        };

    public static Dressing TabbyBack(Vector3 colour, float reach = .045f) =>
        (m, trunk) =>
        {
            foreach (int s in Sides)
            {
                var flank = new Decals(m, trunk, s * 90, -55);
                for (int i = 0; i < 4; i++)
                {
                    // The sign of s undoes the flip of the decal's sideways axis between flanks,
                    // so the stripes pair up at .12, .065, .01 and -.045 along the trunk.
                    float z = s * (.12f - i * .055f);
                    flank.Stroke(colour, 2, .028f, .05f, V(z, -reach), V(z - s * .004, .02), V(z, .085));
                }
            }
        };

    public static Dressing Scattered(Vector2[] shape, Vector3 colour, bool onHead = false, float glow = 0) =>
        (m, on) =>
        {
            foreach (var (yaw, pitch, x) in onHead ? HeadSpots : TrunkSpots)
                new Decals(m, on, yaw, pitch).Fill(colour, 1, [.. shape.Select(p => p + V(x, 0))]).Glow(glow);
        };

    public static Dressing Rosettes(Vector3 rim, Vector3 middle, bool onHead = false) =>
        (m, on) =>
        {
            foreach (var (yaw, pitch, x) in onHead ? HeadSpots : TrunkSpots)
            {
                var spot = new Decals(m, on, yaw, pitch);
                // The rim is on layer 0 and the middle on layer 1, so the middle shows on top. It
                // is also set slightly off centre, which leaves the ring uneven.
                spot.Fill(rim, 0, Oval(V(x, 0), .02f, .017f, 9));
                spot.Fill(middle, 1, Oval(V(x + .004, .003), .011f, .009f, 7));
            }
        };

    public static Dressing Patches(Vector3 first, Vector3 second, bool onHead = false) =>
        (_, on) =>
        {
            var (a, b, c) = onHead ? (V(.1, .08, .06), V(-.11, .1, 0), V(.03, -.02, -.14)) : (V(.07, .07, 0), V(-.07, .06, .06), V(-.06, .03, -.16));
            float size = onHead ? .11f : .08f;
            // Min joins two balls into one area, the one round c at .7 of the size: .077 on the
            // head and .056 on the trunk. The second colour is painted afterwards and wins where
            // the patches overlap.
            on.Paint(first, p => Min(Vector3.Distance(p - on.Pivot, a) - size, Vector3.Distance(p - on.Pivot, c) - size * .7f));
            on.Paint(second, p => Vector3.Distance(p - on.Pivot, b) - size * .95f);
        };

    public static Dressing Bands(Vector3 colour, int count) =>
        (_, trunk) =>
        {
            for (int i = 0; i < count; i++)
            {
                // A single band is broad, covering Z .095 to .205. Otherwise narrow bands start at
                // .13 and step back by .085, so three lie at .13, .045 and -.04.
                float z = count == 1 ? .15f : .13f - i * .085f;
                trunk.Paint(colour, p => Abs(p.Z - z) - (count == 1 ? .055f : .023f));
            }
        };

    /// <summary>
    /// Max keeps only what meets both conditions: in front of the pivot, and within a strip .024 to
    /// each side at pivot height. The strip narrows upwards and closes .08 above the pivot.
    /// </summary>
    public static Dressing Blaze(Vector3 colour) =>
        (_, skull) => skull.Paint(colour, p => Max(Abs(p.X) - .024f + (p.Y - skull.Pivot.Y) * .3f, skull.Pivot.Z - p.Z));

    /// <summary>
    /// Blends vertex colours rather than painting, which gives a soft edge: full colour up to .06
    /// from the centre of the face, untouched fur from .125.
    /// </summary>
    public static Dressing Mask(Vector3 colour) =>
        (_, skull) =>
            skull.Edit(v =>
                v with
                {
                    Colour = Mix(colour, v.Colour, Smooth(.06f, .125f, ((v.Position - skull.Pivot - V(0, -.015, .14)) * V(.8, 1, 1)).Length())),
                }
            );

    public static Dressing EyePatches(Vector3 colour) =>
        (_, skull) =>
        {
            foreach (int s in Sides)
                skull.Paint(colour, p => Vector3.Distance(p - skull.Pivot, V(s * .08, -.002, .112)) - .064f);
        };
}
