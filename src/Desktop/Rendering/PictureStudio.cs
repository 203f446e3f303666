using Raylib_cs;
using Material = Knockabout.Engine.Graphics.Material;
using Mesh = Knockabout.Engine.Graphics.Mesh;

namespace Knockabout.Desktop;

/// <summary>Keeps the textures of model and camera pictures. A new one is blank until it has been taken, between frames.</summary>
internal sealed class PictureStudio(ModelCache models, ToonPasses passes)
{
    const float Supersampling = 2,
        FieldOfView = 14,
        Margin = 1.07f,
        InkScale = 3.2f;

    /// <summary>
    /// A picture of 768² pixels cost about as much as a frame of the town on a software renderer, so a large one is
    /// drawn a band of rows of this many pixels a frame, and shown once all its bands are in.
    /// </summary>
    const int BandPixels = 1 << 18;

    /// <summary>
    /// Over this many pixels, model pictures that have not been shown for a while are let go, the idlest first, and taken
    /// again when next shown. Every screen's pictures would else be kept for good: 39 of them, 35 MB, by the end of a climb.
    /// </summary>
    const long PixelBudget = 2_000_000;
    const int MostIdleFrames = 600;

    /// <summary>
    /// Pictures are taken one at a time, so only the models of the next few are built meanwhile: the shop, asking for a
    /// dozen at once, had them all built in one frame, and the 15 to 30 MB that allocated stopped the game for collections.
    /// </summary>
    const int ModelsAhead = 2;

    /// <summary>Making the negative again took 4 to 17 ms, so it is kept a while after a burst of pictures: screens open in runs.</summary>
    const int NegativeIdleFrames = 300;

    readonly Dictionary<Picture, Surface> taken = [];

    /// <summary>The frame in which each model picture was last shown.</summary>
    readonly Dictionary<ModelPicture, int> shown = [];
    readonly Dictionary<ModelPicture, List<(Mesh Mesh, Matrix4x4 Place)>> waiting = [];

    /// <summary>
    /// Pictures taken in the last frame, shown meanwhile without their smaller levels. Those are made from the picture
    /// read back, which waits until the GPU has drawn it: by the next frame it has, while the game went on.
    /// </summary>
    readonly List<Surface> unsmoothed = [];
    readonly DrawQueue queue = new(models);
    readonly LampSet noLamps = new();
    readonly Surface negative = new();

    /// <summary>
    /// The picture last photographed, copied out of the negative in the next frame: copying it at once waited 3 to 20 ms
    /// for the renderer's threads to draw it, and by the next frame they have.
    /// </summary>
    ModelPicture? developing;
    int negativeUsed;

    /// <summary>The picture being photographed, a band at a time, and how many of its bands are in.</summary>
    (ModelPicture Picture, List<(Mesh Mesh, Matrix4x4 Place)> Parts, int Bands)? shooting;

    /// <summary>Cameras draw apart from the models' negative: sharing one, of two sizes, made both again every frame.</summary>
    readonly Surface film = new();
    readonly Texture2D blank = Raylib.LoadTextureFromImage(Raylib.GenImageColor(1, 1, Color.Blank));

    long pixels;
    int frame;
    readonly WarmingSteps warming = new(TextureShapes.All.Length);

    public bool IsBusy => waiting.Count > 0 || unsmoothed.Count > 0 || developing is not null || shooting is not null;

    /// <summary>Upright, with premultiplied alpha.</summary>
    public Texture2D TextureOf(Picture picture)
    {
        var model = picture as ModelPicture;
        if (taken.TryGetValue(picture, out var surface))
        {
            if (model is not null)
                shown[model] = frame;
            return surface.Texture;
        }
        if (model is not null && model != developing && model != shooting?.Picture && !waiting.ContainsKey(model))
            waiting[model] = [.. model.Parts];
        return blank;
    }

    public void TakePictures(WorldRenderer world)
    {
        frame++;
        if (warming.Next() is int shape)
            WarmPrinting(TextureShapes.All[shape]);
        while (pixels > PixelBudget && IdlestPicture() is { } idle)
            Forget(idle);
        foreach (var print in unsmoothed)
        {
            Mipmaps.Make(print.Texture);
            Raylib.SetTextureFilter(print.Texture, TextureFilter.Trilinear);
        }
        unsmoothed.Clear();
        if (developing is not null)
        {
            Print(developing, negative);
            developing = null;
        }

        foreach (var camera in Run.Get<ActiveSet<Camera>>())
        {
            if (camera.Target is not { } picture)
                continue;
            world.Draw(camera, film.Sized(picture.Size));
            Print(picture, film);
        }

        // Asking whether a picture's models are built has them built, so only the next few in line are asked.
        int asked = 0;
        foreach (var (picture, parts) in waiting)
        {
            if (asked++ == ModelsAhead)
                break;
            if (AreBuilt(parts) && shooting is null)
            {
                shooting = (picture, parts, 0);
                waiting.Remove(picture);
                break;
            }
        }
        if (shooting is { } shot && AreBuilt(shot.Parts))
            Photograph(shot.Picture, shot.Parts, shot.Bands);
        // Pictures come in bursts, as a screen opens; in between, the negative would hold 8 MB for nothing.
        if (waiting.Count == 0 && developing is null && shooting is null && frame - negativeUsed > NegativeIdleFrames)
            negative.Dispose();
    }

    /// <summary>Prints nothing from a film of the shape, as pictures are printed: see <see cref="Warming"/>.</summary>
    static void WarmPrinting(Vector2 shape)
    {
        using var print = new Surface(hasDepth: false, hasMipmaps: true).Sized(Vector2.One);
        using var film = new Surface().Sized(shape);
        Raylib.BeginTextureMode(print.Target);
        film.CopyOut(Vector2.Zero, flipped: false);
        Raylib.EndTextureMode();
    }

    bool AreBuilt(List<(Mesh Mesh, Matrix4x4 Place)> parts) =>
        parts.Count(part =>
            models.Prepare(part.Mesh, isPhotographed: true) is var model
            && models.Demand(model, part.Mesh, 0) == 0
            && model.Has(0)
        ) == parts.Count;

    /// <summary>Draws the next band of rows of the picture into the negative, the first over a clear one.</summary>
    void Photograph(ModelPicture picture, List<(Mesh Mesh, Matrix4x4 Place)> parts, int band)
    {
        queue.Begin(Frame(picture, parts), null);
        foreach (var (mesh, place) in parts)
            queue.Add(mesh, place, Look.Of(Material.Character, Vector4.One) with { IsExact = true });
        var light = Lighting.Day with
        {
            SunDirection = Shapes.Unit(Vector3.UnitY * .8f - queue.View.Right * .55f - queue.View.Forward * .3f),
            FogDistance = 1e6f,
        };

        var (width, height) = ((int)queue.View.Size.X, (int)queue.View.Size.Y);
        int bands = (int)Math.Clamp(((long)width * height + BandPixels - 1) / BandPixels, 1, height);
        Raylib.BeginTextureMode(negative.Sized(queue.View.Size).Target);
        if (band == 0)
            Raylib.ClearBackground(Color.Blank);
        int top = height * band / bands;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, top, width, height * (band + 1) / bands - top);
        passes.DrawSolids(queue, light, null, noLamps, inkScale: InkScale);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
        negativeUsed = frame;
        if (band + 1 < bands)
            shooting = (picture, parts, band + 1);
        else
            (developing, shooting) = (picture, null);
    }

    View Frame(ModelPicture picture, List<(Mesh Mesh, Matrix4x4 Place)> parts)
    {
        var rotation = Rot.Euler(picture.Pitch, 180 - picture.Yaw, 0);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var seen = Extent.Empty;
        foreach (var (mesh, place) in parts)
        foreach (var point in models.Prepare(mesh).Extremes)
            seen = seen.With(Vector3.Transform(point, place * toView));

        float half = MathF.Max(
            .01f,
            MathF.Max(seen.Size.Y, seen.Size.X * picture.Size.Y / picture.Size.X) / 2 * Margin / picture.Zoom
        );
        float distance = half / MathF.Tan(FieldOfView * Shapes.Degree / 2) + seen.Size.Z / 5;
        var eye = (picture.Focus ?? rotation.Rotate(seen.Centre)) - rotation.Rotate(Vector3.UnitZ) * distance;
        return new(eye, rotation, picture.Size * Supersampling, FieldOfView, 0, distance / 10, distance * 10);
    }

    ModelPicture? IdlestPicture()
    {
        (ModelPicture Picture, int Shown)? idlest = null;
        foreach (var (picture, shownIn) in shown)
            if (shownIn < frame - MostIdleFrames && shownIn < (idlest?.Shown ?? int.MaxValue))
                idlest = (picture, shownIn);
        return idlest?.Picture;
    }

    void Forget(ModelPicture picture)
    {
        shown.Remove(picture);
        if (!taken.Remove(picture, out var print))
            return;
        unsmoothed.Remove(print);
        pixels -= print.Pixels;
        print.Dispose();
    }

    void Print(Picture picture, Surface source)
    {
        if (!taken.TryGetValue(picture, out var print))
            taken[picture] = print = new(hasDepth: false, hasMipmaps: picture is ModelPicture);
        long before = print.Pixels;
        Raylib.BeginTextureMode(print.Sized(picture.Size).Target);
        source.CopyOut(picture.Size, flipped: false);
        Raylib.EndTextureMode();
        if (picture is not ModelPicture model)
            return;
        unsmoothed.Add(print);
        shown[model] = frame;
        pixels += print.Pixels - before;
    }
}
