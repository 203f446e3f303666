using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

public sealed partial class Piece
{
    /// <summary>Paints where the field is negative, cutting triangles along the border so the edge stays crisp.</summary>
    public Piece Paint(Vector3 colour, Func<Vector3, float> field)
    {
        if (!Fineness.Current.Painted)
            return this;
        using var scratch = CutScratch.Take();
        var inside = CutInPlace(field, scratch);
        for (int i = 0; i < inside.Count; i++)
            if (inside[i])
                Vertices[i] = Vertices[i] with { Colour = colour };
        return this;
    }

    /// <summary>Paints a band round the field's zero. It shows however far apart the piece's vertices are.</summary>
    public Piece Stripe(Vector3 colour, float halfWidth, Func<Vector3, float> field)
    {
        if (Fineness.Current.Painted)
        {
            using var scratch = CutScratch.Take();
            CutInPlace(field, scratch);
        }
        return Paint(colour, p => MathF.Abs(field(p)) - halfWidth);
    }

    /// <summary>A copy of what lies behind the plane, with the break closed by a darker face.</summary>
    internal Piece Behind(Plane plane)
    {
        using var scratch = CutScratch.Take();
        // The cut is made on a copy that lives in the scratch lists; only the part behind the plane is new.
        scratch.Vertices.AddRange(Vertices);
        var whole = new Piece(Pivot) { Vertices = scratch.Vertices, Triangles = scratch.Triangles };
        var (inside, border) = whole.CutAlong(Triangles, p => Plane.DotCoordinate(plane, p), scratch);
        var part = new Piece(Pivot)
        {
            Shine = Shine,
            Unlit = Unlit,
            IsDetail = IsDetail,
        };
        var moved = scratch.Moved;
        // Room for the kept vertices and triangles and the face that closes the break, so that no list grows while it fills.
        int room = border.Count + 1;
        foreach (bool isInside in inside)
            room += isInside ? 1 : 0;
        int kept = 0;
        foreach (var (a, _, _) in whole.Triangles)
            kept += inside[a] ? 1 : 0;
        part.Vertices.Capacity = room;
        part.Triangles.Capacity = kept + border.Count / 2;
        for (int i = 0; i < inside.Count; i++)
        {
            moved.Add(part.Vertices.Count);
            if (inside[i])
                part.Vertices.Add(whole.Vertices[i]);
        }
        foreach (var (a, b, c) in whole.Triangles)
            if (inside[a])
                part.Triangles.Add((moved[a], moved[b], moved[c]));
        if (!IsDetail && border.Count > 0)
        {
            foreach (int end in border)
                scratch.EdgeEnds.Add(whole.Vertices[end]);
            part.Close(scratch.EdgeEnds, plane.Normal);
        }
        return part;
    }

    void Close(List<Vertex> edgeEnds, Vector3 normal)
    {
        const float BreakShade = .3f;
        var middle = Vector3.Zero;
        foreach (var end in edgeEnds)
            middle += end.Position / edgeEnds.Count;
        int hub = Vertices.Count;
        var colour = Pigment.Darken(edgeEnds[0].Colour, BreakShade);
        Vertices.Add(new(middle, normal, colour));
        foreach (var end in edgeEnds)
            Vertices.Add(new(end.Position, normal, colour));
        for (int i = hub + 1; i < Vertices.Count; i += 2)
            Face(hub, i, i + 1);
    }

    /// <summary>Cuts this piece's own triangles, which are refilled in the list that holds them.</summary>
    List<bool> CutInPlace(Func<Vector3, float> field, CutScratch scratch)
    {
        scratch.Triangles.AddRange(Triangles);
        return CutAlong(scratch.Triangles, field, scratch).Inside;
    }

    /// <summary>
    /// Splits the triangles that the field's zero crosses, so that none has corners on both sides, and puts them in
    /// place of this piece's triangles, which must not be the list that they are read from.
    /// </summary>
    /// <returns>Which vertices are on the negative side, and the two ends of each edge of the border, in the scratch lists.</returns>
    (List<bool> Inside, List<int> Border) CutAlong(
        List<(int A, int B, int C)> source,
        Func<Vector3, float> field,
        CutScratch scratch
    )
    {
        var (value, inside, shared, border) = (scratch.Values, scratch.Inside, scratch.Shared, scratch.Border);
        foreach (var vertex in Vertices)
            value.Add(field(vertex.Position));
        foreach (float at in value)
            inside.Add(at < 0);
        Triangles.Clear();
        Triangles.EnsureCapacity(source.Count);
        foreach (var triangle in source)
        {
            var (a, b, c) = triangle;
            if (inside[a] == inside[b] && inside[b] == inside[c])
            {
                Triangles.Add(triangle);
                continue;
            }
            while (inside[b] != inside[c])
                (a, b, c) = (b, c, a);
            bool tip = inside[a];
            Triangles.Add((a, Cut(a, b, tip), Cut(a, c, tip)));
            Triangles.Add((Cut(a, b, !tip), b, c));
            Triangles.Add((Cut(a, b, !tip), c, Cut(a, c, !tip)));
            border.AddRange(Cut(a, b, true), Cut(a, c, true));
        }
        return (inside, border);

        int Cut(int from, int to, bool negative)
        {
            if (inside[from])
                (from, to) = (to, from);
            if (shared.TryGetValue((from, to, negative), out int known))
                return known;
            var (a, b) = (Vertices[from], Vertices[to]);
            float t = value[from] / (value[from] - value[to]);
            Vertices.Add(
                new(
                    Vector3.Lerp(a.Position, b.Position, t),
                    Unit(Vector3.Lerp(a.Normal, b.Normal, t)),
                    negative ? b.Colour : a.Colour
                )
            );
            inside.Add(negative);
            return shared[(from, to, negative)] = Vertices.Count - 1;
        }
    }
}
