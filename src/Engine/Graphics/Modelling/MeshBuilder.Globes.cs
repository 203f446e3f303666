/*
 * Makes round bodies by sending a direction out from the pivot for each point of a grid that runs
 * from pole to pole. Globe chooses the directions, and Ellipsoid and Blob each hand it a function
 * that turns one into a corner.
 */
using static System.MathF;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

public sealed partial class MeshBuilder
{
    const int BlobBisections = 16;

    /// <summary>
    /// Dividing the direction by the radii, where the position multiplies, keeps the normal square
    /// to a stretched surface.
    /// </summary>
    public Piece Ellipsoid(Vector3 at, Vector3 radii, Vector3 colour, int sides = 12) =>
        Globe(
            at,
            fineness.Sides(sides, Max(radii.X, Max(radii.Y, radii.Z))),
            d => new(at + d * radii, Unit(d / radii), colour)
        );

    /// <summary>Ellipsoids melted together like clay. Every lump must be reachable in a straight line from the pivot.</summary>
    public Piece Blob(Vector3 at, Vector3 colour, int sides, float melt, params (Vector3 At, Vector3 Radii)[] lumps)
    {
        float reach = lumps.Max(lump => lump.At.Length() + lump.Radii.Length());
        return Globe(
            at,
            fineness.Sides(sides, reach),
            d =>
            {
                var (inside, outside) = (0f, reach);
                // Each halving keeps one end inside the clay and one outside; sixteen bring them
                // within reach / 65536 of each other.
                for (int i = 0; i < BlobBisections; i++)
                {
                    float middle = (inside + outside) / 2;
                    if (Field(d * middle) < 0)
                        inside = middle;
                    else
                        outside = middle;
                }
                var p = d * inside;
                return new(
                    at + p,
                    Unit(V(Slope(p, Vector3.UnitX), Slope(p, Vector3.UnitY), Slope(p, Vector3.UnitZ))),
                    colour
                );
            }
        );

        // Unit drops the length, so the difference need not be divided by the step.
        float Slope(Vector3 p, Vector3 axis) => Field(p + axis * melt * .4f) - Field(p - axis * melt * .4f);

        float Field(Vector3 p)
        {
            float field = float.MaxValue;
            foreach (var (centre, radii) in lumps)
            {
                float distance = (((p - centre) / radii).Length() - 1) * Min(radii.X, Min(radii.Y, radii.Z));
                float overlap = Max(melt - Abs(field - distance), 0);
                // Where two lumps are equally near, the overlap is the whole melt and the field
                // sinks by a quarter of it, which fills the crease. Melt must be above zero, since
                // it divides.
                field = Min(field, distance) - overlap * overlap / (4 * melt);
            }
            return field;
        }
    }

    Piece Globe(Vector3 at, int sides, Func<Vector3, Vertex> surface)
    {
        // Twelve sides give seven rings, and very few sides still give three.
        int rings = Math.Max(3, sides * 5 / 8);
        return Start(at)
            .Grid(
                rings + 1,
                sides,
                true,
                (r, c) => surface(Around(c * 360f / sides, Sin(r * PI / rings), -Cos(r * PI / rings)))
            );
    }
}
