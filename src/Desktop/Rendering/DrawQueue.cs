namespace Knockabout.Desktop;

/// <summary>Sorts the meshes of one picture into batches: culls them, and picks a level of detail for each cell.</summary>
internal sealed class DrawQueue(ModelCache models)
{
    /// <summary>A coarser level is used once it strays by no more pixels than this; pieces under the second size are left out.</summary>
    const float ErrorPixels = 2,
        SmallestPixels = 6;
    const float SmallestCaster = .07f,
        ShadowLength = 9,
        InkDistance = 24,
        LandmarkSize = 12;
    const int LastTurn = short.MaxValue;

    static readonly uint Ink = Pack.Unsigned(new Vector4(Content.Palette.Ink, 1)),
        TintedInk = Pack.Unsigned(new Vector4(Content.Palette.Ink, .7f));

    public readonly Batch Solids = new(),
        Casters = new(),
        Hulls = new(),
        Veils = new(),
        Glows = new(),
        Sky = new();

    View view;
    View? sun;

    public ref readonly View View => ref view;

    public void Begin(in View from, in View? sunView)
    {
        (view, sun) = (from, sunView);
        foreach (var batch in (ReadOnlySpan<Batch>)[Solids, Casters, Hulls, Veils, Glows, Sky])
            batch.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 world, in Look look)
    {
        var model = models.Find(mesh);
        float scale = MathF.Sqrt(
            MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()))
        );
        if (!(scale > 1e-5f) || look.Tint.W <= 0)
            return;
        foreach (var cell in model.Cells)
        {
            var box = cell.Bounds.Transformed(world);
            bool isSeen = view.Sees(box);
            bool casts = look.Material.CastsShadow && !look.IsSeeThrough && CastsIntoView(box);
            if (!isSeen && !casts)
                continue;
            float distance = Vector3.Distance(view.Eye, Vector3.ClampNative(view.Eye, box.Min, box.Max));
            if (distance > view.Far && (box.Radius < LandmarkSize || distance > Desktop.View.Horizon))
                continue;

            float pixel = look.IsExact ? 0 : view.PixelAt(distance) / scale;
            int level = LevelFor(pixel);
            int smallest = Section.ClassOf(pixel * SmallestPixels);
            var instance = Instance.At(world, Pack.Unsigned(look.Tint), Pack.Unsigned(look.Flash), look.Style);
            if (casts && cell.Levels[models.Demand(model, mesh, Math.Max(level, 1))] is { } caster)
                Casters.Add(caster.Solid(Math.Max(smallest, Section.ClassOf(SmallestCaster / scale))), instance);
            if (isSeen && cell.Levels[models.Demand(model, mesh, level)] is { } section)
                Show(section, smallest, instance, look, distance);
        }
    }

    /// <summary>Adds the whole of a mesh, unculled, ahead of everything else in a batch.</summary>
    public void AddFirst(Batch batch, Mesh mesh, in Instance instance)
    {
        var model = models.Find(mesh);
        foreach (var cell in model.Cells)
            if (cell.Levels[models.Demand(model, mesh, 0)] is { } section)
                batch.Add(section.All(0), instance);
    }

    void Show(Section section, int smallest, in Instance instance, in Look look, float distance)
    {
        if (look.IsSeeThrough)
        {
            var batch = look.Material.Shading == Shading.Unlit ? Glows : Veils;
            batch.Add(section.All(smallest), instance, Math.Max(1, LastTurn - (int)(distance * 20)));
            return;
        }

        // Nearest first and the ground last: the depth test is the cheapest shader there is.
        bool isGround = !look.Material.CastsShadow && look.Material.Shading == Shading.Scenery;
        Solids.Add(section.All(smallest), instance, (int)(MathF.Log2(1 + distance) * 1.5f) + (isGround ? 100 : 0));
        if (look.Highlight is { } highlight)
        {
            AddHull(section.Solid(smallest), instance, Pack.Unsigned(highlight.Colour), highlight.Width, .01f);
            AddHull(section.Solid(smallest), instance, Ink, highlight.Width + 2, .04f);
        }
        else if (look.Material.Shading == Shading.Character && (distance < InkDistance || look.IsExact))
            AddHull(section.Solid(smallest), instance, TintedInk, 2, .014f);
    }

    void AddHull(IndexRange range, in Instance instance, uint colour, float pixels, float metresBehind) =>
        Hulls.Add(
            range,
            instance with
            {
                Tint = colour,
                Style = Pack.Unsigned(new Vector4(pixels / 16, metresBehind * 10, 0, 0)),
            }
        );

    bool CastsIntoView(in Extent box)
    {
        ref readonly var light = ref Nullable.GetValueRefOrDefaultRef(in sun);
        return sun.HasValue && light.Sees(box) && view.Sees(box, light.Forward * ShadowLength);
    }

    static int LevelFor(float pixel)
    {
        int level = Mesh.LevelCount - 1;
        while (level > 0 && Mesh.ToleranceOf(level) > pixel * ErrorPixels)
            level--;
        return level;
    }
}
