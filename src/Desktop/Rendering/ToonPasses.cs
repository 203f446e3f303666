using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Draws a queue's batches: lit solids, outlines and sky, and then whatever is see-through.</summary>
internal sealed class ToonPasses(GeometryStore store)
{
    const float ReferenceHeight = 720;

    /// <summary>Outlines keep their width in pixels this near, and thin with the distance beyond.</summary>
    public const float InkThinsFrom = 7;

    /// <summary>For batches in which nothing fades: a shader that can leave out pixels defers the depth test's writes.</summary>
    const string Opaque = "#define OPAQUE\n";

    readonly ToonProgram solid = new(Opaque);
    readonly ToonProgram fading = new("");
    readonly ToonProgram matte = new(Opaque + "#define MATTE\n");
    readonly ToonProgram veil = new("#define SEE_THROUGH\n");
    readonly GpuProgram hull = new("hull.vert", "plain.frag");
    readonly GpuProgram distant = new("distant.vert", "plain.frag", Opaque);
    readonly GpuProgram fadingDistant = new("distant.vert", "plain.frag");
    readonly GpuProgram glow = new("glow.vert", "glow.frag");
    readonly GpuProgram sky = new("sky.vert", "sky.frag");

    /// <summary>Whether this frame's toon shaders light lamps, as chosen with the solids'.</summary>
    bool withLamps;

    /// <param name="dome">The sky's dome, drawn behind the solids, or none.</param>
    /// <param name="inkScale">Thickens the outlines, for a picture that will be shown small.</param>
    public void DrawSolids(
        DrawQueue queue,
        Lighting light,
        in View? sun,
        LampSet lamps,
        Batch? dome = null,
        float inkScale = 1
    )
    {
        ref readonly var view = ref queue.View;
        withLamps = lamps.Count > 0;
        var (solid, fading, matte) = (this.solid[withLamps], this.fading[withLamps], this.matte[withLamps]);
        foreach (
            var program in (ReadOnlySpan<GpuProgram>)[solid, fading, matte, distant, fadingDistant, veil[withLamps]]
        )
            SetLight(program, view, light, sun, lamps);
        hull.Set("toClip", view.ToClip);
        hull.Set("eye", view.Eye);
        hull.Set("thinsFrom", InkThinsFrom * inkScale * inkScale);
        hull.Set(
            "pixel",
            new Vector2(view.Size.Y / view.Size.X, 1) * 2 * inkScale / MathF.Min(ReferenceHeight, view.Size.Y)
        );

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // The distant pass needs no shadow map, so this thread hands it over while the GPU's threads still draw the map.
        store.Draw(queue.FadingDistant, fadingDistant);
        store.Draw(queue.Distant, distant);
        StageClock.Reached(Stage.Distant);
        store.Draw(queue.FadingSolids, fading);
        store.Draw(queue.ShinySolids, solid);
        store.Draw(queue.Solids, matte);
        StageClock.Reached(Stage.Solids);
        store.Draw(queue.Hulls, hull, insideOut: true);
        StageClock.Reached(Stage.Outlines);
        if (dome is not null)
            DrawSky(queue, dome, light);
        // The see-through things that follow are cheap to fill; the solids and the sky are filled meanwhile, so that the
        // frame does not wait for them at its end: handed over after the sky rather than before it, a riot's frame took
        // 0.4 to 0.5 ms less in two runs.
        store.HandOver();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Draws the clouds and the dome where no solid stands, with blending off.</summary>
    void DrawSky(DrawQueue queue, Batch dome, Lighting light)
    {
        ref readonly var view = ref queue.View;
        glow.Set("toClip", view.ToClip);
        sky.Set("toClip", view.ToClip);
        sky.Set("zenith", light.Zenith);
        sky.Set("horizon", light.Horizon);
        store.Draw(queue.Sky, glow);
        store.Draw(dome, sky, insideOut: true);
        StageClock.Reached(Stage.Sky);
    }

    /// <summary>Leaves depth writing off and premultiplied blending on, for the flat things that follow.</summary>
    public void BeginSeeThrough(DrawQueue queue)
    {
        glow.Set("toClip", queue.View.ToClip);
        glow.Set("eye", queue.View.Eye);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        store.Draw(queue.Veils, veil[withLamps]);
        store.Draw(queue.Glows, glow);
    }

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    static void SetLight(GpuProgram program, in View view, Lighting light, in View? sun, LampSet lamps)
    {
        program.Set("toClip", view.ToClip);
        // With no sun view, every point falls outside the shadow map and is lit.
        program.Set("toShadow", sun?.ToClip ?? Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(9, 9, 0));
        program.Set("shadowMap", ShadowMap.TextureSlot);
        program.Set("shadowTexel", sun?.PixelAt(0) ?? 0);
        program.Set("eye", view.Eye);
        program.Set("toSun", light.SunDirection);
        program.Set("sun", light.Sun);
        program.Set("shade", light.Shade);
        program.Set("bounce", light.Bounce);
        program.Set("fog", light.Horizon);
        program.Set("fogDistance", light.FogDistance);

        // Characters are flattered: the light leans toward the camera, and the shade is warmer.
        program.Set("toKey", Vector3.Normalize(light.SunDirection - view.Forward * .55f));
        program.Set("keySun", Vector3.Lerp(new(1.04f, 1.01f, .96f), light.Sun, light.OnCharacters));
        program.Set("keyShade", Vector3.Lerp(new(.82f, .76f, .95f), light.Shade, light.OnCharacters));
        program.Set("keyBounce", Vector3.Lerp(new(.95f, .8f, .84f), light.Bounce, light.OnCharacters));
        if (lamps.Count == 0)
            return;
        program.Set("lampCount", lamps.Count);
        program.Set("lampPlaces", lamps.Places);
        program.Set("lampColours", lamps.Colours);
    }
}
