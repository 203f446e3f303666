using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>The sun's view of the ground just ahead of the camera, as depths.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Pixels = 2048;
    public const int TextureSlot = 10;
    const float Span = 24,
        Ahead = 8.5f,
        Depth = 60;

    readonly GpuProgram program = new("depth.vert", "depth.frag");
    readonly RenderTexture2D target;

    /// <summary>The benchmark's floor draws its depths here too.</summary>
    public RenderTexture2D Target => target;

    public ShadowMap()
    {
        target.Id = Rlgl.LoadFramebuffer();
        target.Texture.Width = target.Texture.Height = Pixels;
        target.Depth.Id = Rlgl.LoadTextureDepth(Pixels, Pixels, false);
        // Sixteen bits tell depths 2 mm apart, far finer than the offsets that keep surfaces from shadowing themselves,
        // in half the memory of the driver's own choice.
        Rlgl.EnableTexture(target.Depth.Id);
        Gl.TextureImage(Gl.Texture2D, 0, Gl.Depth16, Pixels, Pixels, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Rlgl.FramebufferAttach(
            target.Id,
            target.Depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );

        // Read through a comparing sampler, which blends the four nearest answers in one fetch.
        Rlgl.EnableTexture(target.Depth.Id);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareMode, (int)Gl.CompareToTexture);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareFunction, (int)Gl.LessOrEqual);
        Gl.TextureParameter(Gl.Texture2D, Gl.MinFilter, (int)Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.MagFilter, (int)Gl.Linear);
        Rlgl.DisableTexture();
    }

    /// <param name="height">How far the camera is above the ground: from high up, shadows cover more and are softer.</param>
    public static View SunView(in View view, Vector3 toSun, float height)
    {
        float widening =
            height > 14 ? 4
            : height > 6 ? 2
            : 1;
        float span = Span * widening;
        var focus = view.Eye + view.Forward.Flat() * Ahead * widening - Vector3.UnitY * height;

        // Moving only by whole texels keeps the edges from crawling.
        var rotation = Rot.Look(-toSun);
        var centre = Vector3.Round(Quaternion.Conjugate(rotation).Rotate(focus) * (Pixels / span)) * (span / Pixels);
        return new(rotation.Rotate(centre) + toSun * Depth, rotation, new(Pixels), 0, span / 2, 0, Depth * 2);
    }

    /// <param name="ceiling">Nothing above this height casts a shadow.</param>
    public void Draw(GeometryStore store, Batch casters, in View sun, float? ceiling)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.White);
        Rlgl.EnableDepthTest();
        program.Set("toClip", sun.ToClip);
        program.Set("ceiling", ceiling ?? sun.Eye.Y + Depth);
        Gl.Enable(Gl.ClipPlane);
        store.Draw(casters, program);
        Gl.Disable(Gl.ClipPlane);
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();

        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(target.Depth.Id);
        Rlgl.ActiveTextureSlot(0);
    }
}
