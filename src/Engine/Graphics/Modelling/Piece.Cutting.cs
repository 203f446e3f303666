using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

public sealed partial class Piece
{
    /// <summary>Paints where the field is negative, cutting triangles along the border so the edge stays crisp.</summary>
    public Piece Paint(Vector3 colour, Func<Vector3, float> field)
    {
        if (!Fineness.Current.Painted)
            return this;
        var (inside, _) = CutAlong(field);
        for (int i = 0; i < inside.Count; i++)
            if (inside[i])
                Vertices[i] = Vertices[i] with { Colour = colour };
        return this;
    }

    /// <summary>Paints a band round the field's zero. It shows however far apart the piece's vertices are.</summary>
    public Piece Stripe(Vector3 colour, float halfWidth, Func<Vector3, float> field)
    {
        if (Fineness.Current.Painted)
            CutAlong(field);
        return Paint(colour, p => MathF.Abs(field(p)) - halfWidth);
    }

    /// <summary>A copy of what lies behind the plane, with the break closed by a darker face.</summary>
    internal Piece Behind(Plane plane)
    {
        var whole = new Piece(Pivot) { Vertices = [.. Vertices], Triangles = Triangles };
        var (inside, border) = whole.CutAlong(p => Plane.DotCoordinate(plane, p));
        var part = new Piece(Pivot)
        {
            Shine = Shine,
            Unlit = Unlit,
            IsDetail = IsDetail,
        };
        var moved = new int[inside.Count];
        // Room for the kept vertices and the face that closes the break, so that the list never grows while it fills.
        int room = border.Count + 1;
        foreach (bool isInside in inside)
            room += isInside ? 1 : 0;
        part.Vertices.Capacity = room;
        for (int i = 0; i < inside.Count; i++)
        {
            moved[i] = part.Vertices.Count;
            if (inside[i])
                part.Vertices.Add(whole.Vertices[i]);
        }
        foreach (var (a, b, c) in whole.Triangles)
            if (inside[a])
                part.Triangles.Add((moved[a], moved[b], moved[c]));
        if (!IsDetail && border.Count > 0)
            part.Close(border.ConvertAll(i => whole.Vertices[i]), plane.Normal);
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

    /// <summary>Splits the triangles that the field's zero crosses, so that none has corners on both sides.</summary>
    /// <returns>Which vertices are on the negative side, and the two ends of each edge of the border.</returns>
    (List<bool> Inside, List<int> Border) CutAlong(Func<Vector3, float> field)
    {
        var source = Triangles;
        var value = Vertices.ConvertAll(v => field(v.Position));
        var inside = value.ConvertAll(v => v < 0);
        Dictionary<(int, int, bool), int> shared = [];
        List<int> border = [];
        Triangles = new(source.Count);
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
