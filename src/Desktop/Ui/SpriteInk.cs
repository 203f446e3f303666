using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>Where a sprite's ink lies, so that a quad need not cover the clear margins round it.</summary>
static class SpriteInk
{
    /// <summary>
    /// The box, in the sprite's coordinates, outside which a smoothed sample reads only clear texels: a sample reads the
    /// texels on either side of it, so a texel reaches half a texel beyond itself, and a whole one is allowed. Nothing,
    /// for a sprite with no texel that is not clear.
    /// </summary>
    public static unsafe UiBox Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), width * height);
        int left = width,
            right = -1,
            top = height,
            bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }
        if (right < 0)
            return default;
        var size = new Vector2(width, height);
        // Rows run down the bitmap, and up the sprite.
        return new(
            Vector2.Max(Vector2.Zero, new Vector2(left - 1, height - bottom - 2) / size),
            Vector2.Min(Vector2.One, new Vector2(right + 2, height - top + 1) / size)
        );
    }
}
