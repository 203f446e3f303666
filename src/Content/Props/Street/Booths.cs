/*
 * Builds phone box, vending machine, shelter and similar street models from simple shapes, held as
 * static Prop fields. Repeated details come from loops that turn one counter into columns and
 * rows, or into angles round a centre. Detail on a face is centred on or near that face's plane,
 * because the bodies are solid and would hide anything placed deeper. Changing a body's size
 * therefore means moving its details as well.
 */
namespace Knockabout.Content;

/// <summary>The street's larger boxes and shelters.</summary>
public static class Booths
{
    public static readonly Prop PhoneBox = Prop.Large(
        "PhoneBox",
        Stuff.Glass,
        m =>
        {
            m.Box(V(0, 1.02, 0), V(.9, 2.04, .9), .05f, Tomato).Gloss(.5f);
            m.Box(V(0, 2.1, 0), V(1.02, .28, 1.02), .13f, Tomato, 2).Gloss(.5f);
            for (int side = 0; side < 4; side++)
            {
                // A side is built once facing +Z, then added turned by 0, 90, 180 and 270 degrees.
                // The builder must be new on each pass, or earlier panels would be added again.
                var face = new MeshBuilder();
                face.Box(V(0, 1.86, .45), V(.62, .12, .02), .008f, Cream).Glow(.6f).Detail();
                // Two columns by three rows: i = 5 gives x = .17 and y = 1.54. Panes .37 high at
                // steps of .42 leave a .05 bar of red between them.
                for (int i = 0; i < 6; i++)
                    face.Box(V(i % 2 * .34 - .17, .7 + i / 2 * .42, .45), V(.29, .37, .02), .008f, Sky).Fade(Haze).Glow(.6f).Detail();
                m.Add(face, yaw: side * 90);
            }
        }
    );

    public static readonly Prop VendingMachine = Prop.Large(
        "VendingMachine",
        Stuff.Glass,
        (m, paint) =>
        {
            m.Box(V(0, .85, 0), V(.95, 1.7, .65), .08f, paint, 2).Gloss(.5f);
            m.Box(V(-.11, 1.08, .32), V(.58, .95, .03), .012f, Haze).Glow(.8f);
            // A three by three grid centred on x = -.11, like the window behind it. The remainder
            // on Brights.Length keeps the index valid if the palette has fewer than nine colours.
            for (int i = 0; i < 9; i++)
                m.Cylinder(V(i % 3 * .17 - .28, .68 + i / 3 * .29, .32), .055f, .19f, Brights[i % Brights.Length], 7).Detail();
            for (int i = 0; i < 3; i++)
                m.Ellipsoid(V(.32, 1 + i * .16, .325), V(.045, .045, .02), White, 6).Detail();
            m.Box(V(-.05, .32, .32), V(.6, .18, .04), .018f, Ink).Detail();
        },
        Blue,
        Tomato
    );

    public static readonly Prop NewsBox = Prop.Small(
        "NewsBox",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Legs(.3f, .24f, .25f, .025f, Slate);
            m.Box(V(0, .5, 0), V(.44, .54, .36), .05f, paint, 2).Gloss(.4f);
            m.Box(V(0, .56, .18), V(.3, .28, .02), .008f, White).Detail();
            // The top line, i = 2, is .05 high against .02 for the others, so it reads as a
            // headline.
            for (int i = 0; i < 3; i++)
                m.Box(V(0, .49 + i * .07, .19), V(.22, i == 2 ? .05 : .02, .01), .003f, Slate).Detail();
        },
        Gold,
        Blue,
        Tomato
    );

    public static readonly Prop Skip = Prop.Large(
        "Skip",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Box(V(0, .55, 0), V(1.4, .82, .8), .06f, paint, 2).Taper(1.12f, 1.12f);
            foreach (int s in Sides)
            {
                // The angle s * 2 - 2 is 0 for s = 1 and -4 for s = -1, so one lid lies flat and
                // the other sits slightly ajar.
                m.Box(V(s * .4, 1, 0), V(.78, .08, .96), .035f, Rubber).Turn(s * 2 - 2);
                foreach (int end in Sides)
                    m.Wheel(V(s * .58, .1, end * .28), .1f, Steel);
            }
            // Taper widens the skip upwards, which puts its front near z = .426 at this height.
            // Centred at .42, about half the fish stands out as an emblem.
            m.Add(PlumpFish(White), V(0, .58, .42), scale: 1.6f);
        },
        Leaf,
        Blue
    );

    public static readonly Prop PosterColumn = Prop.Large(
        "PosterColumn",
        Stuff.Stone,
        m =>
        {
            m.Cylinder(default, .56f, .25f, Iron, 16);
            m.Cylinder(V(0, .2, 0), .48f, 1.8f, Cream, 16);
            m.Lathe(V(0, 1.95, 0), Iron, 16, .03f, V(0, 0), V(.66, 0), V(.6, .12), V(.2, .4), V(.04, .5), V(0, .7));
            for (int i = 0; i < 5; i++)
            {
                // Alternates 1.05 and 1.35. With five posters, the first and last are neighbours
                // and share the lower height.
                float y = 1.05f + i % 2 * .3f;
                // Around sets the place and Turn the facing; both need the same angle for the
                // poster to lie against the column. The colour index takes 0 to 3 and then 5,
                // passing over 4.
                m.Box(Around(i * 72, .46f, y), V(.42, .72, .07), .01f, Brights[i == 4 ? 5 : i]).Turn(0, i * 72).Detail();
                m.Prism(Around(i * 72, .497f, y + .08f), .01f, .002f, White, Star(.15f, .07f, 4 + i)).Turn(0, i * 72).Detail();
            }
        }
    );

    public static readonly Prop BusShelter = Prop.Fixed(
        "BusShelter",
        m =>
        {
            for (int i = -1; i <= 1; i++)
                m.Box(V(i * 1.4, 1.1, -.45), V(.1, 2.2, .1), .03f, Iron);
            // Panes 1.3 wide centred at .7 run from .05 to 1.35, exactly between the edges of the
            // posts.
            foreach (int s in Sides)
                m.Box(V(s * .7, 1.2, -.45), V(1.3, 1.5, .04), .015f, Lighter(Sky, .3f)).Fade(Haze).Glow(.6f);
            // In C# a negative odd number % 2 is -1, so comparing with 0 keeps the colours
            // alternating on both sides of the middle.
            for (int i = -3; i <= 3; i++)
                m.Box(V(i * .45, 2.25, .05), V(.46, .14, 1.3), .06f, i % 2 == 0 ? Gold : White).Turn(6);
        }
    );

    public static readonly Prop LifeRing = Prop.Small(
        "LifeRing",
        Stuff.Wood,
        m =>
        {
            m.Box(V(0, .55, 0), V(.1, 1.1, .08), .02f, Wood);
            // The product changes sign at x = 0 and at y = .8, the ring's centre, so opposite
            // quarters match and the ring is split into four. Turn comes first because a ring
            // lying flat would have nearly the same Y all round.
            m.Torus(V(0, .8, .1), .22f, .07f, White, 16).Turn(90).Paint(Tomato, p => p.X * (p.Y - .8f));
        }
    );
}
