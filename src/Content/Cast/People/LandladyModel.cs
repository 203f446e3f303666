/*
 * Describes the landlady as a Human in a bell-shaped dress, with hair in curlers and a broom, and
 * makes her Puppet at class initialisation. Frock comes first because the initialiser uses it for
 * the sleeves, and Clothes uses it again so that dress and sleeves match. The apron, frill, dots
 * and beads are placed by figures that follow the dress profile, so a change to that profile means
 * checking them all.
 */
using static Knockabout.Content.CartoonFace;

namespace Knockabout.Content;

/// <summary>The landlady's looks: a plum bell of a dress, curlers and a broom.</summary>
internal static class LandladyModel
{
    static readonly Vector3 Frock = Mix(Plum, Pink, .22f);

    public static readonly Puppet Puppet = new Human("Landlady", Clothes, Hair)
    {
        IsCross = true,
        Brows = Darker(Slate, .5f),
        Sleeves = Frock,
        Trousers = Human.Fair,
        Shoes = Pink,
        ShoulderWidth = .23f,
        Stance = .14f,
        Brawn = 1,
        Carries = Broom,
    }.ToPuppet();

    static void Clothes(MeshBuilder m)
    {
        var frock = m.Lathe(
                default,
                Frock,
                32,
                0,
                V(0, -.15),
                V(.3, -.15),
                V(.36, -.12),
                V(.36, -.03),
                V(.349, .035),
                V(.33, .1),
                V(.3, .17),
                V(.27, .24),
                V(.255, .36),
                V(.2, .47),
                V(.1, .53),
                V(0, .54)
            )
            .Squash(1, 1, .9f)
            .Fade(Darker(Frock, .25f));
        // Paints the apron where all the terms are below zero: inside an ellipse .215 wide and .25
        // high each way from Y = .17, under the waist at .235 and on the front only. The white
        // ring at .235 covers its straight top edge.
        frock.Paint(White, p => Max(float.Hypot(p.X / .86f, p.Y - .17f) - .25f, Max(p.Y - .235f, -p.Z)));
        new Decals(m, frock, 0, 0, .005f).Fill(Pink, 1, V(-.075, .12), V(-.07, .04), V(0, .01), V(.07, .04), V(.075, .12), V(0, .12));
        m.Torus(V(0, .235, 0), .262f, .028f, White, 20).Squash(1, 1, .9f);
        foreach (int s in Sides)
            m.Capsule(V(0, .24, -.26), V(s * .11, .25, -.28), .02f, .05f, White);
        // The factor of .9 on Z repeats the flattening of the dress, so the frill follows the hem.
        for (int i = 0; i < 14; i++)
            m.Ellipsoid(Around(i * 360f / 14, .33f, -.145f) * V(1, 1, .9), V(.075, .04, .075), Cream, 7).Detail();
        // The dots run from 47 to 47 + 14 * 19 = 313 degrees and so leave the front, where the
        // apron is, clear.
        for (int i = 0; i < 15; i++)
            new Decals(m, frock, 47 + i * 19f, 0, Gap).Fill(Lighter(Pink, .4f), 1, Oval(V(0, i % 2 == 0 ? -.04 : .11), .028f, .028f, 10));
        // The necklace sags in the middle: the centre bead hangs at .405 and the end ones, 60
        // degrees to either side, at about .442.
        for (int i = -3; i <= 3; i++)
            m.Ellipsoid(Around(i * 20, .2f, .445f - .04f * Cos(i * .5f)) + V(0, 0, .02), V(.027), Gold, 7).Gloss().Detail();
    }

    static void Hair(MeshBuilder m, Piece skull)
    {
        Vector3 hair = Mix(Lighter(Plum, .75f), Haze, .45f),
            c = Human.Centre;
        // One large mass covers the skull, and mirrored pairs add the rolls above the forehead and
        // beside the ears.
        m.Blob(
                c + V(0, .08, -.07),
                hair,
                26,
                .03f,
                (V(0, 0, -.01), V(.285, .23, .24)),
                (V(.12, .1, .12), V(.15, .11, .13)),
                (V(-.12, .1, .12), V(.15, .11, .13)),
                (V(.22, -.03, .04), V(.1)),
                (V(-.22, -.03, .04), V(.1))
            )
            .Fade(Darker(hair, .3f));
        m.Ellipsoid(c + V(0, .39, -.09), V(.135, .12, .135), hair, 14);
        m.Torus(c + V(0, .305, -.08), .1f, .028f, Tomato, 12);
        Wardrobe.Spectacles(m, Darker(Tomato, .45f));
        foreach (int s in Sides)
        {
            m.Cylinder(c + V(s * .13, .31, .1), .052f, .13f, Pink).Turn(0, 0, s * -125);
            // The pin pokes out of both ends of the curler: on the side where s is 1 the curler
            // runs from (.13, .31) to about (.236, .235) and the pin from (.115, .32) to (.25,
            // .226).
            m.Capsule(c + V(s * .115, .32, .1), c + V(s * .25, .226, .1), .024f, .024f, White, 8);
            m.Cylinder(c + V(s * .05, .1, -.32), .05f, .13f, Pink).Turn(0, s * -20, s * -90);
            m.Ellipsoid(c + V(s * .275, -.11, .02), V(.03), Gold, 8).Gloss();
        }
    }

    static void Broom(MeshBuilder m)
    {
        m.Capsule(V(0, -.2, 0), V(0, .55, 0), .022f, .022f, Wood, 8);
        // Bristles start close together and fan out threefold, with the outer ones ending .028
        // lower than the middle one. The remainder of a negative odd number is -1, so testing for
        // 0 keeps the colours symmetrical.
        for (int i = -2; i <= 2; i++)
            m.Capsule(V(i * .022, .55, 0), V(i * .068, .82 - Abs(i) * .014, 0), .036f, .044f, Mix(Gold, Wood, i % 2 == 0 ? .1f : .35f), 8);
        // The block hides the place where handle and bristles meet.
        m.Box(V(0, .57, 0), V(.19, .06, .1), .028f, Tomato, 2);
    }
}
