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
            corners[i] = (position, Bytes(normal, -1, 127), Bytes(colour, 0, 255));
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
            piece.Vertices.Add(new(position, Vector(normal, signed: true, 127), Vector(colour, signed: false, 255)));
        return piece;
    }

    static uint Bytes(Vector3 v, float least, float scale)
    {
        var rounded = Vector3.Round(Vector3.Clamp(v, new(least), Vector3.One) * scale);
        return (uint)((int)rounded.X & 255 | ((int)rounded.Y & 255) << 8 | ((int)rounded.Z & 255) << 16);
    }

    static Vector3 Vector(uint bytes, bool signed, float scale)
    {
        float Byte(int shift) => signed ? (sbyte)(bytes >> shift) : (byte)(bytes >> shift);
        return new Vector3(Byte(0), Byte(8), Byte(16)) / scale;
    }
}
