/*
 * Models the witch's belongings and the party decorations, mostly as props with traits and colour
 * variants. The broom and the bat are bare meshes, with no name, material or size class. The
 * lantern's mesh is also reused as the head of the graveyard's lamp post, so changing its
 * proportions moves the light there too.
 */
namespace Knockabout.Content;

/// <summary>The witch's tools and party decorations.</summary>
public static class Witchcraft
{
    public static readonly Vector3 Pitch = Mix(Mix(Ink, Plum, .25f), Slate, .3f);

    public static readonly Prop Cauldron = Prop.Large(
        "Cauldron",
        Stuff.Metal,
        m =>
        {
            m.Legs(.56f, .56f, .25f, .08f, Pitch);
            m.Lathe(V(0, .14, 0), Pitch, 16, 0, V(0, 0), V(.42, .06), V(.6, .32), V(.56, .56), V(.48, .68)).Gloss();
            m.Torus(V(0, .83, 0), .5f, .07f, Lighter(Pitch, .15f), 16).Gloss();
            // The brew's radius of .48 runs into the rim, a .5 ring with a .07 tube, so no gap
            // shows at the edge.
            m.Cylinder(V(0, .78, 0), .48f, .05f, Lime, 14).Glow();
            for (int i = 0; i < 5; i++)
            {
                // Bubbles spiral outwards and shrink, from radius .11 near the middle to .062 at a
                // reach of .34.
                m.Ellipsoid(Around(i * 137, .1f + i * .06f, .84f), V(.11 - i * .012), Lighter(Lime, .45f), 7).Glow().Detail();
                m.Ellipsoid(Around(i * 72, .24f, .05f), V(.13, .1, .13), Mix(Rust, Gold, i % 2 * .6f), 6).Glow().Detail();
            }
        }
    );

    public static readonly Prop Potion = Prop.Small(
        "Potion",
        Stuff.Glass,
        (m, brew) =>
        {
            m.Ellipsoid(V(0, .13, 0), V(.135), brew, 10).Gloss().Glow(.8f);
            m.Cylinder(V(0, .23, 0), .045f, .12f, Haze, 8).Gloss();
            m.Cone(V(0, .34, 0), .04f, .055f, .07f, Wood, 8);
        },
        Lime,
        Pink,
        Sky
    );

    /// <summary>
    /// Reading Candlelight here initialises Pumpkins first. Pumpkins must not read this class back
    /// from its own initialisers, or it could see unset fields.
    /// </summary>
    public static readonly Prop Lantern = Prop.Small(
        "Lantern",
        Stuff.Glass,
        (m, flame) =>
        {
            m.Box(V(0, .03, 0), V(.26, .06, .26), .015f, Pitch);
            m.Box(V(0, .19, 0), V(.19, .28, .19), .02f, flame).Glow();
            // Legs serve as corner bars here, reaching .34 to end inside the roof, which starts at
            // .325.
            m.Legs(.2f, .2f, .34f, .018f, Pitch);
            m.Box(V(0, .38, 0), V(.3, .11, .3), .015f, Pitch).Taper(.3f, .3f);
            m.Torus(V(0, .48, 0), .055f, .012f, Pitch, 10, 4).Turn(90);
        },
        Pumpkins.Candlelight
    );

    public static readonly Prop SweetTub = Prop.Small(
        "SweetTub",
        Stuff.Things,
        (m, paint) =>
        {
            m.Cone(default, .14f, .19f, .24f, paint).Stripe(White, .025f, p => p.Y - .12f);
            // Sweets heap into a low dome, dropping .006 for each step of .02 outwards. Brights
            // needs at least seven entries.
            for (int i = 0; i < 7; i++)
                m.Ellipsoid(Around(i * 137, .02f * i, .29f - i * .006f), V(.055), Brights[i], 6).Gloss().Glow(.5f);
            m.Rod(V(.05, .24, 0), V(.12, .45, 0), .01f, White);
            m.Ellipsoid(V(.13, .49, 0), V(.075, .075, .025), Pink, 8).Glow(.5f);
        },
        Plum,
        Rust
    );

    public static readonly Prop SheetGhost = Prop.Medium(
        "SheetGhost",
        Stuff.Things,
        m =>
        {
            m.Rod(default, V(0, .5, 0), .025f, Wood);
            // Kept in a variable because the decals below need this shape to lay the face on.
            var sheet = m.Ellipsoid(V(0, .88, 0), V(.24, .26, .23), White, 14).Glow(.6f);
            m.Cone(V(0, .4, 0), .32f, .23f, .48f, White, 14).Glow(.6f);
            // Eight lobes around the cone's lower edge give the sheet a scalloped hem.
            for (int i = 0; i < 8; i++)
                m.Ellipsoid(Around(i * 45, .23f, .41f), V(.1, .11, .1), White, 6).Glow(.6f);
            var face = new Decals(m, sheet);
            face.Fill(Ink, 1, Oval(V(0, -.01), .03f, .025f));
            foreach (int s in Sides)
            {
                face.Fill(Ink, 1, Oval(V(s * .09, .08), .035f, .055f));
                m.Capsule(V(s * .2, .7, .04), V(s * .42, .84, .1), .09f, .05f, White, 7).Glow(.6f);
            }
        }
    );

    /// <summary>It lies along Z, bristles behind.</summary>
    public static readonly Mesh Broom = new(m =>
    {
        m.Tube([V(0, 0, -.6), V(0, .02, .2), V(0, .12, 1)], _ => .035f, Wood, 6, 5);
        // Turning by -90 points the cone backwards, so it widens from z = -.55 to -1.15.
        m.Cone(V(0, 0, -.55), .07f, .24f, .6f, Gold, 9).Turn(-90);
        m.Torus(V(0, 0, -.62), .09f, .025f, Plum, 10, 4).Turn(90);
    });

    public static readonly Mesh Bat = new(m =>
    {
        m.Ellipsoid(default, V(.09, .1, .11), Ink, 8);
        foreach (int s in Sides)
        {
            m.Cone(V(s * .05, .07, .02), .035f, .004f, .1f, Ink, 5);
            m.Ellipsoid(V(s * .04, .025, .1), V(.02), Gold, 5).Glow().Detail();
            // Each finger is .1 further out and .06 higher, a slope of about 31 degrees that the
            // 30-degree roll follows, so the pieces join into one wing.
            for (int finger = 0; finger < 3; finger++)
                m.Ellipsoid(V(s * (.14 + finger * .1), .04 + finger * .06, -.02), V(.09, .012, .12 - finger * .03), Mix(Ink, Plum, .4f), 6).Turn(0, 0, s * 30);
        }
    });
}
