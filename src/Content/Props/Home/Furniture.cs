/*
 * Builds living room furniture as static props, with a lambda that places solids on a MeshBuilder
 * and, where it has a second parameter, a list of colours to fill it. Darker, Lighter and Mix
 * derive the secondary shades, so a piece stays matched when its main colour changes. Oval pieces
 * are made round and then squashed, and parts set round them with Around are multiplied by the
 * same factors. The rug alone is made with Prop.Fixed, which takes no Stuff, and is marked Flat.
 */
namespace Knockabout.Content;

/// <summary>What stands on a living room's floor.</summary>
public static class Furniture
{
    public static readonly Prop Sofa = Prop.Large(
        "Sofa",
        Stuff.Wood,
        (m, cloth) =>
        {
            m.Box(V(0, .24, 0), V(1.8, .26, .8), .09f, Darker(cloth, .2f), 2);
            m.Box(V(0, .58, -.33), V(1.8, .75, .22), .11f, Darker(cloth, .2f), 2);
            foreach (int s in Sides)
            {
                // Seat cushions are .76 wide and centred at .38, so the pair meets at x = 0 and
                // ends at .76, exactly where the arm boxes begin (.88 - .12).
                m.Box(V(s * .38, .42, .07), V(.76, .2, .74), .095f, Lighter(cloth, .12f), 3);
                // The cushion is kept as returned by Turn because Decals needs it to put the two
                // buttons on its tilted face.
                var back = m.Box(V(s * .38, .74, -.19), V(.75, .54, .24), .12f, cloth, 3).Turn(-10);
                foreach (int t in Sides)
                    new Decals(m, back).Fill(Darker(cloth, .45f), 1, Oval(V(t * .14, .06), .02f, .02f, 8));
                m.Box(V(s * .88, .34, .02), V(.24, .46, .84), .1f, cloth, 2);
                m.Capsule(V(s * .9, .56, -.26), V(s * .9, .56, .31), .16f, .16f, cloth, 14);
                m.Box(V(s * .56, .67, .03), V(.38, .36, .15), .075f, s > 0 ? Pink : Gold, 2).Turn(-22, s * -22, s * 10);
            }
            m.Legs(1.68f, .6f, .13f, .06f, Cocoa);
        },
        Teal
    );

    public static readonly Prop Armchair = Prop.Medium(
        "Armchair",
        Stuff.Wood,
        (m, cloth) =>
        {
            m.Box(V(0, .24, 0), V(.82, .26, .76), .09f, Darker(cloth, .2f), 2);
            m.Box(V(0, .42, .07), V(.62, .18, .68), .085f, Lighter(cloth, .15f), 2);
            m.Box(V(0, .7, -.3), V(.8, .86, .22), .11f, cloth, 3).Turn(-7).Taper(1.1f, 1);
            // The headrest repeats the back's tilt of -7 and is .03 thicker, so it lies along the
            // back and still shows in front of it. Change both angles together.
            m.Box(V(0, 1.02, -.33), V(.36, .24, .25), .1f, White, 2).Turn(-7).Detail();
            foreach (int s in Sides)
                m.Box(V(s * .4, .44, .02), V(.2, .42, .76), .098f, cloth, 3);
            m.Legs(.66f, .58f, .13f, .055f, Cocoa);
        },
        Mix(Tomato, Pink, .4f),
        Gold
    );

    public static readonly Prop Pouffe = Prop.Small(
        "Pouffe",
        Stuff.Things,
        (m, cloth) =>
        {
            m.Lathe(default, cloth, 16, .07f, V(0, 0), V(.26, 0), V(.28, .3), V(0, .3));
            m.Torus(V(0, .15, 0), .265f, .018f, Cream, 16, 4).Detail();
            m.Ellipsoid(V(0, .3, 0), V(.035, .012, .035), Cream, 6).Detail();
        },
        Plum,
        Pink,
        Gold
    );

    public static readonly Prop CoffeeTable = Prop.Medium(
            "CoffeeTable",
            Stuff.Wood,
            m =>
            {
                // Squash turns the round top into an oval. The factors 1.3, 1 and .85 return in
                // the cloth, its scalloped edge and the legs, and must agree or those parts leave
                // the outline.
                m.Lathe(V(0, .295, 0), Wood, 28, .025f, V(0, 0), V(.5, 0), V(.52, .07), V(0, .07)).Squash(1.3f, 1, .85f).Gloss(.3f);
                m.Cylinder(V(0, .36, 0), .4f, .01f, White, 20).Squash(1.3f, 1, .85f).Detail();
                // 360f keeps the division in floating point: the step is about 16.36 degrees,
                // where integers would truncate the angles and space the scallops unevenly. Only
                // the centres are multiplied, so the scallops themselves stay round.
                for (int i = 0; i < 22; i++)
                    m.Ellipsoid(Around(i * 360f / 22, .4f, .364f) * V(1.3, 1, .85), V(.058, .005, .058), White, 7).Detail();
                // Starting at 45 degrees puts the legs on the diagonals. They lean in from radius
                // .46 at the floor to .36 under the top.
                for (int i = 0; i < 4; i++)
                    m.Capsule(Around(45 + i * 90, .46f, .025f) * V(1.3, 1, .85), Around(45 + i * 90, .36f, .29f) * V(1.3, 1, .85), .028f, .048f, Wood, 7);
            }
        )
        .Counts(EItemCollection.Damge_Table);

    public static readonly Prop SideTable = Prop.Medium(
            "SideTable",
            Stuff.Wood,
            (m, wood) =>
            {
                m.Lathe(default, Darker(wood, .2f), 10, .015f, V(.2, 0), V(.18, .04), V(.04, .1), V(.06, .28), V(.035, .5));
                m.Cylinder(V(0, .49, 0), .3f, .06f, wood, 18).Gloss(.3f);
            },
            Wood,
            Cream
        )
        .Counts(EItemCollection.Damge_Table);

    public static readonly Prop Sideboard = Prop.Medium(
        "Sideboard",
        Stuff.Wood,
        (m, front) =>
        {
            m.Box(V(0, .3, 0), V(1.2, .36, .48), .04f, Wood, 2);
            foreach (int s in Sides)
            {
                m.Box(V(s * .28, .3, .235), V(.51, .26, .04), .018f, front);
                m.Ellipsoid(V(s * .28, .3, .27), V(.028), Cocoa, 6).Detail();
            }
            m.Legs(.96f, .32f, .13f, .04f, Cocoa);
        },
        Cream,
        Lighter(Teal, .4f)
    );

    public static readonly Prop Television = Prop.Medium(
        "Television",
        Stuff.Glass,
        m =>
        {
            m.Box(V(0, .31, 0), V(.88, .62, .42), .11f, Tomato, 3).Gloss(.6f);
            m.Ellipsoid(V(0, .62, 0), V(.08, .05, .08), Cream, 8);
            foreach (int s in Sides)
            {
                m.Rod(V(0, .62, 0), V(s * .2, .9, 0), .009f, Slate).Detail();
                m.Ellipsoid(V(s * .2, .9, 0), V(.028), Gold, 6).Detail();
                m.Cylinder(V(.325, .34 + s * .09, .2), .042f, .04f, Gold, 8).Turn(90);
            }
            // Frame and screen sit .075 left of centre to leave room for the knobs at x = .325.
            // The screen is smaller and .015 further forward, so the frame shows round it.
            m.Prism(V(-.075, .31, .21), .03f, .01f, Cream, Squircle(.31f, .245f));
            m.Prism(V(-.075, .31, .225), .02f, .005f, Lighter(Sky, .45f), Squircle(.275f, .21f)).Fade(Blue).Glow();
            m.Add(PlumpFish(Gold), V(-.06, .3, .225), scale: 1.15f, roll: 12);
        }
    );

    public static readonly Prop Bookcase = Prop.Large(
        "Bookcase",
        Stuff.Wood,
        m =>
        {
            // A fixed seed gives the same books at each build. Every book draws its height first
            // and its colour second, so an added or reordered draw changes the books after it.
            var random = new Random(3);
            m.Box(V(0, .75, -.17), V(1.1, 1.46, .04), .01f, Darker(Wood, .55f));
            foreach (int s in Sides)
                m.Box(V(s * .56, .75, 0), V(.06, 1.5, .38), .02f, Wood);
            // Planks sit at .07, .54, 1.01 and 1.48. The fourth is the cap: wider and deeper so
            // that it overhangs the sides, and left without books by the inner loop's shelf < 3.
            for (int shelf = 0; shelf < 4; shelf++)
            {
                float y = .07f + shelf * .47f;
                m.Box(V(0, y, 0), V(shelf == 3 ? 1.26 : 1.1, .07, shelf == 3 ? .44 : .36), .02f, Wood);
                for (int i = 0; shelf < 3 && i < 8; i++)
                {
                    // The tallest book, under .35, fits the .4 clear between planks. The sign
                    // factor is -1 on even shelves and 1 on odd ones, so a row starts at x = .47
                    // or at -.47 and the free space changes ends from shelf to shelf.
                    float height = random.Range(.24f, .35f),
                        x = (shelf % 2 * 2 - 1) * (i * .102f - .47f);
                    m.Box(V(x, y + .035 + height / 2, .02), V(.095, height, .25), .014f, Brights[random.Next(Brights.Length)]).Detail();
                }
            }
        }
    );

    public static readonly Prop FloorLamp = Prop.Medium(
        "FloorLamp",
        Stuff.Glass,
        m =>
        {
            m.Lathe(default, Cocoa, 12, .02f, V(.2, 0), V(.19, .05), V(.03, .1), V(.022, 1.3), V(0, 1.3));
            m.Ellipsoid(V(0, .75, 0), V(.05), Gold, 8).Gloss();
            m.Cone(V(0, 1.25, 0), .3f, .17f, .36f, Mix(Gold, Cream, .35f), 18).Fade(Lighter(Gold, .85f)).Glow();
            m.Torus(V(0, 1.26, 0), .29f, .02f, Tomato, 18, 5).Glow(.6f);
            m.Torus(V(0, 1.6, 0), .17f, .016f, Tomato, 18, 5).Glow(.6f);
        }
    );

    public static readonly Prop Piano = Prop.Large(
        "Piano",
        Stuff.Wood,
        m =>
        {
            var lacquer = Darker(Plum, .55f);
            m.Box(V(0, .58, -.1), V(1.4, 1.16, .4), .04f, lacquer, 2).Gloss(.6f);
            m.Box(V(0, 1.17, -.09), V(1.48, .06, .46), .025f, Lighter(lacquer, .12f)).Gloss();
            m.Box(V(0, .6, .2), V(1.4, .12, .34), .03f, lacquer).Gloss(.6f);
            m.Box(V(0, .665, .23), V(1.26, .04, .24), .01f, White);
            // The white keys are one slab, and these are the black ones. Leaving out remainders 2
            // and 6 yields the keyboard's groups of two and three: 0, 1, then 3, 4, 5, then 7, 8
            // and so on. Positions run from x = -.56 to .56.
            for (int i = 0; i < 15; i++)
                if (i % 7 is not (2 or 6))
                    m.Box(V(i * .08 - .56, .69, .19), V(.04, .03, .13), .008f, Ink).Detail();
            foreach (int s in Sides)
            {
                m.Cone(V(s * .62, 0, .29), .035f, .06f, .56f, lacquer, 8);
                m.Box(V(s * .12, .92, .125), V(.23, .28, .015), .005f, Cream).Turn(-10, s * -8).Detail();
                m.Ellipsoid(V(s * .08, .06, .15), V(.03, .015, .08), Gold, 6).Detail();
            }
        }
    );

    public static readonly Prop GrandfatherClock = Prop.Large(
        "GrandfatherClock",
        Stuff.Wood,
        m =>
        {
            m.Box(V(0, .18, 0), V(.56, .36, .4), .04f, Cocoa);
            m.Box(V(0, .85, 0), V(.42, 1.1, .32), .03f, Mix(Cocoa, Wood, .45f));
            m.Prism(V(0, 1.36, 0), .4f, .03f, Cocoa, Arch(.29f, .62f));
            m.Prism(V(0, .48, .16), .02f, .005f, Darker(Cocoa, .7f), Arch(.13f, .78f)).Detail();
            // The pendulum is caught mid-swing: the rod ends at x = .04, and the bob below uses
            // the same x to stay attached.
            m.Rod(V(0, 1.2, .18), V(.04, .7, .18), .01f, Gold).Detail();
            m.Ellipsoid(V(.04, .68, .18), V(.07, .07, .015), Gold, 10).Gloss().Detail();
            m.Add(WallThings.ClockFace(Gold), V(0, 1.67, .19), scale: 1.1f);
        }
    );

    public static readonly Prop CoatStand = Prop.Medium(
        "CoatStand",
        Stuff.Wood,
        m =>
        {
            m.Lathe(default, Cocoa, 10, .015f, V(.22, 0), V(.2, .05), V(.035, .12), V(.028, 1.6), V(0, 1.62));
            for (int i = 0; i < 4; i++)
                m.Rod(V(0, 1.35, 0), Around(i * 90, .2f, 1.52f), .018f, Cocoa);
            m.Box(V(.17, 1.05, 0), V(.16, .85, .42), .075f, Plum, 2).Taper(.8f, .45f);
            // The hat's points are relative to its base at 1.5, but the paint function reads
            // heights in the whole prop: its band from 1.53 to 1.57 lies .03 to .07 above the
            // brim's base. Raising the hat means raising 1.55 too.
            m.Lathe(V(0, 1.5, .18), Gold, 14, .02f, V(0, 0), V(.2, 0), V(.11, .03), V(.09, .13), V(0, .14))
                .Paint(Tomato, p => Abs(p.Y - 1.55f) - .02f)
                .Turn(35);
        }
    );

    public static readonly Prop Rug = Prop.Fixed(
            "Rug",
            (m, dye) =>
            {
                // Band i fills the ring from radii[i] in to radii[i + 1], so radii needs one entry
                // more than bands; without it the last pass would index past the end. Radii must
                // fall, and the final 0 closes the middle.
                Vector3[] bands = [dye, Cream, Gold, Lighter(dye, .15f), dye];
                float[] radii = [1.25f, 1.1f, 1.02f, .94f, .55f, 0];
                for (int i = 0; i < bands.Length; i++)
                    m.Lathe(default, bands[i], 36, .004f, V(radii[i], 0), V(radii[i], .03), V(radii[i + 1], .03)).Squash(1.2f, 1, .9f).Detail();
                // Forty tufts at 9 degrees make a full turn. They sit .02 outside the rug's edge
                // and use its squash factors to follow the oval.
                for (int i = 0; i < 40; i++)
                    m.Ellipsoid(Around(i * 9, 1.27f, .02f) * V(1.2, 1, .9), V(.04, .025, .04), Cream, 5).Detail();
            },
            Mix(Plum, Tomato, .45f),
            Blue,
            Teal
        )
        .Flat();
}
