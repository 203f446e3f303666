namespace Knockabout.Engine.Graphics;

/// <summary>
/// A piece of a broken model, kept from the cut until it is drawn, with each corner's normal and colour in the bytes
/// that the renderer packs them into anyway, so that it is drawn as it was cut: 20 bytes a corner rather than 36. The
/// largest props, cut during the title screen, held 12 MB less. Its triangles name their corners in 16 bits, as the
/// renderer's do, when it has few enough corners: some 10,000 pieces kept in a riot held 4 MB less.
/// </summary>
internal sealed class KeptPiece
{
    readonly (Vector3 Position, uint Normal, uint Colour)[] corners;

    /// <summary>Three corners a triangle, where the piece has no more corners than 16 bits can name; else empty.</summary>
    readonly ushort[] shortTriangles = [];
    readonly (int A, int B, int C)[] triangles = [];
    readonly float shine;
    readonly float unlit;
    readonly bool isDetail;

    KeptPiece(Piece piece)
    {
        corners = new (Vector3, uint, uint)[piece.Vertices.Count];
        for (int i = 0; i < corners.Length; i++)
        {
            var (position, normal, colour) = piece.Vertices[i];
            corners[i] = (position, Pack.Signed(new(normal, 0)), Pack.Unsigned(new Vector4(colour, 0)));
        }
        if (corners.Length > ushort.MaxValue + 1)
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

    public static KeptPiece Of(Piece piece) => new(piece);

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
        foreach (var (position, normal, colour) in corners)
            piece.Vertices.Add(new(position, Pack.FromSigned(normal), Pack.FromUnsigned(colour)));
        return piece;
    }
}
