/*
 * Adds ground covers to a MeshBuilder as flat sheets, joined slabs or small solid pieces, with
 * plots giving the extents. Most patterned covers go through Cells, which cuts a plot into equal
 * cells that fill it exactly, and Paving, Tiles and Planks end in Slab for each piece. Shades come
 * from sines of position and from Speckle, so a rebuild gives the same picture. Heights keep the
 * layers apart: ground at zero by default, markings at half of Laid, slabs at Laid. Call Tufts
 * after whatever covers the lawn, because it reads the pieces already in the builder to find where
 * not to plant.
 */
namespace Knockabout.Content;

/// <summary>Ground and floors, drawn over a plot. Slabs, boards and tiles may be laid over lawn or asphalt.</summary>
public static class Surfaces
{
    /// <summary>The height of anything laid on the ground, clear of what lies at zero.</summary>
    public const float Laid = .018f;

    /// <summary>
    /// A target only: Cells stretches or squeezes the stripes to fit a whole number across the
    /// plot.
    /// </summary>
    const float MownStripe = 1.2f;
    const float BladeWidth = .02f;

    public static readonly Vector3 Tarmac = Mix(Slate, Haze, .1f);

    /// <summary>
    /// The blend weight, .5 ± .3 ± .2, stays within 0 to 1. It depends on position alone, so lawns
    /// that meet have no seam in their colour.
    /// </summary>
    public static Vector3 GrassAt(Vector3 p) =>
        Mix(Mix(Grass, Leaf, .2f), Mix(Grass, Lime, .45f), .5f + .3f * Sin(p.X * .7f + Sin(p.Z * .6f)) + .2f * Sin(p.Z * .9f + p.X * .5f));

    public static void Lawn(this MeshBuilder m, Plot plot)
    {
        foreach (var (cell, column, _) in Cells(plot, MownStripe, 6))
            m.Sheet(cell.Centre, cell.Size, 1, 3, p => Mix(GrassAt(p), Leaf, column % 2 * .13f));
    }

    /// <summary>Tufts and daisies, except on the plots that are to stay bare.</summary>
    public static void Tufts(this MeshBuilder m, Plot plot, float perSquareMetre, params Plot[] bare)
    {
        if (!m.Shows(BladeWidth))
            return;
        // Nothing grows through what has been laid already.
        var laid = m
            .Pieces.Select(piece => piece.Bounds)
            .Where(box => box.Max.Y > Laid / 2)
            .Select(box => new Plot(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z));
        // Spreading runs the lazy query here, before the first tuft is added, so tufts never count
        // as laid. Each piece blocks its whole bounding rectangle.
        bare = [.. bare, .. laid];
        // Seeded by the plot's corner, so the same plot grows the same tufts at each build.
        var random = new Random((int)(plot.West * 31 + plot.South));
        // Counts tries, not tufts: 10 by 4 metres at .5 makes 20. A try on a bare patch is
        // dropped, not moved, which keeps the density even elsewhere.
        for (int i = 0; i < plot.Width * plot.Depth * perSquareMetre; i++)
        {
            var at = plot.At(random.NextSingle(), random.NextSingle());
            // Drawn before the bare test, so that a changed patch does not shift the tufts that
            // follow it.
            var (yaw, scale) = (random.Range(0, 360), random.Range(.75f, 1.25f));
            // Every tenth try is a flower: 0, 30 and 60 are gold, 10, 20 and 40 white.
            if (!bare.Any(patch => patch.Contains(at)))
                m.Add(i % 10 == 0 ? Flower(i % 3 == 0 ? Gold : White, .1f) : Tuft(), at, yaw, scale);
        }
    }

    /// <summary>A smooth, gently mottled surface at a height of <paramref name="y"/>: asphalt, sand or earth.</summary>
    public static void Mottled(this MeshBuilder m, Plot plot, Vector3 colour, float y = 0)
    {
        foreach (var (cell, _, _) in Cells(plot, 6, 6))
            m.Sheet(
                cell.Centre.WithY(y),
                cell.Size,
                3,
                3,
                p => Mix(Darker(colour, .07f), Lighter(colour, .06f), .5f + .5f * Sin(p.X * 1.1f + Sin(p.Z * 1.3f) * 2))
            );
    }

    /// <summary>A line painted on the ground.</summary>
    public static void Marking(this MeshBuilder m, Plot plot, Vector3 colour) => m.Sheet(plot.Centre.WithY(Laid / 2), plot.Size, 1, 1, _ => colour);

    public static void Paving(this MeshBuilder m, Plot plot, Vector3 stone, float size = 1) =>
        m.Slabs(plot, size, size, (at, _) => Mix(stone, Lighter(stone, .4f), Speckle(at)));

    public static void Tiles(this MeshBuilder m, Plot plot, Vector3 first, Vector3 second, float size = .5f) =>
        m.Slabs(plot, size, size, (_, isOdd) => isOdd ? first : second);

    public static void Planks(this MeshBuilder m, Plot plot, Vector3 wood)
    {
        const float Length = 1.8f;
        // One column as wide as the plot gives boards running west to east. Rows start 0, .6 or
        // 1.2 metres west of the plot, so first planks are cut to 1.8, 1.2 or .6 and the joints
        // are staggered. The .01 stops rounding from adding a sliver at the east end.
        foreach (var (board, _, row) in Cells(plot, plot.Width, .28f))
            for (float x = plot.West - row % 3 * Length / 3; x < plot.East - .01f; x += Length)
            {
                var plank = board with { West = Max(x, plot.West), East = Min(x + Length, plot.East) };
                m.Slab(plank, Mix(Darker(wood, .08f), Lighter(wood, .2f), Speckle(plank.Centre)), .012f);
            }
    }

    /// <summary>Slabs coloured by their middles and by whether they are the odd squares of a chequer.</summary>
    /// <param name="isCovered">Whether something laid over the slab hides it all, so that it need not be drawn.</param>
    public static void Slabs(this MeshBuilder m, Plot plot, float width, float depth, Func<Vector3, bool, Vector3> colour, Func<Plot, bool>? isCovered = null)
    {
        // The joint is 3.5% of the nominal width, at most 3 cm: a .5 tile gets .0175.
        foreach (var (cell, column, row) in Cells(plot, width, depth))
            if (isCovered?.Invoke(cell) != true)
                m.Slab(cell, colour(cell.Centre, (column + row) % 2 == 1), Min(width * .035f, .03f));
    }

    /// <summary>A ring of wedge-shaped stones around the origin.</summary>
    public static void StoneRing(this MeshBuilder m, float inner, float outer, Vector3 colour)
    {
        const float Joint = .025f;
        // Rounded down, so stones are at least .8 long on the outer edge: a radius of 2 gives 15,
        // each about .84.
        int stones = (int)(Tau * outer / .8f);
        for (int i = 0; i < stones; i++)
        {
            var (first, stone) = (i * 360f / stones, Lighter(colour, .25f * Speckle(V(i, 0, outer))));
            // Corners 0 and 1 lie on the inner edge, 2 and 3 on the outer. Dividing the inset by
            // the radius turns it into an angle, which keeps the joint equally wide at both edges;
            // the inner radius must therefore be above zero.
            Vector3 Corner(int corner, float inset)
            {
                float radius = corner < 2 ? inner + inset : outer - inset,
                    slack = inset / radius / Degree;
                return Around(first + (corner is 1 or 2 ? 360f / stones - slack : slack), radius);
            }
            // The first grid is the joint, dark at the rim; the second fills the top, taking
            // corners 3 and 2 in its second row so that the face does not cross itself.
            m.Start(Corner(0, 0))
                .Detail()
                .Grid(2, 4, true, (ring, corner) => new(Corner(corner, ring * Joint), Vector3.UnitY, ring == 1 ? stone : Darker(stone, .5f)))
                .Grid(2, 2, false, (row, column) => new(Corner(row == 0 ? column : 3 - column, Joint), Vector3.UnitY, stone));
        }
    }

    public static void SteppingStones(this MeshBuilder m, int count, params Vector3[] path)
    {
        for (int i = 0; i < count; i++)
        {
            // Needs a count of at least two, for the fraction to run from 0 to 1. The small offset
            // turns 137 degrees per stone, so they stray from the path in differing directions.
            var at = Spline(path, i / (count - 1f)) + Around(i * 137, .07f);
            var stone = Mix(Sand, Cream, .3f + .7f * Speckle(at));
            m.Lathe(at, stone, 14, .012f, V(.32, -.005), V(.305, .028), V(0, .028))
                .Fade(Darker(stone, .7f))
                .Detail()
                .Edit(v => v with { Position = v.Position + V(Sin(v.Position.Z * 9), 0, Sin(v.Position.X * 7)) * .025f });
        }
    }

    /// <summary>A repeatable random number from 0 to 1 for a place.</summary>
    public static float Speckle(Vector3 at) => Abs(Sin(at.X * 12.9f + at.Z * 78.2f) * 437.5f) % 1;

    static void Slab(this MeshBuilder m, Plot plot, Vector3 colour, float joint)
    {
        // When the joint is too fine to show, the sheet takes the full cell and leaves no gap;
        // otherwise it shrinks to make room for the sloping rim below.
        var top = m.Sheet(plot.Centre.WithY(Laid), m.Shows(joint) ? plot.Inset(joint).Size : plot.Size, 1, 1, _ => colour);
        if (!m.Shows(joint))
            return;
        top.Grid(
            2,
            4,
            true,
            (ring, corner) =>
            {
                // Ring 0 is the cell's edge, dark and sunk to .010, still above a marking at .009;
                // ring 1 meets the sheet at Laid.
                var at = plot.Inset(ring * joint).At(corner is 1 or 2 ? 1 : 0, corner / 2);
                return new(at.WithY(Laid - (1 - ring) * .008f), Vector3.UnitY, ring == 1 ? colour : Darker(colour, .5f));
            }
        );
    }

    static IEnumerable<(Plot Cell, int Column, int Row)> Cells(Plot plot, float width, float depth)
    {
        // Rounds to the nearest count, never below one, then shares the plot out evenly: 10 metres
        // at 1.2 gives 8 columns of 1.25.
        int columns = Math.Max(1, (int)Round(plot.Width / width)),
            rows = Math.Max(1, (int)Round(plot.Depth / depth));
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < rows; row++)
            yield return (Plot.Around(plot.At((column + .5f) / columns, (row + .5f) / rows), plot.Width / columns, plot.Depth / rows), column, row);
    }

    static MeshBuilder Tuft()
    {
        var m = new MeshBuilder();
        var tuft = m.Start(default).Detail();
        // Each blade is a three-sided spike: ring 0 is its base, and ring 1 puts all three corners
        // at one tip, .12, .10 or .08 high.
        for (int blade = 0; blade < 3; blade++)
            tuft.Grid(
                2,
                3,
                true,
                (ring, corner) =>
                    ring == 0
                        ? new(Around(blade * 120, .018f) + Around(corner * 120, .02f), Unit(Around(corner * 120, 1, 2)), Mix(Grass, Leaf, .6f))
                        : new(Around(blade * 120, .05f, .12f - blade * .02f), Unit(Around(corner * 120, 1, 2)), Mix(Grass, Lime, .8f))
            );
        return m;
    }
}
