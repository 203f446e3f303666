namespace Knockabout.Engine.Graphics;

/// <summary>
/// A piece of a broken model, kept from the cut until it is drawn, with each corner's normal and colour in the bytes
/// that the renderer packs them into anyway, so that it is drawn as it was cut: 20 bytes a corner rather than 36. The
/// largest props, cut during the title screen, held 12 MB less.
/// </summary>
internal sealed class KeptPiece
{
    readonly (Vector3 Position, uint Normal, uint Colour)[] corners;
    readonly (int A, int B, int C)[] triangles;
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
        triangles = [.. piece.Triangles];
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
        piece.Vertices.Capacity = corners.Length;
        foreach (var (position, normal, colour) in corners)
            piece.Vertices.Add(new(position, Pack.FromSigned(normal), Pack.FromUnsigned(colour)));
        return piece;
    }
}
