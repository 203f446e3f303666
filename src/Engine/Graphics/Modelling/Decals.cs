using static System.MathF;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

/// <summary>Projects flat drawings onto a piece: eyes, mouths, stripes, polka dots. Coordinates are metres from its pivot.</summary>
public sealed class Decals(MeshBuilder into, Piece target, float yaw = 0, float pitch = 0, float layerGap = .0009f)
{
    const int StrokeSteps = 10;
    const int LandingAttempts = 400;
    const float EdgeSlack = 1e-3f;

    readonly Matrix4x4 view = Rotation(new(pitch, yaw, 0));
    readonly Fineness fineness = Fineness.Current;

    /// <summary>The corners of the piece in the drawing's frame, made once for each thread rather than for every set of decals.</summary>
    [ThreadStatic]
    static List<Vector3>? seen;

    Facet[]? facets;

    public Piece Fill(Vector3 colour, int layer, params Vector2[] outline)
    {
        var centre = Middle(outline);
        int rings = outline.Max(p => Vector2.Distance(p, centre)) > layerGap * 24 ? 2 : 1;
        int stride = outline.Length >= 16 && outline.Length % 2 == 0 && fineness.Tolerance > 0 ? 2 : 1;
        return Draw(
            rings + 1,
            outline.Length / stride,
            true,
            colour,
            layer,
            (r, c) => Vector2.Lerp(centre, outline[c * stride], r / (float)rings)
        );
    }

    /// <summary>A brush stroke that thins to <paramref name="tips"/> of its width at both ends.</summary>
    public Piece Stroke(Vector3 colour, int layer, float width, float tips, params Vector2[] through)
    {
        int steps = fineness.Steps(StrokeSteps);
        var path = Array.ConvertAll(through, p => new Vector3(p, 0));
        return Draw(
            steps + 1,
            2,
            false,
            colour,
            layer,
            (r, c) =>
            {
                float t = r / (float)steps;
                var along = Unit(Spline(path, Min(t + .01f, 1)) - Spline(path, Max(t - .01f, 0)));
                float girth = width * float.Lerp(tips, 1, Pow(Abs(Sin(t * PI)), .7f));
                return Spline(path, t).AsVector2() + V(-along.Y, along.X) * (c - .5f) * girth;
            }
        );
    }

    Piece Draw(int rows, int columns, bool closed, Vector3 colour, int layer, Func<int, int, Vector2> point)
    {
        var piece = into.Start(target.Pivot).Detail();
        piece.Host = target;
        // Coarse facets poke further through a decal, and distant depths are told apart less well.
        float lift = (layerGap + fineness.Tolerance * .03f) * (layer + 1) + fineness.Tolerance * .1f;
        return fineness.Painted
            ? piece.Grid(rows, columns, closed, (r, c) => Project(point(r, c), colour, lift))
            : piece;
    }

    Vertex Project(Vector2 point, Vector3 colour, float lift)
    {
        facets ??= FacingFacets();
        // A point that misses the silhouette slides inward until it lands.
        for (int attempt = 0; attempt < LandingAttempts; attempt++, point *= .985f)
        {
            var (nearest, normal) = (float.MinValue, Vector3.Zero);
            foreach (ref var facet in facets.AsSpan())
            {
                var offset = point - facet.Corner;
                float u = Vector2.Dot(offset, facet.ToU);
                float v = Vector2.Dot(offset, facet.ToV);
                if (u < -EdgeSlack || v < -EdgeSlack || u + v > 1 + EdgeSlack)
                    continue;
                float depth = Vector3.Dot(facet.Depths, new(1 - u - v, u, v));
                if (depth <= nearest)
                    continue;
                var (a, b, c) = target.Triangles[facet.Triangle];
                nearest = depth;
                normal = Unit(
                    target.Vertices[a].Normal * (1 - u - v)
                        + target.Vertices[b].Normal * u
                        + target.Vertices[c].Normal * v
                );
            }
            if (nearest > float.MinValue)
                return new(
                    target.Pivot + Vector3.Transform(new Vector3(point, nearest), view) + normal * lift,
                    normal,
                    colour
                );
        }
        throw new InvalidOperationException("The decal does not touch its piece.");
    }

    /// <summary>The triangles that face the drawing, counted first so that the array is made once at its size.</summary>
    Facet[] FacingFacets()
    {
        var toView = Matrix4x4.Transpose(view);
        var corners = seen ??= [];
        corners.Clear();
        foreach (var vertex in target.Vertices)
            corners.Add(Vector3.TransformNormal(vertex.Position - target.Pivot, toView));
        int count = 0;
        for (int i = 0; i < target.Triangles.Count; i++)
            count += IsFacing(AreaOf(i)) ? 1 : 0;
        var facing = new Facet[count];
        for (int i = 0, next = 0; i < target.Triangles.Count; i++)
        {
            float area = AreaOf(i);
            if (!IsFacing(area))
                continue;
            var (a, b, c) = target.Triangles[i];
            var (ab, ac) = (corners[b] - corners[a], corners[c] - corners[a]);
            facing[next++] = new(
                i,
                corners[a].AsVector2(),
                V(ac.Y, -ac.X) / area,
                V(-ab.Y, ab.X) / area,
                new(corners[a].Z, corners[b].Z, corners[c].Z)
            );
        }
        return facing;

        static bool IsFacing(float area) => area > 1e-9f;

        float AreaOf(int triangle)
        {
            var (a, b, c) = target.Triangles[triangle];
            var (ab, ac) = (corners[b] - corners[a], corners[c] - corners[a]);
            return ab.X * ac.Y - ab.Y * ac.X;
        }
    }

    /// <summary>A triangle flattened into the drawing's plane, with the maps to its barycentric coordinates.</summary>
    readonly record struct Facet(int Triangle, Vector2 Corner, Vector2 ToU, Vector2 ToV, Vector3 Depths);
}
