/*
 * Describes each piece of police furniture as a recipe that adds simple solids to a MeshBuilder.
 * Nothing is modelled when the fields are set: Prop runs a recipe once to measure the shape and
 * again for each colour's mesh, perhaps on another thread, so a recipe should depend on its
 * arguments alone. Small, Medium or Large decides how many pieces the prop breaks into and how
 * many boxes may be fitted to it, unless Solid supplies them. PropCatalogue finds the fields by
 * their type.
 */
namespace Knockabout.Content;

/// <summary>The cells' furniture, and what the police dogs train on.</summary>
public static class PoliceProps
{
    public static readonly Prop CellBed = Prop.Medium(
            "CellBed",
            Stuff.Metal,
            m =>
            {
                m.Legs(.72f, 1.6f, .6f, .035f, Navy);
                m.Box(V(0, .32, 0), V(.76, .16, 1.6), .07f, White, 2);
                m.Box(V(0, .45, -.58), V(.5, .11, .3), .055f, Cream, 2);
                // Blanket stripes are .225 deep but .22 apart, so neighbours overlap and leave no
                // gap. They run from z = -.31 to .79, clear of the pillow and just short of the
                // mattress's end.
                for (int i = 0; i < 5; i++)
                    m.Box(V(0, .34, i * .22 - .2), V(.8, .18, .225), .03f, i % 2 == 0 ? Slate : White);
                foreach (int s in Sides)
                    m.Rod(V(-.36, .58, s * .8), V(.36, .58, s * .8), .03f, Navy);
            }
        )
        .Counts(EItemCollection.Police_Giuong_5);

    public static readonly Prop Lavatory = Prop.Small(
        "Lavatory",
        Stuff.Stone,
        m =>
        {
            // The outline is given as radius and height; ending at radius 0 closes the top of the
            // bowl under the seat.
            m.Lathe(V(0, 0, .08), White, 10, .02f, V(.14, 0), V(.11, .14), V(.21, .34), V(0, .34)).Gloss();
            m.Torus(V(0, .36, .08), .17f, .04f, Sky, 12, 4);
            m.Box(V(0, .52, -.2), V(.42, .42, .18), .05f, White).Gloss();
        }
    );

    public static readonly Prop BallAndChain = Prop.Small(
        "BallAndChain",
        Stuff.Metal,
        m =>
        {
            m.Ellipsoid(V(0, .16, 0), V(.16), Rubber).Gloss();
            // Links reach .048 from their centres, so at .075 apart they overlap. Tilting the
            // large last ring by 20 degrees lowers its edge to about .001 above the floor; a
            // steeper tilt would sink it.
            for (int i = 0; i < 4; i++)
                m.Torus(V(Sin(i) * .06, .035, .18 + i * .075), i == 3 ? .06f : .035f, .013f, Steel, 8, 4).Turn(0, 0, i % 2 * 20);
        }
    );

    /// <summary>
    /// Hoards(1) makes it drop one big fish beside the usual four small ones of a hoard.
    /// </summary>
    public static readonly Prop Swag = Prop.Small(
            "Swag",
            Stuff.Things,
            m =>
            {
                m.Ellipsoid(V(0, .22, 0), V(.26, .23, .24), Plum);
                m.Cone(V(0, .42, 0), .05f, .13f, .14f, Plum, 8);
                m.Torus(V(0, .45, 0), .065f, .02f, Gold, 8, 4);
                m.Add(PlumpFish(Gold), V(.02, .24, .23));
            }
        )
        .Hoards(1);

    public static readonly Prop Hurdle = Prop.Small(
        "Hurdle",
        Stuff.Wood,
        (m, paint) =>
        {
            foreach (int s in Sides)
            {
                m.Box(V(s * .65, .38, 0), V(.09, .76, .09), .03f, White);
                m.Box(V(s * .65, .04, 0), V(.12, .08, .5), .03f, paint);
            }
            // The planks overlap by .005 and the end ones sink into the posts. Testing the
            // remainder against 0 also works for negative i, where -1 % 2 is -1.
            for (int i = -2; i <= 2; i++)
                m.Box(V(i * .25, .55, 0), V(.255, .13, .05), .01f, i % 2 == 0 ? paint : White);
        },
        Tomato,
        Blue
    );

    /// <summary>
    /// The single box given to Solid stops at .45, so the ring stays open to jump through; a box
    /// fitted to the ring would fill its hole.
    /// </summary>
    public static readonly Prop Hoop = Prop.Medium(
            "Hoop",
            Stuff.Things,
            m =>
            {
                m.Box(V(0, .05, 0), V(.8, .1, .5), .04f, Blue);
                m.Rod(default, V(0, .4, 0), .05f, White);
                // The product changes sign across both axes, which colours opposite quarters
                // alike. Its .92 is the ring's own height, so the two must change together.
                m.Torus(V(0, .92, 0), .5f, .07f, Gold, 20).Turn(90).Paint(Tomato, p => p.X * (p.Y - .92f));
            }
        )
        .Solid(V(.8, .45, .2));

    public static readonly Prop CatDummy = Prop.Medium(
        "CatDummy",
        Stuff.Wood,
        m =>
        {
            m.Cone(default, .28f, .06f, .14f, Wood, 9);
            m.Rod(default, V(0, .5, 0), .04f, Wood);
            m.Ellipsoid(V(0, .62, 0), V(.24, .3, .18), Sand);
            m.Ellipsoid(V(0, 1.03, 0), V(.25, .2, .19), Sand);
            // Each smaller disc sits .012 further forward, so that it shows in front of the larger
            // one instead of sharing its plane.
            for (int ring = 0; ring < 3; ring++)
                m.Disc(V(0, .62, .15 + ring * .012), .17f - ring * .055f, ring == 1 ? White : Tomato, .04f);
            foreach (int s in Sides)
            {
                m.Cone(V(s * .14, 1.15, 0), .09f, .01f, .18f, Sand, 7).Turn(0, 0, s * -18);
                // Detail keeps the eyes out of the fitted colliders, though they still count in
                // the bounds.
                m.Ellipsoid(V(s * .1, 1.04, .17), V(.035, .035, .02), Ink, 6).Detail();
            }
        }
    );

    public static readonly Prop Kennel = Prop.Large(
        "Kennel",
        Stuff.Wood,
        m =>
        {
            m.Prism(default, 1.2f, .04f, White, V(-.55, 0), V(.55, 0), V(.55, .8), V(0, 1.25), V(-.55, .8));
            m.Prism(V(0, .02, .6), .02f, .005f, Ink, Arch(.28f, .68f)).Detail();
            m.Prism(V(0, .9, .61), .03f, .005f, Gold, Star(.13f, .065f)).Detail();
            // The gable falls .45 over .55, about 39 degrees, which the slabs follow. They meet
            // over the ridge and overhang the walls.
            foreach (int s in Sides)
                m.Box(V(s * .35, 1.04, 0), V(.98, .1, 1.4), .04f, Blue).Turn(0, 0, s * -39);
        }
    );

    /// <summary>
    /// The one solid box ends at .9, the top of the counter, leaving the space beneath the awning
    /// open.
    /// </summary>
    public static readonly Prop DoughnutCart = Prop.Large(
            "DoughnutCart",
            Stuff.Wood,
            m =>
            {
                m.Box(V(0, .55, 0), V(1.6, .6, .85), .07f, Pink, 2).Stripe(White, .08f, p => p.Y - .55f);
                m.Box(V(0, .87, 0), V(1.75, .06, 1), .025f, White);
                foreach (int s in Sides)
                {
                    m.Rod(V(s * .75, .85, -.38), V(s * .75, 2, -.38), .03f, White);
                    foreach (int end in Sides)
                        m.Wheel(V(s * .84, .22, end * .24), .22f, Gold);
                }
                m.Awning(V(0, 2.05, -.45), 1.8f, 1.1f, Pink);
                m.Torus(V(0, 2.55, -.4), .34f, .2f, Wood, 16, 8).Turn(90).Paint(Pink, p => -.42f - p.Z).Gloss();
            }
        )
        .Solid(V(1.7, .9, .95));

    public static readonly Prop Tyres = Prop.Medium(
        "Tyres",
        Stuff.Things,
        (m, paint) =>
        {
            // Each tyre is .24 thick but only .2 above the last, so the pile has no gaps, and
            // turning the small offset by 140 degrees makes it look carelessly stacked.
            for (int i = 0; i < 3; i++)
                m.Torus(Around(i * 140, .03f, .11f + i * .2f), .26f, .12f, i == 1 ? paint : Rubber, 12, 6);
        },
        White,
        Tomato
    );

    public static readonly Prop Aerial = Prop.Medium(
        "Aerial",
        Stuff.Metal,
        m =>
        {
            m.Cone(default, .3f, .06f, .7f, Slate, 8);
            m.Lathe(V(0, .75, 0), White, 14, .01f, V(0, 0), V(.3, .06), V(.55, .22), V(.28, .11), V(0, .06)).Turn(55);
            // The rod leans about 56 degrees from upright, close to the dish's tilt of 55, so it
            // points straight out of the bowl. Change both together.
            m.Rod(V(0, .75, 0), V(0, 1.05, .45), .02f, Slate);
            m.Ellipsoid(V(0, 1.05, .45), V(.06), Tomato, 6);
        }
    );
}
