/*
 * Builds the power yard's large structures, along with the wires and wall pipes. Props are
 * modelled around their own foot or wall point, and the zone places them. The public measures are
 * shared with the zone, which uses them to set the steam's height and the distance between masts,
 * so changing one here moves both sides together. The cooling tower has a broken counterpart with
 * the same base and footprint, which lets one take the other's place on the same spot.
 */
namespace Knockabout.Content;

/// <summary>The power yard's lasting structures.</summary>
public static class PowerFittings
{
    public const float CoolingHeight = 12;
    public const float MastSpan = 16;

    const float MastHeight = 10;

    public static readonly Prop CoolingTower = Prop.Fixed(
            "CoolingTower",
            m =>
            {
                m.Lathe(default, Cream, 28, 0, Curve(9, V(3.5, 0), V(2.6, 4.5), V(2.2, 8.5), V(2.5, CoolingHeight)))
                    .Stripe(Tomato, .5f, p => p.Y - 10.6f)
                    .Stripe(Teal, .45f, p => p.Y - .9f)
                    .Glow(.4f);
                m.Torus(V(0, CoolingHeight, 0), 2.45f, .18f, White, 28);
                m.Cylinder(V(0, CoolingHeight - .3, 0), 2.4f, .2f, Slate, 20);
                m.Disc(V(0, 6.8, 2.1), 1.25f, Navy, .4f).Glow(.3f);
                m.Bolt(V(0, 6.8, 2.52), 1.05f, Gold);
            }
        )
        .Solid(V(6.6, 2, 3.4), V(3.4, 2, 6.6), V(5.2, 3, 5.2), V(4.2, CoolingHeight, 4.2));

    public static readonly Prop CoolingStump = Prop.Fixed(
            "CoolingStump",
            m =>
            {
                m.Lathe(default, Cream, 28, 0, V(3.5, 0), V(3, 2.2), V(2.7, 4), V(2.4, 4), V(2.4, 2.6), V(0, 2.6))
                    .Stripe(Teal, .45f, p => p.Y - .9f)
                    .Edit(v =>
                        v.Position.Y < 3.9f ? v : v with { Position = v.Position + V(0, Sin(Atan2(v.Position.X, v.Position.Z) * 5) * .9, 0), Colour = Slate }
                    );
                for (int i = 0; i < 9; i++)
                    m.Box(Around(i * 40, 3.4f, .25f), V(1, .5, .7), .08f, i % 3 == 0 ? Tomato : Cream).Turn(i * 9, i * 70, 15);
            }
        )
        .Solid(V(6.6, 2, 3.4), V(3.4, 2, 6.6), V(5.2, 3, 5.2));

    public static readonly Prop Stack = Prop.Fixed(
            "Stack",
            m =>
            {
                // Bands rise 1.1 apart but are 1.2 tall, so they overlap by .1 and end at 4.4 +
                // 1.2 = 5.6, the height of the ring and the solid. Each band's top radius equals
                // the next one's base.
                for (int band = 0; band < 5; band++)
                    m.Cone(V(0, band * 1.1, 0), .8f - band * .05f, .75f - band * .05f, 1.2f, band % 2 == 0 ? Tomato : White, 16).Glow(.3f);
                m.Torus(V(0, 5.6, 0), .52f, .12f, Navy);
            }
        )
        .Solid(V(1.2, 5.6, 1.2));

    /// <summary>
    /// The solids are four posts at the feet, so the space between the legs stays open.
    /// </summary>
    public static readonly Prop Mast = Prop.Fixed("Mast", m => PowerProps.Lattice(m, MastHeight, White))
        .Solid([
            .. Enumerable
                .Range(0, 4)
                .Select(corner => Around(45 + corner * 90, 1.55f))
                .Select(foot => new Extent(foot - V(.15, 0, .15), foot + V(.15, 2.5, .15))),
        ]);

    /// <summary>The wires from one mast to the next, which stands a span ahead.</summary>
    public static readonly Mesh Wires = new(m =>
    {
        // Heights are fractions of the mast: .71 and .87 of 10 give 7.1 and 8.7. The middle point
        // hangs .9 lower to make the sag.
        foreach (float y in (float[])[.71f, .87f])
        foreach (int s in Sides)
        {
            var end = V(s * .2, y, 0) * MastHeight;
            m.Tube([end, end + V(0, -.9, MastSpan / 2), end + V(0, 0, MastSpan)], _ => .04f, Rubber, 4, 10);
        }
    });

    public static readonly Prop Pipe = Prop.Fixed(
            "Pipe",
            (m, paint) =>
            {
                // The pipe is 2 long, so rows of it join up when spaced 2 apart.
                m.Rod(V(-1, 0, .2), V(1, 0, .2), .13f, paint).Gloss();
                m.Torus(V(0, 0, .2), .14f, .05f, Steel, 10, 4).Turn(0, 0, 90);
                m.Box(V(0, 0, .06), V(.1, .1, .14), .02f, Slate);
            },
            Tomato
        )
        .Flat();
}
