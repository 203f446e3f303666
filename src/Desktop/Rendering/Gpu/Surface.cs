using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>A render texture that is made again whenever another size is asked of it.</summary>
/// <param name="hasDepth">False for a picture that is only ever copied into, which needs no depth buffer.</param>
/// <param name="hasMipmaps">Has room for every smaller level, for a picture with no depth buffer.</param>
internal sealed unsafe class Surface(bool hasDepth = true, bool hasMipmaps = false) : IDisposable
{
    public RenderTexture2D Target { get; private set; }
    public Texture2D Texture => Target.Texture;
    public long Pixels => (long)Texture.Width * Texture.Height;

    public Surface Sized(Vector2 size)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (Texture.Width == width && Texture.Height == height)
            return this;
        Dispose();
        Target = hasDepth
            ? Raylib.LoadRenderTexture(width, height)
            : LoadColourOnly(width, height, hasMipmaps ? Mipmaps.LevelsOf(width, height) : 1);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        return this;
    }

    /// <summary>Copies the picture, unblended, over the whole of whatever is being drawn to.</summary>
    public void CopyOut(Vector2 size, bool flipped)
    {
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(
            Texture,
            new(0, 0, Texture.Width, flipped ? -Texture.Height : Texture.Height),
            new(0, 0, size),
            default,
            0,
            Color.White
        );
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    static RenderTexture2D LoadColourOnly(int width, int height, int levels)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        target.Texture = new()
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, levels),
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = Format,
        };
        Rlgl.FramebufferAttach(
            target.Id,
            target.Texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        return target;
    }

    public void Dispose()
    {
        if (Target.Id != 0)
            Raylib.UnloadRenderTexture(Target);
        Target = default;
    }
}
