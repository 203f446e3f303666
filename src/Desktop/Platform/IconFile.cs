/*
 * Draws one SVG at several square sizes, encodes each as PNG and packs them behind a header and a
 * table of lengths and offsets. Of writes the layout in a single forward pass, so each picture is
 * encoded before the first byte goes out. Pictures walks the same table to copy the PNG bytes back
 * out, as WindowIcon does with the embedded icon.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Knockabout.Desktop;

/// <summary>Writes a drawing as a Windows icon file, a picture for each size that Windows asks for.</summary>
public static class IconFile
{
    static readonly int[] Sides = [16, 24, 32, 48, 64, 256];

    const int HeaderBytes = 6,
        EntryBytes = 16;

    public static byte[] Of(SvgSprite drawing)
    {
        List<byte[]> pictures = [.. Sides.Select(side => Picture(drawing, side))];
        using var file = new MemoryStream();
        Span<byte> field = stackalloc byte[EntryBytes];
        field.Clear();
        BinaryPrimitives.WriteUInt16LittleEndian(field[2..], 1); // an icon rather than a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(field[4..], (ushort)Sides.Length);
        // The header is only the first 6 bytes of the buffer, which is sized for a table entry and
        // shared with the loop below.
        file.Write(field[..HeaderBytes]);
        // Six sides put the first picture at 6 + 16 * 6 = 102; each later one starts where the one
        // before it ends.
        int offset = HeaderBytes + EntryBytes * Sides.Length;
        for (int i = 0; i < Sides.Length; i++)
        {
            // A side of 256 does not fit its byte, and is written as 0.
            byte side = (byte)Sides[i];
            // Bytes 2 and 3 are not set below and would otherwise keep the header's type in the
            // first entry.
            field.Clear();
            (field[0], field[1]) = (side, side);
            BinaryPrimitives.WriteUInt16LittleEndian(field[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(field[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(field[8..], pictures[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(field[12..], offset);
            file.Write(field);
            offset += pictures[i].Length;
        }
        foreach (byte[] picture in pictures)
            file.Write(picture);
        return file.ToArray();
    }

    /// <summary>The pictures of a file that <see cref="Of"/> wrote, as PNG files.</summary>
    public static List<byte[]> Pictures(byte[] file)
    {
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        List<byte[]> pictures = [];
        for (int i = 0; i < count; i++)
        {
            var entry = file.AsSpan(HeaderBytes + EntryBytes * i, EntryBytes);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            // An offset or length that reaches outside the file throws here.
            pictures.Add(file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), length).ToArray());
        }
        return pictures;
    }

    static byte[] Picture(SvgSprite drawing, int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var svg = new SKSvg())
        {
            canvas.Clear(SKColors.Transparent);
            // Each axis has its own scale, so a drawing that is not square is stretched: 64 by 32
            // at side 16 scales by 0.25 and 0.5.
            canvas.Scale(side / drawing.Size.X, side / drawing.Size.Y);
            canvas.DrawPicture(svg.FromSvg(drawing.Document));
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
