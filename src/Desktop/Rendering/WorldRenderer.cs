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
    readonly ToonPasses passes;
    readonly FlatPainter flats;
    readonly ShadowMap shadows = new();

    /// <summary>The main camera's frame is sorted ahead, while the GPU finishes the last one; pictures sort their own.</summary>
    readonly Sorting main,
        pictures;

    public ShadowMap Shadows => shadows;
    readonly Heavens heavens = new();
    readonly Ambience ambience = new();

    public WorldRenderer(GeometryStore store, ModelCache models, ToonPasses passes, FlatPainter flats)
    {
        (this.store, this.models, this.passes, this.flats) = (store, models, passes, flats);
        main = new(models);
        pictures = new(models);
    }

    /// <summary>Sorts the main camera's view into batches, touching no GPU state, so that it can be done before the last frame is shown.</summary>
    public void Prepare(Camera camera, Vector2 size)
    {
        StageClock.Restart();
        var view = new View(camera, size);
        ambience.Follow(view.Eye);
        var light = camera.Lighting ?? ambience.Light;
        // Smoke and dust between the main camera and the one it follows thin out, as props do.
        var sight = (camera.Obj.Get<CameraBrain>()?.Live as FreeLookCamera)?.SeeThrough;
        var sun = ShadowMap.SunView(
            view,
            light.SunDirection,
            Ground.DistanceBelow(view.Eye, 40) is < 39 and var height ? height : 1
        );
        main.Start(camera, view, light, sun, sight);
        Gather(main);
        StageClock.Reached(Stage.Gathering);
    }

    /// <summary>Once the main camera's view is sorted, lays out its labels and sprites, touching no GPU state.</summary>
    public void LayFlats()
    {
        if (main.Camera is not null)
            flats.Lay(main.Gatherer.Flats, main.View);
    }

    /// <summary>Once the main camera's view is sorted, has the new letters of its labels painted before anything is drawn.</summary>
    public void PaintLettersAhead()
    {
        if (main.Camera is not null)
            flats.PaintLettersAhead(main.Gatherer.Flats, main.View);
    }

    /// <summary>A camera that draws into a picture gets no sky and no shadows.</summary>
    public void Draw(Camera camera, Surface surface)
    {
        bool isMain = camera.Target is null;
        var size = new Vector2(surface.Texture.Width, surface.Texture.Height);
        var sorting = isMain ? main : pictures;
        if (!isMain || !main.IsReadyFor(camera, size))
        {
            if (isMain)
                Prepare(camera, size);
            else
            {
                pictures.Start(camera, new View(camera, size), camera.Lighting ?? Lighting.Day, null, null);
                Gather(pictures);
            }
        }
        sorting.Camera = null;

        if (sorting.Absent is > 0 and <= FewNewModels)
        {
            models.Receive(LongestWait, waits: true);
            // Only what was missing is sorted again: gathering the whole scene a second time cost 2 to 4 ms a breakage.
            sorting.Queue.AddArrived();
        }

        var queue = sorting.Queue;
        if (isMain)
            store.BeginWarming();
        if (sorting.Sun is { } sunView)
            shadows.Draw(store, queue.Casters, sunView, ambience.Ceiling);
        StageClock.Reached(Stage.Shadows);
        Raylib.BeginTextureMode(surface.Target);
        Raylib.ClearBackground(isMain ? Heavens.BelowDome(sorting.Light) : Color.Blank);
        passes.DrawSolids(queue, sorting.Light, sorting.Sun, sorting.Gatherer.Lamps, isMain ? heavens.Dome : null);
        passes.BeginSeeThrough(queue);
        flats.Draw(sorting.Gatherer.Flats, queue.View, withCanvases: isMain);
        ToonPasses.End();
        store.EndWarming();
        Raylib.EndTextureMode();
        StageClock.Reached(Stage.SeeThrough);
    }

    void Gather(Sorting sorting)
    {
        models.Absent = 0;
        sorting.Queue.Begin(sorting.View, sorting.Sun);
        sorting.Gatherer.Gather(sorting.Mask, sorting.Sight);
        if (sorting == main)
            heavens.Queue(sorting.Queue, sorting.Light);
        sorting.Absent = models.Absent;
    }

    /// <summary>One camera's batches, and what they were sorted for.</summary>
    sealed class Sorting
    {
        public readonly DrawQueue Queue;
        public readonly SceneGatherer Gatherer;

        /// <summary>Set while the batches wait to be drawn.</summary>
        public Camera? Camera;
        public View View;
        public Lighting Light = Lighting.Day;
        public View? Sun;
        public SeeThrough? Sight;
        public LayerMask Mask;

        /// <summary>How many of the meshes it shows were not yet built.</summary>
        public int Absent;

        public Sorting(ModelCache models)
        {
            Queue = new(models);
            Gatherer = new(Queue);
        }

        public void Start(Camera camera, in View view, Lighting light, in View? sun, SeeThrough? sight) =>
            (Camera, View, Light, Sun, Sight, Mask) = (camera, view, light, sun, sight, camera.CullingMask);

        public bool IsReadyFor(Camera camera, Vector2 size) => Camera == camera && View.Size == size;
    }
}
