using System.Runtime.InteropServices;

namespace Knockabout.Engine.Graphics;

/// <summary>
/// A piece of a broken model, kept from the cut until it is drawn, in the bytes that the renderer packs it into anyway,
/// so that it is drawn as it was cut: 14 bytes a corner rather than 36. Each position is kept as its steps in the box
/// that the renderer will store its chunk in, and each normal and colour as the renderer packs them. The largest props,
/// cut during the title screen, held 12 MB less with packed normals and colours, and 6.7 MB less again with stored
/// steps (a float position with them took 24 bytes). Its triangles name their corners in 16 bits, as the renderer's do,
/// when it has few enough corners: some 10,000 pieces kept in a riot held 4 MB less.
/// </summary>
/// <remarks>
/// A stored position comes back within its piece's bounds, and a corner that lay on a bound lies on it again, so the
/// piece's bounds, its chunk's box and the steps that the renderer stores are all as they would have been.
/// </remarks>
internal sealed class KeptPiece
{
    /// <summary>The most corners that the renderer draws as one run, in one box.</summary>
    public const int MostCornersInOneBox = ushort.MaxValue + 1;

    [StructLayout(LayoutKind.Sequential, Pack = 2)]
    readonly record struct Corner(short X, short Y, short Z, uint Normal, uint Colour);

    readonly Corner[] corners;

    /// <summary>The positions as cut, where they could not be kept as steps; else empty.</summary>
    readonly Vector3[] positions = [];
    readonly PositionBox box;
    readonly Extent bounds;

    /// <summary>Three corners a triangle, where the piece has no more corners than 16 bits can name; else empty.</summary>
    readonly ushort[] shortTriangles = [];
    readonly (int A, int B, int C)[] triangles = [];
    readonly float shine;
    readonly float unlit;
    readonly bool isDetail;

    KeptPiece(Piece piece, PositionBox? box)
    {
        bounds = piece.Bounds;
        corners = new Corner[piece.Vertices.Count];
        for (int i = 0; i < corners.Length; i++)
        {
            var (_, normal, colour) = piece.Vertices[i];
            corners[i] = new(0, 0, 0, Pack.Signed(new(normal, 0)), Pack.Unsigned(new Vector4(colour, 0)));
        }
        if (box is { } within && TryStore(piece, within))
            this.box = within;
        else
            positions = [.. piece.Vertices.Select(vertex => vertex.Position)];
        if (corners.Length > MostCornersInOneBox)
            triangles = [.. piece.Triangles];
        else
        {
            shortTriangles = new ushort[piece.Triangles.Count * 3];
            int at = 0;
            foreach (var (a, b, c) in piece.Triangles)
            {
                shortTriangles[at++] = (ushort)a;
                shortTriangles[at++] = (ushort)b;
                shortTriangles[at++] = (ushort)c;
            }
        }
        (shine, unlit, isDetail) = (piece.Shine, piece.Unlit, piece.IsDetail);
    }

    /// <param name="box">The box that the renderer will store the piece's chunk in, if it is one box.</param>
    public static KeptPiece Of(Piece piece, PositionBox? box = null) => new(piece, box);

    /// <summary>Whether the positions are kept as steps, not as they were cut.</summary>
    public bool IsStored => positions.Length == 0;

    /// <summary>A new piece, about its origin, that may be changed freely.</summary>
    public Piece ToPiece()
    {
        var piece = new Piece(default)
        {
            Triangles = [.. triangles],
            Shine = shine,
            Unlit = unlit,
            IsDetail = isDetail,
        };
        piece.Triangles.EnsureCapacity(triangles.Length + shortTriangles.Length / 3);
        for (int i = 0; i < shortTriangles.Length; i += 3)
            piece.Triangles.Add((shortTriangles[i], shortTriangles[i + 1], shortTriangles[i + 2]));
        piece.Vertices.Capacity = corners.Length;
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var position = IsStored ? Read(corner) : positions[i];
            piece.Vertices.Add(new(position, Pack.FromSigned(corner.Normal), Pack.FromUnsigned(corner.Colour)));
        }
        return piece;
    }

    Vector3 Read(in Corner corner) => Vector3.Clamp(box.Read(corner.X, corner.Y, corner.Z), bounds.Min, bounds.Max);

    /// <summary>
    /// Keeps each position as its steps, rounded outward where it lies on a bound so that the clamp gives the bound back,
    /// if every one comes back to the same steps and the bounds come back whole.
    /// </summary>
    bool TryStore(Piece piece, PositionBox within)
    {
        var back = Extent.Empty;
        for (int i = 0; i < corners.Length; i++)
        {
            var position = piece.Vertices[i].Position;
            var steps = within.Store(position);
            var read = within.Read(steps.X, steps.Y, steps.Z);
            var corner = corners[i] with
            {
                X = Outward(steps.X, position.X, read.X, bounds.Min.X, bounds.Max.X),
                Y = Outward(steps.Y, position.Y, read.Y, bounds.Min.Y, bounds.Max.Y),
                Z = Outward(steps.Z, position.Z, read.Z, bounds.Min.Z, bounds.Max.Z),
            };
            var kept = Vector3.Clamp(within.Read(corner.X, corner.Y, corner.Z), bounds.Min, bounds.Max);
            if (within.Store(kept) != steps)
                return false;
            back = back.With(kept);
            corners[i] = corner;
        }
        return back == bounds;
    }

    /// <summary>One step further out where the value lies on a bound that its steps fall short of.</summary>
    static short Outward(short steps, float value, float read, float low, float high) =>
        value == high && read < value && steps < PositionBox.Steps ? (short)(steps + 1)
        : value == low && read > value && steps > -PositionBox.Steps ? (short)(steps - 1)
        : steps;
}
