namespace Knockabout.Engine;

/// <summary>Squeezes four numbers into four bytes, as the renderer stores normals and colours, and back.</summary>
public static class Pack
{
    public static uint Unsigned(Vector4 v) => Bytes(Vector4.Clamp(v, Vector4.Zero, Vector4.One) * 255);

    public static uint Unsigned(Colour c) => Unsigned(c.Rgba);

    public static uint Signed(Vector4 v) => Bytes(Vector4.Clamp(v, -Vector4.One, Vector4.One) * 127);

    /// <summary>The first three numbers of <see cref="Unsigned(Vector4)"/>, as near as the bytes keep them.</summary>
    public static Vector3 FromUnsigned(uint bytes) =>
        new Vector3(Byte(bytes, 0), Byte(bytes, 8), Byte(bytes, 16)) / 255;

    /// <summary>The first three numbers of <see cref="Signed"/>, as near as the bytes keep them.</summary>
    public static Vector3 FromSigned(uint bytes) =>
        new Vector3((sbyte)Byte(bytes, 0), (sbyte)Byte(bytes, 8), (sbyte)Byte(bytes, 16)) / 127;

    static byte Byte(uint bytes, int shift) => (byte)(bytes >> shift);

    static uint Bytes(Vector4 v)
    {
        v = Vector4.Round(v);
        return (uint)((int)v.X & 255 | ((int)v.Y & 255) << 8 | ((int)v.Z & 255) << 16 | (int)v.W << 24);
    }
}
