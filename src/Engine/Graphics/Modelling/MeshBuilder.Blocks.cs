/*
 * Makes boxes and prisms as grids of corners, each worked out from its row and column. Box wraps
 * one closed grid around the whole shape and caps its two ends itself, but leaves a box whose
 * rounding is nil or too fine to show to PlainBox. Prism runs six rows from the middle of one face
 * to the middle of the other.
 */
using static System.MathF;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>One step is a 44-triangle chamfer that shades as if round; use two or three for cushions and cars.</summary>
    public Piece Box(Vector3 at, Vector3 size, float radius, Vector3 colour, int steps = 1)
    {
        // Stays just under half the shortest side, so that the core keeps some thickness.
        radius = Min(radius, Min(size.X, Min(size.Y, size.Z)) * .499f);
        if (radius <= 0 || !fineness.Shows(radius))
            return PlainBox(at, size, colour);

        // Sides counts a whole circle and a corner turns a quarter of one: three steps of radius
        // .1 at a tolerance of .045 ask for 12 sides, get 4 and end as one step.
        steps = Math.Max(1, fineness.Sides(steps * 4, radius) / 4);
        var core = size / 2 - V(radius);
        int n = steps + 1;
        var piece = Start(at)
            .Grid(
                2 * n,
                4 * n,
                true,
                (r, c) =>
                {
                    var (half, corner) = (r / n, c / n);
                    // Rows n - 1 and n both come to zero, and the upright walls span the gap
                    // between them: with one step the rows stand at -90, 0, 0 and 90 degrees.
                    float up = (half - 1 + r % n / (float)steps) * PI / 2;
                    var normal = Around((corner + c % n / (float)steps) * 90, Cos(up), Sin(up));
                    var octant = V(corner < 2 ? 1 : -1, half * 2 - 1, corner is 0 or 3 ? 1 : -1);
                    return new(at + core * octant + normal * radius, normal, colour);
                }
            );
        // The first and last rows only ring the flat ends. Each of their four corners is n points
        // at one spot, so every nth is enough to fill them.
        foreach (int row in (ReadOnlySpan<int>)[0, (2 * n - 1) * 4 * n])
        {
            piece.Face(row, row + n, row + 2 * n);
            piece.Face(row, row + 2 * n, row + 3 * n);
        }
        return piece;
    }

    /// <summary>A biscuit cut from an anticlockwise XY outline that can be fanned from its middle.</summary>
    public Piece Prism(Vector3 at, float depth, float bevel, Vector3 colour, params Vector2[] outline)
    {
        bevel = Visible(bevel);
        var rim = Bevelled(outline, outline.Length > 10 ? 0 : bevel * 1.5f, closed: true);
        var middle = Middle(outline);
        return Start(at)
            .Grid(
                6,
                rim.Count,
                true,
                (r, c) =>
                {
                    float side = r < 3 ? -1 : 1;
                    var (p, n) = rim[c];
                    // With a depth of 1 and a bevel of .1, the wall runs from -.4 to .4 and the
                    // faces lie at -.5 and .5.
                    return r is 2 or 3
                        ? new(at + new Vector3(p, side * (depth / 2 - bevel)), new(n, 0), colour)
                        : new(
                            at + new Vector3(r is 0 or 5 ? middle : p - n * bevel, side * depth / 2),
                            V(0, 0, side),
                            colour
                        );
                }
            );
    }

    Piece PlainBox(Vector3 at, Vector3 size, Vector3 colour)
    {
        var piece = Start(at);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        foreach (int side in Sides)
        {
            // Shifting the axis's components round gives the other two axes: X gives Y and Z.
            var (normal, u, v) = (axis * side, V(axis.Z, axis.X, axis.Y), V(axis.Y, axis.Z, axis.X));
            piece.Grid(
                2,
                2,
                false,
                (r, c) => new(at + (normal + u * (r * 2 - 1) + v * (c * 2 - 1)) * size / 2, normal, colour)
            );
        }
        return piece;
    }
}
