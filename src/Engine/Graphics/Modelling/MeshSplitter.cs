using Lump = System.Collections.Generic.List<Knockabout.Engine.Graphics.Piece>;

namespace Knockabout.Engine.Graphics;

/// <summary>Breaks a model up by halving its largest fragment again and again. A lump is a piece with its decals.</summary>
internal static class MeshSplitter
{
    /// <summary>A lump that reaches this share of the fragment's length past the cut on both sides is cut through.</summary>
    const float Overhang = .22f;
    const float Slant = .35f;

    public static MeshChunk[] Split(MeshBuilder model, int count)
    {
        var lumps = model
            .Pieces.Where(p => p.Triangles.Count > 0)
            .GroupBy(p => p.Host ?? p)
            .Select(g => g.ToList())
            .ToList();
        if (lumps.Count == 0)
            return [];
        List<List<Lump>> fragments = [lumps];
        var random = new Random(count);
        for (int attempt = 0; attempt < count * 3 && fragments.Count < count; attempt++)
        {
            var largest = fragments.MaxBy(fragment => BoundsOf(fragment).Radius)!;
            fragments.Remove(largest);
            fragments.AddRange(Halve(largest, random).Where(half => half.Count > 0));
        }
        return [.. fragments.Select(ToChunk)];
    }

    static List<Lump>[] Halve(List<Lump> fragment, Random random)
    {
        var bounds = BoundsOf(fragment);
        var size = bounds.Size;
        var axis =
            size.Y >= size.X && size.Y >= size.Z ? Vector3.UnitY
            : size.X >= size.Z ? Vector3.UnitX
            : Vector3.UnitZ;
        var normal = Vector3.Normalize(
            axis + Slant * new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1))
        );
        var plane = new Plane(normal, -Vector3.Dot(normal, bounds.Centre));
        float overhang = Vector3.Dot(size, axis) * Overhang;

        List<Lump>[] halves =
        [
            [],
            [],
        ];
        foreach (var lump in fragment)
        {
            var (low, high) = Heights(lump, plane);
            if (low < -overhang && high > overhang)
            {
                halves[0].Add(Behind(lump, plane));
                halves[1].Add(Behind(lump, new(-plane.Normal, -plane.D)));
            }
            else
                halves[low + high < 0 ? 0 : 1].Add(lump);
        }
        return [.. halves.Select(half => half.FindAll(lump => lump.Count > 0))];
    }

    /// <summary>How far below and above the plane the lump reaches.</summary>
    static (float Low, float High) Heights(Lump lump, Plane plane)
    {
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var piece in lump)
        foreach (var vertex in piece.Vertices)
        {
            float height = Plane.DotCoordinate(plane, vertex.Position);
            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        }
        return (low, high);
    }

    static Lump Behind(Lump lump, Plane plane) =>
        lump.ConvertAll(p => p.Behind(plane)).FindAll(p => p.Triangles.Count > 0);

    static Extent BoundsOf(List<Lump> fragment) => Extent.Of(fragment.SelectMany(lump => lump));

    static MeshChunk ToChunk(List<Lump> fragment)
    {
        var bounds = BoundsOf(fragment);
        var pieces = fragment.SelectMany(lump => lump).ToList();
        foreach (var piece in pieces)
            piece.Transform(Matrix4x4.CreateTranslation(-bounds.Centre));
        // A split is kept for as long as its model, which for the largest props is from the title screen on. A chunk
        // that the renderer draws as one run is stored in one box, and its pieces are kept in that box's steps.
        PositionBox? box =
            pieces.Sum(piece => piece.Vertices.Count) <= KeptPiece.MostCornersInOneBox
                ? PositionBox.Around(Extent.Of(pieces))
                : null;
        var kept = pieces.ConvertAll(piece => KeptPiece.Of(piece, box));
        return new(
            new Mesh(builder => builder.Pieces.AddRange(kept.Select(piece => piece.ToPiece()))) { HasOneLevel = true },
            bounds.Centre,
            bounds.Size
        );
    }
}
