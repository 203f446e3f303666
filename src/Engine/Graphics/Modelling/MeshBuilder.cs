using static System.MathF;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

/// <summary>A bag of coloured primitives. None has a sharp edge: the bevels are what catch the light.</summary>
public sealed partial class MeshBuilder
{
    public readonly List<Piece> Pieces = [];
    readonly Fineness fineness = Fineness.Current;

    public int TriangleCount => Pieces.Sum(p => p.Triangles.Count);

    /// <summary>False while a coarse copy is built for the distance; a recipe may then leave out its trimmings.</summary>
    public bool IsFine => fineness.Tolerance == 0;

    /// <summary>Whether a line of this width can still be made out at the distance that this copy is built for.</summary>
    public bool Shows(float width) => width * 2 >= fineness.Tolerance;

    public Piece Start(Vector3 pivot)
    {
        Pieces.Add(new(pivot));
        return Pieces[^1];
    }

    /// <summary>Moves another builder's pieces into this one.</summary>
    public MeshBuilder Add(
        MeshBuilder other,
        Vector3 at = default,
        float yaw = 0,
        float scale = 1,
        float pitch = 0,
        float roll = 0
    )
    {
        var place = Place(at, yaw, scale, pitch, roll);
        foreach (var piece in other.Pieces)
            Pieces.Add(place.IsIdentity ? piece : piece.Transform(place));
        other.Pieces.Clear();
        return this;
    }

    /// <summary>Adds a copy of a whole mesh.</summary>
    public MeshBuilder Add(
        Mesh mesh,
        Vector3 at = default,
        float yaw = 0,
        float scale = 1,
        float pitch = 0,
        float roll = 0
    ) => Add(mesh.Follow(fineness), at, yaw, scale, pitch, roll);

    /// <summary>Bakes a darkening toward y = 0 into the vertex colours.</summary>
    public MeshBuilder Grounded(float height, float amount = .38f)
    {
        foreach (var piece in Pieces)
            if (piece.Unlit == 0)
                piece.Edit(v =>
                    v with
                    {
                        Colour = Pigment.Darken(v.Colour, amount * (1 - Smooth(0, height, v.Position.Y))),
                    }
                );
        return this;
    }

    /// <summary>A flat, upward-facing sheet coloured by position.</summary>
    public Piece Sheet(Vector3 at, Vector2 size, int columns, int rows, Func<Vector3, Vector3> colour) =>
        Start(at)
            .Detail()
            .Grid(
                rows + 1,
                columns + 1,
                false,
                (r, c) =>
                {
                    var p = at + V((c / (float)columns - .5) * size.X, 0, (r / (float)rows - .5) * size.Y);
                    return new(p, Vector3.UnitY, colour(p));
                }
            );

    static List<(Vector2 At, Vector2 Normal)> Bevelled(Vector2[] line, float bevel, bool closed)
    {
        static Vector2 Outward(Vector2 d) => Unit(V(d.Y, -d.X, 0)).AsVector2();
        List<(Vector2, Vector2)> result = new(line.Length * 2);
        for (int i = 0, n = line.Length; i < n; i++)
        {
            var p = line[i];
            var (into, onward) = (p - line[(i + n - 1) % n], line[(i + 1) % n] - p);
            if (!closed && (i == 0 || i == n - 1))
                result.Add((p, Outward(i == 0 ? onward : into)));
            else if (bevel == 0)
                result.Add((p, Unit(new(Outward(into) + Outward(onward), 0)).AsVector2()));
            else
            {
                result.Add((p - into * Min(bevel / into.Length(), .5f), Outward(into)));
                result.Add((p + onward * Min(bevel / onward.Length(), .5f), Outward(onward)));
            }
        }
        return result;
    }

    /// <summary>A bevel too small to see shrinks to nothing: the corner stays hard and its faces drop out.</summary>
    float Visible(float bevel) => bevel == 0 || fineness.Shows(bevel) ? bevel : float.Epsilon;
}
