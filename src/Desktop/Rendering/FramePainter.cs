using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Paints one whole frame of the current run: pictures, the world, the edge filter and the interface.</summary>
internal sealed class FramePainter
{
    /// <summary>With no GPU the world is drawn at no more pixels than this, and stretched.</summary>
    const float SoftwarePixels = 1366 * 768;
    static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(4);
    static readonly Color Empty = new(0x38, 0x20, 0x3F);

    public readonly GeometryStore Store = new();
    public readonly ModelCache Models;
    public readonly PictureStudio Studio;

    readonly UiPainter ui;
    readonly WorldRenderer world;
    readonly Surface scene = new();
    readonly GpuProgram finish = new(null, "finish.frag");
    readonly HiddenMeshes hidden;
    FloorPass? floor;

    /// <summary>This frame's share of the hidden objects was visited before the last frame was shown.</summary>
    bool hasLookedAhead;

    public FramePainter()
    {
        var passes = new ToonPasses(Store);
        Models = new(Store);
        hidden = new(Models);
        Studio = new(Models, passes);
        ui = new(Studio.TextureOf);
        world = new(Store, Models, passes, new(ui));
    }

    /// <summary>The last frame was drawn with some model, picture or sprite still missing.</summary>
    public bool IsIncomplete => Models.Missing > 0 || Studio.IsBusy || ui.IsBusy;

    /// <summary>Work for the coming frame that needs no GPU, done while the GPU finishes the last one.</summary>
    public void Prepare(Vector2 size)
    {
        if (Camera.Main is { } camera)
            world.Prepare(camera, WorldSize(size));
        if (Models.BuildsAhead)
        {
            hidden.Step();
            hasLookedAhead = true;
        }
        ui.Lay();
        world.LayFlats();
    }

    public void Paint(Vector2 size)
    {
        Store.BeginFrame();
        if (Models.BuildsAhead && !hasLookedAhead)
            hidden.Step();
        hasLookedAhead = false;
        Models.Receive(UploadTime, waits: false);
        ui.Prepare();
        world.PaintLettersAhead();
        StageClock.Reached(Stage.Chores);
        Store.IsPicturing = true;
        Studio.TakePictures(world);
        Store.IsPicturing = false;
        StageClock.Reached(Stage.Pictures);

        if (Camera.Main is { } camera)
        {
            world.Draw(camera, scene.Sized(WorldSize(size)));
            finish.Set("texel", Vector2.One / new Vector2(scene.Texture.Width, scene.Texture.Height));
            Raylib.BeginShaderMode(finish.Shader);
            scene.CopyOut(size, flipped: true);
            Raylib.EndShaderMode();
            Store.HandOver(fillsScreen: true);
            StageClock.Reached(Stage.EdgeFilter);
        }
        else
            Raylib.ClearBackground(Empty);
        ui.DrawScreen();
        Rlgl.DrawRenderBatchActive();
        StageClock.Reached(Stage.Interface);
    }

    /// <summary>Paints a frame of the given triangles at the least cost that the GPU allows, as a yardstick.</summary>
    public void PaintFloor(Vector2 size, int triangles, int casters) =>
        (floor ??= new()).Draw(world.Shadows, scene, size, triangles, casters);

    /// <summary>How many whole pixels the world is drawn at, for a window of the given size.</summary>
    public static Vector2 WorldSize(Vector2 size)
    {
        var pixels = size * (Gl.IsSoftware ? MathF.Min(1, MathF.Sqrt(SoftwarePixels / (size.X * size.Y))) : 1);
        return new(MathF.Max(1, MathF.Floor(pixels.X)), MathF.Max(1, MathF.Floor(pixels.Y)));
    }
}
