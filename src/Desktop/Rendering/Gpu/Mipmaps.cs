using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>
/// Makes a texture's smaller levels on the processor, from its pixels read back once. The GPU's own way, on the software
/// renderer, waits for its threads at every level: 10 to 35 ms for one picture. Each level is made over the one before
/// it, in a buffer that is freed when the texture is done: pictures come in bursts, and a kept one held 3 MB between.
/// </summary>
internal static unsafe class Mipmaps
{
    /// <summary>How many levels a texture of this size has, down to a single pixel.</summary>
    public static int LevelsOf(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    /// <summary>Fills every level under the finest, which must have room made for it, from the finest as drawn.</summary>
    public static void Make(Texture2D texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        int length = width * height;
        var data = (uint*)NativeMemory.Alloc((nuint)length, sizeof(uint));
        try
        {
            var pixels = new Span<uint>(data, length);
            Rlgl.EnableTexture(texture.Id);
            Gl.ReadTexture(Gl.Texture2D, 0, Gl.Rgba, Gl.Byte, data);
            for (int level = 1; width > 1 || height > 1; level++)
            {
                var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                Halve(pixels, width, height, pixels);
                Gl.TextureSubImage(Gl.Texture2D, level, 0, 0, smallerWidth, smallerHeight, Gl.Rgba, Gl.Byte, data);
                (width, height) = (smallerWidth, smallerHeight);
            }
            Rlgl.DisableTexture();
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }

    /// <summary>
    /// Each block of four averaged into one pixel of the next level. An odd last row or column is left out. The two may
    /// be the same pixels: every pixel is written after the last block that reads it.
    /// </summary>
    public static void Halve(ReadOnlySpan<uint> finer, int width, int height, Span<uint> coarser)
    {
        var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < smallerHeight; y++)
        {
            int row = 2 * y * width,
                below = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < smallerWidth; x++)
            {
                int left = 2 * x,
                    right = Math.Min(2 * x + 1, width - 1);
                coarser[y * smallerWidth + x] = Average(
                    finer[row + left],
                    finer[row + right],
                    finer[below + left],
                    finer[below + right]
                );
            }
        }
    }

    /// <summary>The rounded mean of four pixels, channel by channel.</summary>
    public static uint Average(uint a, uint b, uint c, uint d)
    {
        uint average = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = (a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF);
            average |= (sum + 2) >> 2 << shift;
        }
        return average;
    }
}
