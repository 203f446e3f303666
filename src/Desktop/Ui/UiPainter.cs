using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Draws the engine's interface quads. Pictures of models come from the renderer, upright and premultiplied.</summary>
sealed class UiPainter : IDisposable
{
    static readonly TimeSpan PaintingTime = TimeSpan.FromMilliseconds(5);

    /// <summary>About a tile of the software renderer's: letters and small icons are smaller.</summary>
    const float LargePixels = 64 * 64;

    readonly Func<Picture, Texture2D> pictures;
    readonly SpriteRasteriser rasteriser = new();
    readonly SpriteAtlas screenAtlas;
    readonly SpriteAtlas worldAtlas;
    readonly QuadStream stream = new();
    readonly List<AtlasPlace?> places = [];
    DrawList? list;

    readonly WarmingSteps worldWarming = new(1 + TextureShapes.All.Length);
    readonly WarmingSteps screenWarming = new(1 + 3 * TextureShapes.All.Length);

    public UiPainter(Func<Picture, Texture2D> pictures)
    {
        this.pictures = pictures;
        screenAtlas = new(rasteriser, mipmapped: false);
        worldAtlas = new(rasteriser, mipmapped: true);
        // Its first page is slow to make, and would else be made in the middle of play.
        worldAtlas.Find(null, 1);
    }

    /// <summary>Some drawing that has been asked for is still being painted.</summary>
    public bool IsBusy => screenAtlas.IsBusy || worldAtlas.IsBusy;

    /// <summary>This frame's quads were gathered before the last frame was shown.</summary>
    bool isLaid;

    /// <summary>Every sprite of this frame's quads was in the atlases when they were gathered.</summary>
    bool wasHeld;

    /// <summary>
    /// Gathers this frame's quads, touching no GPU state, so that it can be done while the GPU's threads finish the last
    /// frame: done once it was shown, it kept them idle for a quarter of a millisecond a frame. So does looking them up
    /// in the atlases, which nearly always hold them all.
    /// </summary>
    public void Lay()
    {
        list = Canvases.Paint();
        isLaid = true;
        wasHeld = Holds(screenAtlas, list.Screen) && Holds(worldAtlas, list.World);
    }

    /// <summary>Gathers this frame's quads, unless <see cref="Lay"/> did, and makes their pixels. Call it before any drawing has begun.</summary>
    public void Prepare()
    {
        if (!isLaid || list is null)
            (list, wasHeld) = (Canvases.Paint(), false);
        isLaid = false;
        int held = screenAtlas.Held + worldAtlas.Held;
        screenAtlas.Trim();
        worldAtlas.Trim();
        // Looked up once the atlases let nothing go, the sprites are there to be drawn; else the missing are painted now,
        // before anything is drawn from a page that they would be added to.
        if (!wasHeld || screenAtlas.Held + worldAtlas.Held != held)
        {
            screenAtlas.PaintLetters(list.Screen);
            worldAtlas.PaintLetters(list.World);
            foreach (var quad in list.Screen)
                Find(screenAtlas, quad);
            foreach (var quad in list.World)
                Find(worldAtlas, quad);
        }
        wasHeld = false;
        screenAtlas.Receive(PaintingTime);
        worldAtlas.Receive(PaintingTime);
    }

    static bool Holds(SpriteAtlas atlas, List<UiQuad> quads)
    {
        foreach (var quad in quads)
            if (IsPacked(quad.Sprite) && !atlas.Holds(quad.Sprite, quad.Density))
                return false;
        return true;
    }

    /// <summary>
    /// Adds the letters among these quads that stand in the world, and sends the world atlas's changed levels: once the
    /// world is being drawn, any change to a page waits for the GPU. Call it after <see cref="Prepare"/>.
    /// </summary>
    public void PaintWorldLetters(List<UiQuad> quads)
    {
        worldAtlas.PaintLetters(quads);
        foreach (var quad in quads)
            Find(worldAtlas, quad);
        worldAtlas.Settle();
    }

    /// <summary>
    /// Draws a quad that leaves no mark, in the ways that the world's labels and drawings are drawn: hidden by what stands
    /// before them, and over everything, from the world atlas's page or from a large drawing smoothed on the GPU. The
    /// first label over everything, in the middle of a riot, held its frame for the compile and raised memory by some 30
    /// MB. Call it, with the depth test on, as the world is drawn; it does so a texture a time, until all have been drawn.
    /// See <see cref="Warming"/>.
    /// </summary>
    public void WarmWorldLabels()
    {
        if (worldWarming.Next() is not int step)
            return;
        Texture2D? drawing = null;
        uint texture = worldAtlas.Find(null, 1)?.Texture.Id ?? 0;
        if (step > 0)
        {
            var shape = TextureShapes.All[step - 1];
            var image = Raylib.GenImageColor((int)shape.X, (int)shape.Y, Color.Blank);
            var made = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            // As a large world drawing is smoothed, which the GPU does with a shader of its own.
            Raylib.GenTextureMipmaps(ref made);
            Raylib.SetTextureWrap(made, TextureWrap.Clamp);
            Raylib.SetTextureFilter(made, TextureFilter.Trilinear);
            (drawing, texture) = (made, made.Id);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (bool depthTested in (ReadOnlySpan<bool>)[true, false])
        {
            if (!depthTested)
                Rlgl.DisableDepthTest();
            stream.Begin(liesFlat: false);
            stream.AddPoint(texture);
            stream.Flush();
        }
        Rlgl.EnableDepthTest();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        if (drawing is { } unused)
            Raylib.UnloadTexture(unused);
    }

    /// <summary>
    /// Draws a quad that leaves no mark on the screen, in one of the ways that its quads are drawn: of flat colour, or
    /// from a picture of each shape, with no smaller levels, or with them before and after they are filled in, as a model's
    /// picture is shown. See <see cref="Warming"/>.
    /// </summary>
    void WarmScreen(int step)
    {
        using var picture =
            step == 0 ? null
            : (step - 1) % 3 == 0 ? new Surface(hasDepth: false)
            : new Surface(hasDepth: false, hasMipmaps: true);
        picture?.Sized(TextureShapes.All[(step - 1) / 3]);
        if (picture is not null && (step - 1) % 3 == 2)
            Raylib.SetTextureFilter(picture.Texture, TextureFilter.Trilinear);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        stream.Begin(liesFlat: true);
        stream.AddPoint(picture?.Texture.Id ?? QuadStream.Flat);
        stream.Flush();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Whether the world's atlas holds this letter, painted at this many pixels to its unit.</summary>
    public bool HoldsWorldLetter(Glyph glyph, float density) => worldAtlas.Holds(glyph, density);

    /// <summary>Draws the world's canvases with the matrices and the depth buffer as they are.</summary>
    public void DrawWorld() => Draw(list!.World);

    /// <summary>Replaces the list with the boxes, in pixels, that the interface covers, but for what spans more than a share of the screen.</summary>
    public void FindCover(List<UiBox> boxes, float largestShare)
    {
        boxes.Clear();
        if (list is null)
            return;
        float largest = largestShare * App.ScreenSize.X * App.ScreenSize.Y;
        foreach (var quad in list.Screen)
        {
            if (quad.Colour.A < .05f)
                continue;
            Vector2 a = quad.A.Position.AsVector2(),
                b = quad.B.Position.AsVector2(),
                c = quad.C.Position.AsVector2(),
                d = quad.D.Position.AsVector2();
            var box = new UiBox(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            ).Intersect(quad.Clip);
            if (box.Size is { X: > 0, Y: > 0 } size && size.X * size.Y <= largest)
                boxes.Add(box);
        }
    }

    /// <summary>Draws any quads that stand in the world.</summary>
    public void Draw(List<UiQuad> quads)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        worldAtlas.PaintLetters(quads);
        Draw(quads, worldAtlas, inPixels: false);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Draws the screen's canvases over the finished frame.</summary>
    public void DrawScreen()
    {
        Rlgl.DrawRenderBatchActive();
        var (projection, view) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        var size = App.ScreenSize;
        Rlgl.SetMatrixProjection(
            Matrix4x4.Transpose(
                Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0)
            )
        );
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Draw(list!.Screen, screenAtlas, inPixels: true);
        if (screenWarming.Next() is int step)
            WarmScreen(step);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
    }

    public void Dispose()
    {
        screenAtlas.Dispose();
        worldAtlas.Dispose();
    }

    AtlasPlace? Find(SpriteAtlas atlas, in UiQuad quad) =>
        IsPacked(quad.Sprite) ? atlas.Find(quad.Sprite, quad.Density) : AtlasPlace.Whole(pictures(quad.Sprite));

    /// <summary>Whether a sprite is packed into an atlas, rather than a picture of a model with a texture of its own.</summary>
    static bool IsPacked([NotNullWhen(false)] Sprite? sprite) => sprite is null or SvgSprite or Glyph;

    /// <param name="inPixels">The quads are placed in the screen's pixels, so that their size there is known.</param>
    void Draw(List<UiQuad> quads, SpriteAtlas atlas, bool inPixels)
    {
        places.Clear();
        foreach (var quad in quads)
            places.Add(Find(atlas, quad));
        atlas.Settle();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        stream.Begin(liesFlat: inPixels);
        var clip = UiBox.Endless;
        for (int i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            if (quad.Clip != clip)
            {
                stream.Flush();
                ClipTo(clip = quad.Clip);
            }
            // The software renderer shades every pixel that a quad covers, clear or not, and a letter's box is mostly
            // margin: so a quad covers only what its sprite's ink reaches.
            if (places[i] is { } place && QuadCrop.TryCrop(quad, place.Ink, out var inked))
                Emit(inked, place, inPixels && PixelsOf(quad) > LargePixels);
        }
        stream.Flush();
        ClipTo(UiBox.Endless);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    static void ClipTo(UiBox clip)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (clip == UiBox.Endless)
            return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(
            (int)clip.Min.X,
            (int)clip.Min.Y,
            (int)MathF.Ceiling(clip.Size.X),
            (int)MathF.Ceiling(clip.Size.Y)
        );
    }

    void Emit(in UiQuad quad, AtlasPlace place, bool isLarge)
    {
        var colour = Vector4.Clamp(quad.Colour.Rgba, Vector4.Zero, Vector4.One);
        // With premultiplied blending, light that covers nothing is simply added.
        var premultiplied = new Vector4(colour.AsVector3() * colour.W, quad.Glows ? 0 : colour.W);
        // A large flat quad, such as the dim behind a popup, need not sample its white patch at every pixel.
        bool isFlat = isLarge && quad.Sprite is null;
        stream.Add(
            isFlat ? QuadStream.Flat : place.Texture.Id,
            Bytes(premultiplied),
            Corner(quad.A),
            Corner(quad.B),
            Corner(quad.C),
            Corner(quad.D)
        );

        UiVertex Corner(in UiVertex corner) => corner with { Uv = place.Uv.At(corner.Uv) };
    }

    static float PixelsOf(in UiQuad quad)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var size =
            Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)) - Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d));
        return size.X * size.Y;
    }

    /// <summary>Cuts each share down to a byte, as Raylib does with a colour given in shares.</summary>
    internal static uint Bytes(Vector4 shares) =>
        (uint)(byte)(shares.X * 255)
        | (uint)(byte)(shares.Y * 255) << 8
        | (uint)(byte)(shares.Z * 255) << 16
        | (uint)(byte)(shares.W * 255) << 24;
}
