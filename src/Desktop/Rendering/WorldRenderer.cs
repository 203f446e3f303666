using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Draws what a camera sees into a surface.</summary>
internal sealed class WorldRenderer
{
    /// <summary>A few new meshes, such as the pieces of a broken prop, are waited for so that they do not blink. A new scene is not.</summary>
    const int FewNewModels = 48;
    static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(12);

    readonly GeometryStore store;
    readonly ModelCache models;
    readonly DrawQueue queue;
    readonly SceneGatherer gatherer;
    readonly ToonPasses passes;
    readonly FlatPainter flats;
    readonly ShadowMap shadows = new();

    public ShadowMap Shadows => shadows;
    readonly Heavens heavens = new();
    readonly Ambience ambience = new();

    public WorldRenderer(GeometryStore store, ModelCache models, ToonPasses passes, FlatPainter flats)
    {
        (this.store, this.models, this.passes, this.flats) = (store, models, passes, flats);
        queue = new(models);
        gatherer = new(queue);
    }

    /// <summary>A camera that draws into a picture gets no sky and no shadows.</summary>
    public void Draw(Camera camera, Surface surface)
    {
        bool isMain = camera.Target is null;
        var view = new View(camera, new(surface.Texture.Width, surface.Texture.Height));
        if (isMain)
            ambience.Follow(view.Eye);
        var light = camera.Lighting ?? (isMain ? ambience.Light : Lighting.Day);
        // Smoke and dust between the main camera and the one it follows thin out, as props do.
        var sight = isMain ? (camera.Obj.Get<CameraBrain>()?.Live as FreeLookCamera)?.SeeThrough : null;
        View? sun = isMain
            ? ShadowMap.SunView(
                view,
                light.SunDirection,
                Ground.DistanceBelow(view.Eye, 40) is < 39 and var height ? height : 1
            )
            : null;

        Gather();
        if (models.Absent is > 0 and <= FewNewModels)
        {
            models.Receive(LongestWait, waits: true);
            Gather();
        }
        StageClock.Reached(Stage.Gathering);

        if (sun is { } sunView)
            shadows.Draw(store, queue.Casters, sunView, ambience.Ceiling);
        StageClock.Reached(Stage.Shadows);
        Raylib.BeginTextureMode(surface.Target);
        Raylib.ClearBackground(Color.Blank);
        passes.DrawSolids(queue, light, sun, gatherer.Lamps);
        if (isMain)
            passes.DrawSky(queue, heavens.Dome, light);
        passes.BeginSeeThrough(queue);
        flats.Draw(gatherer.Flats, view, withCanvases: isMain);
        ToonPasses.End();
        Raylib.EndTextureMode();
        StageClock.Reached(Stage.SeeThrough);

        void Gather()
        {
            models.Absent = 0;
            queue.Begin(view, sun);
            gatherer.Gather(camera.CullingMask, sight);
            if (isMain)
                heavens.Queue(queue, light);
        }
    }
}
