namespace Knockabout.Desktop;

/// <summary>Sorts the meshes of one picture into batches: culls them, and picks a level of detail for each cell.</summary>
internal sealed class DrawQueue(ModelCache models)
{
    /// <summary>A coarser level is used once it strays by no more pixels than this; pieces under the second size are left out.</summary>
    const float ErrorPixels = 2,
        SmallestPixels = 6;

    /// <summary>Beyond the shadows the haze hides more, so smaller pieces are left out there, and coarser levels stand in.</summary>
    const float SmallestDistantPixels = 10,
        DistantErrorPixels = 3;

    /// <summary>
    /// Small things, such as loose pieces and fish, cast shadows near the camera, where the cat is, and further off only
    /// while they span this many pixels: a shadow is about as large as what casts it, and a riot throws hundreds of them.
    /// </summary>
    const float SmallCasterSize = .45f,
        SmallCasterReach = 6,
        SmallCasterPixels = 40;
    const int SmallCasterLevel = 3;
    const float SmallestCaster = .07f,
        ShadowLength = 9,
        TableHeight = 1.2f,
        LampDistance = 14,
        LandmarkSize = 12;

    /// <summary>
    /// Outlines are inked only where the ink shows. Near the camera, where the cat is, every part is inked; from where the
    /// ink begins to thin, parts under the given number of pixels across are not. Loose things come by the hundred, so
    /// nothing of them is inked from where the ink has thinned to a pixel; figures, which the eye follows, keep theirs
    /// further.
    /// </summary>
    const float InkThins = ToonPasses.InkThinsFrom,
        LooseInkDistance = 2 * ToonPasses.InkThinsFrom,
        InkDistance = 24,
        InkedPixels = 10;

    /// <summary>
    /// By this distance the haze hides twice as much coarseness. Beyond the shadows it goes on thickening, and the
    /// smallest piece kept there grows with it.
    /// </summary>
    const float HazeDistance = 40;
    const int LastTurn = short.MaxValue;

    static readonly uint TintedInk = Pack.Unsigned(new Vector4(Content.Palette.Ink, .7f));

    /// <summary>
    /// Solids that fade, and those with a highlight, are kept apart from the rest, so that each batch is drawn by a shader
    /// with only the terms it uses: the software renderer pays for every term at every pixel.
    /// </summary>
    public readonly Batch Solids = new(Pass.Solids),
        FadingSolids = new(Pass.Solids),
        ShinySolids = new(Pass.Solids),
        Distant = new(Pass.Distant),
        FadingDistant = new(Pass.Distant),
        Casters = new(Pass.Shadows),
        Hulls = new(Pass.Outlines),
        Veils = new(Pass.SeeThrough),
        Glows = new(Pass.SeeThrough),
        Sky = new(Pass.Sky);

    readonly BlindSpots blindSpots = new();

    /// <summary>Meshes added before any level of them was built, to be added again once one is.</summary>
    readonly List<(Mesh Mesh, Matrix4x4 World, Look Look)> unbuilt = [];
    View view;
    View? sun;

    public ref readonly View View => ref view;

    /// <summary>Whether the camera sees none of this sphere: none of it is in sight, or walls hide all of it.</summary>
    public bool Misses(Vector3 centre, float radius) =>
        !view.Sees(centre, radius)
        || blindSpots.Hide(new Extent(centre - new Vector3(radius), centre + new Vector3(radius)));

    public void Begin(in View from, in View? sunView)
    {
        (view, sun) = (from, sunView);
        if (sun is null)
            blindSpots.Clear();
        else
            blindSpots.Find(view.Eye, view.Sight);
        foreach (
            var batch in (ReadOnlySpan<Batch>)
                [Solids, FadingSolids, ShinySolids, Distant, FadingDistant, Casters, Hulls, Veils, Glows, Sky]
        )
            batch.Clear();
        unbuilt.Clear();
    }

    /// <summary>Adds the meshes that were missing when they were added and have arrived since.</summary>
    public void AddArrived()
    {
        int count = unbuilt.Count;
        for (int i = 0; i < count; i++)
        {
            var (mesh, world, look) = unbuilt[i];
            Add(mesh, world, look);
        }
        unbuilt.RemoveRange(0, count);
    }

    public void Add(Mesh mesh, in Matrix4x4 world, in Look look)
    {
        var model = models.Find(mesh);
        if (!model.HasAnyLevel)
        {
            unbuilt.Add((mesh, world, look));
            return;
        }
        float scale = MathF.Sqrt(
            MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()))
        );
        if (!(scale > 1e-5f) || look.Tint.W <= 0)
            return;
        bool isCharacter = look.Material.Shading == Shading.Character;
        // The figures that the eye follows keep their shadows at any distance; loose things cast as small props do.
        bool isFigure = isCharacter && !look.Material.IsLoose;
        foreach (var cell in model.Cells)
        {
            var box = cell.Bounds.Transformed(world);
            bool isSeen = view.Sees(box) && !blindSpots.Hide(box);
            float distance = Vector3.Distance(view.Eye, Vector3.ClampNative(view.Eye, box.Min, box.Max));
            // Measured on the cell as modelled, which a spinning thing does not change, so that its shadow does not blink.
            bool casts =
                look.Material.CastsShadow
                && !look.IsSeeThrough
                && (
                    isFigure
                    || box.Radius >= SmallCasterSize
                    || distance < SmallCasterReach
                    || 2 * cell.Bounds.Radius * scale >= view.PixelAt(distance) * SmallCasterPixels
                )
                && CastsIntoView(box);
            if (!isSeen && !casts)
                continue;
            if (distance > view.Far && (box.Radius < LandmarkSize || distance > Desktop.View.Horizon))
                continue;

            float haze = 1 + distance / HazeDistance;
            float pixel = look.IsExact ? 0 : view.PixelAt(distance) * MathF.Min(haze, 2) / scale;
            bool isDistant = isSeen && !isCharacter && IsBeyondShadows(box, distance);
            int level = LevelFor(pixel, isDistant ? DistantErrorPixels : ErrorPixels);
            int smallest = Section.ClassOf(
                pixel * (isDistant ? SmallestDistantPixels * MathF.Max(haze / 2, 1) : SmallestPixels)
            );
            var instance = Instance.At(world, look.PackedTint, Pack.Unsigned(look.Flash), look.Style);
            if (casts && cell.Levels[models.Demand(model, mesh, CasterLevel(level, box, isFigure))] is { } caster)
                Casters.Add(caster.Solid(Math.Max(smallest, Section.ClassOf(SmallestCaster / scale))), instance);
            if (isSeen && cell.Levels[models.Demand(model, mesh, level)] is { } section)
                Show(section, smallest, instance, look, distance, pixel, isDistant);
        }
    }

    /// <summary>Adds the whole of a mesh, unculled, ahead of everything else in a batch.</summary>
    /// <param name="pixel">How much of the mesh as modelled a pixel covers, for a level that strays as little on screen as any.</param>
    public void AddFirst(Batch batch, Mesh mesh, in Instance instance, float pixel = 0)
    {
        var model = models.Find(mesh);
        int level = LevelFor(pixel);
        foreach (var cell in model.Cells)
            if (cell.Levels[models.Demand(model, mesh, level)] is { } section)
                batch.Add(section.All(0), instance);
    }

    void Show(
        Section section,
        int smallest,
        in Instance instance,
        in Look look,
        float distance,
        float pixel,
        bool isDistant
    )
    {
        if (look.IsSeeThrough)
        {
            var batch = look.Material.Shading == Shading.Unlit ? Glows : Veils;
            batch.Add(section.All(smallest), instance, Math.Max(1, LastTurn - (int)(distance * 20)));
            return;
        }

        // Nearest first and the ground last: the depth test is the cheapest shader there is.
        bool isGround = !look.Material.CastsShadow && look.Material.Shading == Shading.Scenery;
        bool fades = look.Cover < 1;
        (
            isDistant ? (fades ? FadingDistant : Distant)
            : fades ? FadingSolids
            : section.Shines ? ShinySolids
            : Solids
        ).Add(section.All(smallest), instance, (int)(MathF.Log2(1 + distance) * 1.5f) + (isGround ? 100 : 0));
        // One border, not a bright one inside an inked one: it is the same triangles drawn again.
        if (look.Highlight is { } highlight)
            AddHull(section.Solid(smallest), instance, Pack.Unsigned(highlight.Colour), highlight.Width + 1, .02f);
        else if (look.Material.Shading == Shading.Character && InkedFrom(look, distance, pixel, smallest) is int inked)
            AddHull(section.Solid(inked), instance, TintedInk, 2, .014f);
    }

    /// <summary>The size class from which a character's parts are inked, or null if none of them is.</summary>
    static int? InkedFrom(in Look look, float distance, float pixel, int smallest) =>
        look.IsExact ? smallest
        : distance < InkThins ? smallest
        : distance < (look.Material.IsLoose ? LooseInkDistance : InkDistance)
            ? Math.Max(smallest, Section.ClassOf(pixel * InkedPixels))
        : null;

    /// <summary>The colour's alpha is how much of it covers the mesh's own; the tint's alpha stays the mesh's cover.</summary>
    void AddHull(IndexRange range, in Instance instance, uint colour, float pixels, float metresBehind) =>
        Hulls.Add(
            range,
            instance with
            {
                Tint = colour & 0xFFFFFFu | instance.Tint & 0xFF000000u,
                Style = Pack.Unsigned(new Vector4(pixels / 16, metresBehind * 10, (colour >> 24) / 255f, 0)),
            }
        );

    bool CastsIntoView(in Extent box)
    {
        ref readonly var light = ref Nullable.GetValueRefOrDefaultRef(in sun);
        if (sun is null || !light.Sees(box) || !view.Sees(box, light.Forward * ShadowLength))
            return false;
        var fall = light.Forward * MathF.Min(ShadowLength, (box.Size.Y + TableHeight) / -light.Forward.Y);
        return !blindSpots.Hide(box.With(new Extent(box.Min + fall, box.Max + fall)));
    }

    // Fog for each vertex would show on something as wide as the sea.
    bool IsBeyondShadows(in Extent box, float distance) =>
        sun is not null
        && distance > LampDistance
        && box.Radius < LandmarkSize
        && (
            distance > Nullable.GetValueRefOrDefaultRef(in sun).PixelAt(0) * ShadowMap.Pixels
            || !Nullable.GetValueRefOrDefaultRef(in sun).Sees(box)
        );

    /// <summary>A shadow is soft and seen at a slant, so it needs fewer facets than the thing itself.</summary>
    static int CasterLevel(int level, in Extent box, bool isFigure) =>
        Math.Max(
            level,
            isFigure ? 1
                : box.Radius < SmallCasterSize ? SmallCasterLevel
                : 2
        );

    static int LevelFor(float pixel, float errorPixels = ErrorPixels)
    {
        int level = Mesh.LevelCount - 1;
        while (level > 0 && Mesh.ToleranceOf(level) > pixel * errorPixels)
            level--;
        return level;
    }
}
