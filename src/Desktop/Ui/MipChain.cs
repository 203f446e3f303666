using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>
/// A copy of a square page's pixels at every level of detail, so that when a sprite is added only the levels under it
/// are smoothed and sent again. Smoothing a whole page on the GPU took 18 to 34 ms on the software renderer.
/// </summary>
sealed unsafe class MipChain(int size)
{
    /// <summary>The levels one after another, finest first, as a texture's levels are uploaded together.</summary>
    readonly uint[] pixels = new uint[LengthOf(size, Mipmaps.LevelsOf(size, size))];
    readonly int levelCount = Mipmaps.LevelsOf(size, size);
    uint[] rect = [];
    (int X0, int Y0, int X1, int Y1) changed = Unchanged;

    static (int, int, int, int) Unchanged => (int.MaxValue, int.MaxValue, 0, 0);

    /// <summary>Starts again from a page that is wholly clear, as a new one is.</summary>
    public void Clear()
    {
        Array.Clear(pixels);
        changed = Unchanged;
    }

    /// <summary>
    /// Starts again, on a new texture that is clear at every level. Smoothing a blank page on the GPU took 10 to 33 ms on
    /// the software renderer.
    /// </summary>
    public Texture2D NewPage()
    {
        Clear();
        uint id;
        fixed (uint* data = pixels)
            id = Rlgl.LoadTexture(data, size, size, PixelFormat.UncompressedR8G8B8A8, levelCount);
        return new()
        {
            Id = id,
            Width = size,
            Height = size,
            Mipmaps = levelCount,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
    }

    /// <summary>Copies premultiplied pixels into the finest level.</summary>
    public void Write(int x, int y, SKBitmap bitmap)
    {
        var from = bitmap.GetPixelSpan();
        int width = bitmap.Width;
        for (int row = 0; row < bitmap.Height; row++)
        {
            var line = MemoryMarshal.Cast<byte, uint>(from.Slice(row * bitmap.RowBytes, width * 4));
            line.CopyTo(pixels.AsSpan((y + row) * size + x, width));
        }
        changed = (
            Math.Min(changed.X0, x),
            Math.Min(changed.Y0, y),
            Math.Max(changed.X1, x + width),
            Math.Max(changed.Y1, y + bitmap.Height)
        );
    }

    /// <summary>Averages each changed block of four into the next level down, as the GPU would, and sends those levels.</summary>
    public void Send(Texture2D texture)
    {
        if (changed.X0 >= changed.X1)
            return;
        var (x0, y0, x1, y1) = changed;
        changed = Unchanged;
        Rlgl.EnableTexture(texture.Id);
        for (int level = 1; level < levelCount; level++)
        {
            (x0, y0, x1, y1) = (x0 >> 1, y0 >> 1, (x1 + 1) >> 1, (y1 + 1) >> 1);
            int width = size >> level;
            var finer = Level(level - 1);
            var coarser = Level(level);
            int rectWidth = x1 - x0;
            if (rect.Length < rectWidth * (y1 - y0))
                rect = new uint[rectWidth * (y1 - y0)];
            for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                int corner = 2 * y * 2 * width + 2 * x;
                uint average = Mipmaps.Average(
                    finer[corner],
                    finer[corner + 1],
                    finer[corner + 2 * width],
                    finer[corner + 2 * width + 1]
                );
                coarser[y * width + x] = rect[(y - y0) * rectWidth + x - x0] = average;
            }
            fixed (uint* data = rect)
                Gl.TextureSubImage(Gl.Texture2D, level, x0, y0, rectWidth, y1 - y0, Gl.Rgba, Gl.Byte, data);
        }
        Rlgl.DisableTexture();
    }

    Span<uint> Level(int level) => pixels.AsSpan(LengthOf(size, level), (size >> level) * (size >> level));

    /// <summary>How many pixels the levels above the given one hold together.</summary>
    static int LengthOf(int size, int levels)
    {
        int length = 0;
        for (int level = 0; level < levels; level++)
            length += (size >> level) * (size >> level);
        return length;
    }
}
