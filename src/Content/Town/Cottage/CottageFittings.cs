/*
 * Shapes the parts that belong to the cottage itself, from the door and porch to the window boxes
 * and kitchen tiles. A lambda adds solids in the prop's own frame, so the numbers are offsets from
 * the origin on which CottageZone later sets the prop. Where that origin lies matters as much as
 * the shape: moving it shifts what LayOut, Kitchen and Yard have placed. Nothing here knows where
 * the house stands.
 */
namespace Knockabout.Content;

/// <summary>What is built onto the cottage.</summary>
public static class CottageFittings
{
    /// <summary>Hinged on its origin.</summary>
    public static readonly Prop FrontDoor = Prop.Fixed(
            "FrontDoor",
            m =>
            {
                // The leaf's centre is at x .8 and its width is 1.6, so it spans x 0 to 1.6 and
                // turns about its edge. The Extent given to Solid repeats that span by hand and
                // has to change with it.
                m.Box(V(.8, 1.2, 0), V(1.6, 2.34, .1), .04f, Teal);
                m.Torus(V(.8, 1.7, 0), .28f, .07f, White, 14, 5).Turn(90).Squash(1, 1, 1.3f);
                m.Ellipsoid(V(.8, 1.7, 0), V(.28, .28, .07), Lighter(Sky, .4f), 10).Glow(.5f);
                m.Box(V(.8, .4, 0), V(.5, .5, .14), .05f, Gold);
                foreach (int s in Sides)
                    m.Ellipsoid(V(1.4, 1.05, s * .09), V(.07), Gold, 8).Gloss();
            }
        )
        .Solid([new Extent(V(0, 0, -.06), V(1.6, 2.35, .06))]);

    public static readonly Prop Porch = Prop.Fixed(
            "Porch",
            m =>
            {
                // The gable rises 1.05 over a half-width of 1.45, a slope of about 36 degrees,
                // which is the angle the boards and tiles below are turned by. If the triangle
                // changes, those turns must follow.
                m.Prism(V(0, 2.72, .6), 1.3f, .04f, Cream, V(-1.45, 0), V(1.45, 0), V(0, 1.05));
                m.Add(PlumpFish(Gold), V(.04, 3.1, 1.25), scale: 2.4f);
                foreach (int s in Sides)
                {
                    m.Box(V(s * .82, 3.23, .73), V(2.1, .12, 1.44), .05f, White).Turn(0, 0, s * -36);
                    m.Box(V(s * .88, 3.33, .73), V(2.24, .14, 1.5), .06f, Tomato).Turn(0, 0, s * -36);
                    // Only the ridge runs on into the roof: the eaves would hang below the ceiling indoors.
                    m.Box(V(s * .42, 3.664, -.38), V(1.1, .14, 1), .06f, Tomato).Turn(0, 0, s * -36);
                    m.Rod(V(s * 1.25, 2.1, .14), V(s * 1.25, 2.72, .95), .06f, White);
                }
            }
        )
        .Flat();

    public static readonly Prop Chimney = Prop.Fixed(
        "Chimney",
        m =>
        {
            // The stack reaches from y -.4 to 1.6. The part below the origin sinks into the roof,
            // so that no gap opens on the downhill side of the slope.
            m.Box(V(0, .6, 0), V(.9, 2, .9), .06f, Mix(Sand, Tomato, .3f)).Taper(1.12f, 1.12f);
            m.Box(V(0, 1.62, 0), V(1.2, .2, 1.2), .06f, White);
            foreach (int s in Sides)
                m.Cone(V(s * .25, 1.7, 0), .18f, .14f, .36f, Clay, 9);
        }
    );

    public static readonly Prop WeatherVane = Prop.Medium(
        "WeatherVane",
        Stuff.Metal,
        m =>
        {
            m.Cone(default, .14f, .03f, .25f, Iron, 8);
            m.Rod(default, V(0, .9, 0), .02f, Iron);
            for (int i = 0; i < 4; i++)
                m.Rod(V(0, .5, 0), Around(i * 90, .25f, .5f), .015f, Iron);
            m.Add(PlumpFish(Gold), V(.04, 1, 0), scale: 2.4f);
        }
    );

    public static readonly Prop WindowBox = Prop.Medium(
            "WindowBox",
            Stuff.Wood,
            (m, bloom) =>
            {
                m.Box(V(0, 0, .16), V(1.25, .22, .28), .04f, Wood).Taper(1.08f, 1.1f);
                for (int i = -3; i <= 3; i++)
                {
                    m.Ellipsoid(V(i * .18, .14, .18), V(.12, .1, .12), Mix(Leaf, Lime, .3f), 6);
                    // Even places take the variant's colour and odd ones white: 3 against 4. In C#
                    // -3 % 2 is -1, so comparing with 0 works on both sides of the middle, where
                    // comparing with 1 would not.
                    m.Add(Blossom(i % 2 == 0 ? bloom : White), V(i * .18, .22, .26), pitch: 50);
                }
            },
            Pink,
            Tomato
        )
        .Hung()
        .Counts(EItemCollection.Potted_Plant);

    public static readonly Prop Splashback = Prop.Fixed(
            "Splashback",
            m =>
            {
                // Fourteen columns .18 apart run from -1.17 to 13 * .18 - 1.17 = 1.17, which
                // centres the panel on its origin; the four rows run from -.27 to .27. Tiles of
                // .172 leave joints of .008.
                for (int x = 0; x < 14; x++)
                for (int y = 0; y < 4; y++)
                    m.Box(V(x * .18 - 1.17, y * .18 - .27, .01), V(.172, .172, .03), .012f, (x + y) % 2 == 0 ? Cream : Lighter(Gold, .5f)).Glow(.35f).Detail();
            }
        )
        .Flat();

    public static readonly Prop Doormat = Prop.Fixed(
            "Doormat",
            m =>
            {
                m.Box(V(0, .015, 0), V(1.3, .04, .75), .018f, Clay).Detail();
                // Its top is at y .04 against .035 for the border, so the two faces don't share a
                // plane and flicker.
                m.Box(V(0, .02, 0), V(1.1, .04, .55), .018f, Sand).Detail();
            }
        )
        .Flat();
}
