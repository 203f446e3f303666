namespace Knockabout.Content;

/// <summary>What is measured from a prop's model: its bounds, boxes to bump into, and where things rest on it.</summary>
public sealed class PropShape
{
    const float ThinnestSolid = .05f;

    /// <summary>Two boxes are always joined when that takes in no more empty space than this, in cubic metres.</summary>
    const float NegligibleVolume = .004f;

    readonly Mesh model;
    readonly Extent[] parts;
    readonly Lazy<(Vector3 A, Vector3 B, Vector3 C)[]> faces;
    readonly System.Collections.Concurrent.ConcurrentDictionary<int, Extent[]> solids = [];

    public PropShape(Mesh mesh)
    {
        model = mesh;
        var pieces = mesh.Build().Pieces;
        Bounds = Extent.Of(pieces);
        parts = [.. pieces.Where(piece => !piece.IsDetail && piece.Triangles.Count > 0).Select(piece => piece.Bounds)];
        faces = new(Faces);
    }

    public Extent Bounds { get; }

    /// <summary>At most so many boxes that cover the model, wasting as little space as they can.</summary>
    public Extent[] Solids(int most) => solids.GetOrAdd(most, Fit);

    /// <summary>The height of the highest surface at a point, looking down from <paramref name="below"/>; zero if none.</summary>
    public float TopAt(float x, float z, float below = float.MaxValue)
    {
        static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;
        float top = 0;
        foreach (var (a, b, c) in faces.Value)
        {
            var offset = V(x, 0, z) - a;
            float area = Cross(b - a, c - a);
            float u = Cross(offset, c - a) / area,
                v = Cross(b - a, offset) / area;
            float height = a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
            if (u >= -1e-4f && v >= -1e-4f && u + v <= 1.0001f && height <= below)
                top = Max(top, height);
        }
        return top;
    }

    static float Volume(Extent box) => box.Size.X * box.Size.Y * box.Size.Z;

    (Vector3, Vector3, Vector3)[] Faces() =>
        [.. model.Build().Pieces.SelectMany(p => p.Triangles.Select(t => (p.Vertices[t.A].Position, p.Vertices[t.B].Position, p.Vertices[t.C].Position)))];

    Extent[] Fit(int most)
    {
        var boxes = parts.ToList();
        while (boxes.Count > 1)
        {
            var (waste, keep, drop) = (float.MaxValue, 0, 0);
            for (int i = 0; i < boxes.Count; i++)
            for (int k = i + 1; k < boxes.Count; k++)
                if (Volume(boxes[i].With(boxes[k])) - Volume(boxes[i]) - Volume(boxes[k]) is var extra && extra < waste)
                    (waste, keep, drop) = (extra, i, k);
            if (boxes.Count <= most && waste > NegligibleVolume)
                break;
            boxes[keep] = boxes[keep].With(boxes[drop]);
            boxes.RemoveAt(drop);
        }
        return [.. boxes.Select(box => box.With(box.Centre - V(ThinnestSolid / 2)).With(box.Centre + V(ThinnestSolid / 2)))];
    }
}
