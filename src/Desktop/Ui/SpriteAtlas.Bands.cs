using Raylib_cs;
using SkiaSharp;

namespace Knockabout.Desktop;

// A drawing too large to share a page, such as the rays behind a festive popup, is sent a band of rows a frame, and
// shown once every row is in: sending one whole took 6 to 20 ms, in the first frames of the popup that shows it.
sealed partial class SpriteAtlas
{
    const int BandBytes = 1 << 20;

    /// <summary>How many frames a large drawing's texture is kept once the drawing is let go, for the next of its size.</summary>
    const int RetiredFrames = 600;

    readonly Dictionary<(SvgSprite Sprite, int), (Texture2D Texture, int Rows)> sending = [];

    /// <summary>
    /// The texture of the large drawing let go last, and the frame in which it was. Making an empty texture fills its
    /// memory: 5 to 7 ms for the 1351 x 1351 rays behind the level-up popup, in the first frame of each level-up, for
    /// the rays were let go between one and the next.
    /// </summary>
    (Texture2D Texture, int Frame) retired;

    /// <summary>Sends the next band of a large drawing; true once all of it is in, and at once for any other.</summary>
    unsafe bool IsSent((SvgSprite Sprite, int) key, SKBitmap bitmap)
    {
        if (mipmapped || Math.Max(bitmap.Width, bitmap.Height) <= LargestPacked)
            return true;
        if (!sending.TryGetValue(key, out var sent))
            sent = (Reuse(bitmap.Width, bitmap.Height) ?? Empty(bitmap.Width, bitmap.Height), 0);
        int rows = Math.Clamp(BandBytes / bitmap.RowBytes, 1, bitmap.Height - sent.Rows);
        Rlgl.UpdateTexture(
            sent.Texture.Id,
            0,
            sent.Rows,
            bitmap.Width,
            rows,
            PixelFormat.UncompressedR8G8B8A8,
            (byte*)bitmap.GetPixels() + (long)sent.Rows * bitmap.RowBytes
        );
        sending[key] = sent with { Rows = sent.Rows + rows };
        return sent.Rows + rows == bitmap.Height;
    }

    /// <summary>The texture that the drawing's bands went into, if they were sent a band at a time.</summary>
    Texture2D? TakeSent((SvgSprite Sprite, int) key) => sending.Remove(key, out var sent) ? sent.Texture : null;

    void ForgetSending()
    {
        foreach (var (texture, _) in sending.Values)
            Raylib.UnloadTexture(texture);
        sending.Clear();
        LetRetiredGo(now: true);
    }

    /// <summary>Keeps the texture of a large drawing that is let go, in place of the one kept before.</summary>
    void Retire(Texture2D texture)
    {
        LetRetiredGo(now: true);
        if (mipmapped)
            Raylib.UnloadTexture(texture);
        else
            retired = (texture, frame);
    }

    /// <summary>The texture kept from a large drawing of this size, which the next one's bands will cover.</summary>
    Texture2D? Reuse(int width, int height)
    {
        if (retired.Texture.Id == 0 || (retired.Texture.Width, retired.Texture.Height) != (width, height))
            return null;
        var texture = retired.Texture;
        retired = default;
        return texture;
    }

    void LetRetiredGo(bool now = false)
    {
        if (retired.Texture.Id == 0 || !now && frame - retired.Frame <= RetiredFrames)
            return;
        Raylib.UnloadTexture(retired.Texture);
        retired = default;
    }

    static unsafe Texture2D Empty(int width, int height) =>
        new()
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
}
