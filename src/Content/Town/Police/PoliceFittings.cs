/*
 * Builds the meshes and solid shapes of the police station's own fittings, from cell bars to the
 * beacon on its roof. The props are static and are modelled around their own origin, so a zone
 * decides where they stand and which way they face. Cell bars and cell fronts both draw their
 * uprights through Grille and share one height, which keeps them level with each other. Glints is
 * a bare mesh with no solid shape, kept apart from the beacon so that it can spin.
 */
namespace Knockabout.Content;

/// <summary>What is built onto the police station.</summary>
public static class PoliceFittings
{
    const float BarHeight = 2.3f;

    /// <summary>Two metres of a cell's side.</summary>
    public static readonly Prop Bars = Prop.Fixed("Bars", m => Grille(m, 2, 8)).Solid(V(2, BarHeight, .1));

    /// <summary>The part of a cell's front beside its open doorway.</summary>
    public static readonly Prop CellFront = Prop.Fixed(
            "CellFront",
            m =>
            {
                Grille(m, .9f, 4);
                m.Box(V(.42, 1.05, 0), V(.2, .26, .12), .04f, Gold);
                // The lintel is 2.4 long but centred at .75, so it runs from -.45, the panel's
                // outer edge, to 1.95. That leaves 1.5 of open doorway beyond the .9 panel, and
                // the solid below covers just the panel so the way stays clear.
                m.Box(V(.75, BarHeight, 0), V(2.4, .12, .12), .03f, Navy);
            }
        )
        .Solid(V(.9, BarHeight, .1));

    public static readonly Prop Beacon = Prop.Fixed(
            "Beacon",
            m =>
            {
                m.Box(V(0, 1.6, 0), V(3, 3.2, 3), .15f, White, 2).Taper(.88f, .88f).Stripe(Blue, .25f, p => p.Y - .4f).Glow(.4f);
                m.Cylinder(V(0, 3.2, 0), 1.6f, .4f, Navy, 20);
                m.Lathe(V(0, 3.6, 0), Sky, 20, 0, V(1.25, 0), V(1.2, 1.3), V(.95, 1.95), V(.5, 2.3), V(0, 2.4)).Fade(Blue).Gloss().Glow(.8f);
                // One star goes on each face. The three degree tilt is close to the lean of the
                // tapered walls, so the stars lie nearly flush.
                for (int side = 0; side < 4; side++)
                    m.Prism(Around(side * 90, 1.42f, 1.9f), .2f, .05f, Gold, Star(1, .5f)).Turn(-3, side * 90).Gloss().Glow(.4f);
            }
        )
        .Solid(V(2.9, 5.5, 2.9));

    /// <summary>The glints that circle the beacon's dome.</summary>
    public static readonly Mesh Glints = new(m =>
    {
        // The glints sit about the mesh's origin, so spinning the mesh carries them round in a
        // circle.
        foreach (int s in Sides)
            m.Ellipsoid(V(0, 0, s * 1.05), V(.5, .55, .3), s > 0 ? White : Tomato).Glow().Detail();
    });

    public static readonly Prop Portico = Prop.Fixed(
            "Portico",
            m =>
            {
                // The slab fills heights 2.7 to 3. The solids follow it and the two columns
                // separately, leaving the entrance between them open.
                m.Box(V(0, 2.85, .8), V(4.2, .3, 1.7), .08f, Navy);
                m.Prism(V(0, 3, 1.2), .7f, .05f, White, V(-2, 0), V(2, 0), V(0, 1.15)).Glow(.4f);
                m.Prism(V(0, 3.45, 1.57), .08f, .02f, Gold, Star(.4f, .2f)).Gloss().Glow(.4f);
                foreach (int s in Sides)
                {
                    m.Cone(V(s * 1.7, 0, 1.25), .22f, .18f, 2.75f, White).Glow(.3f);
                    m.Box(V(s * 1.7, .15, 1.25), V(.56, .3, .56), .05f, Navy);
                    m.Ellipsoid(V(s * 1.7, 2.1, 1.55), V(.16, .2, .16), Sky).Glow();
                }
            }
        )
        .Solid([new Extent(V(-1.9, 0, 1.05), V(-1.5, 2.7, 1.45)), new(V(1.5, 0, 1.05), V(1.9, 2.7, 1.45)), new(V(-2.1, 2.7, 0), V(2.1, 3, 1.65))]);

    public static readonly Prop Flagpole = Prop.Fixed(
            "Flagpole",
            m =>
            {
                m.Cone(default, .5f, .35f, .3f, Stone);
                m.Rod(default, V(0, 5, 0), .06f, White);
                m.Ellipsoid(V(0, 5.08, 0), V(.13), Gold, 8).Gloss();
                m.Box(V(.8, 4.4, 0), V(1.5, .95, .04), .015f, Blue).Glow(.3f);
                m.Prism(V(.8, 4.4, 0), .08f, .01f, Gold, Star(.32f, .16f)).Detail();
            }
        )
        .Solid(V(.7, .3, .7), V(.14, 5, .14));

    /// <summary>The wall that suspects are stood against.</summary>
    public static readonly Prop HeightChart = Prop.Fixed(
            "HeightChart",
            m =>
            {
                m.Box(V(0, 0, .03), V(2.4, 1.9, .07), .02f, White).Glow(.5f);
                // Marks are .25 apart. Even steps get the long line, and -2 is the red one: hung
                // at height 1.2, it lies at 1.2 - .5 = .7.
                for (int i = -3; i <= 3; i++)
                    m.Box(V(0, i * .25, .066), V(i % 2 == 0 ? 2.2 : 1.8, .03, .01), 0, i == -2 ? Tomato : Navy).Detail();
            }
        )
        .Flat();

    static void Grille(MeshBuilder m, float width, int bars)
    {
        foreach (float y in (float[])[.08f, 1.05f, BarHeight])
            m.Box(V(0, y, 0), V(width, .08, .07), .02f, Navy);
        // Uprights stand in the middle of equal slots. With width 2 and 8 bars they run from -.875
        // to .875 in steps of .25, and the half slot at each end keeps that spacing across two
        // panels set end to end.
        for (int i = 0; i < bars; i++)
            m.Lathe(V((i + .5) * width / bars - width / 2, 0, 0), Slate, 6, 0, V(.025, 0), V(.025, BarHeight));
    }
}
