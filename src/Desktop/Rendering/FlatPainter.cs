using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Draws the flat things that stand in the world: lines, sprites, texts and canvases.</summary>
internal sealed class FlatPainter(UiPainter ui)
{
    const float SmallestTextPixels = 4,
        GlyphPixels = 64,
        SpritePixels = 500;

    /// <summary>Whatever covers more of the screen than this, such as the area that turns the view, hides no label.</summary>
    const float LargestCover = .3f;

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<(Renderer Renderer, float Distance)> sorted = [];
    readonly List<UiQuad> quads = [];
    readonly List<UiQuad> quadsOnTop = [];
    readonly List<UiBox> interfaceCover = [];
    readonly LinePainter lines = new();
    readonly NewLetters newLetters = new(glyph => ui.HoldsWorldLetter(glyph, GlyphPixels));

    /// <summary>What the quads were last laid out for, ahead of drawing.</summary>
    (List<Renderer>? Flats, Matrix4x4 ToClip, Vector2 Size) laidFor;

    /// <summary>
    /// Lays out the texts and sprites of the main view, in the order in which drawing would find them, touching no GPU
    /// state, so that it can be done before the last frame is shown. Call it once the interface is laid out: a label
    /// under its panels is left out.
    /// </summary>
    public void Lay(List<Renderer> flats, in View view)
    {
        Lay(flats, view, withCanvases: true);
        laidFor = (flats, view.ToClip, view.Size);
    }

    /// <summary>
    /// Has the new letters of the main view's texts painted before the world is drawn and while the GPU is idle, laying
    /// them out first unless <see cref="Lay(List{Renderer}, in View)"/> did for this view. A letter added in the middle
    /// of the world waited 20 to 90 ms for the GPU's threads to draw what came before it, in frames in which new labels
    /// came into sight, as after a level-up.
    /// </summary>
    public void PaintLettersAhead(List<Renderer> flats, in View view)
    {
        if (laidFor != (flats, view.ToClip, view.Size))
            Lay(flats, view);
        ui.PaintWorldLetters(quads);
        ui.PaintWorldLetters(quadsOnTop);
    }

    public void Draw(List<Renderer> flats, in View view, bool withCanvases)
    {
        if (!withCanvases || laidFor != (flats, view.ToClip, view.Size))
            Lay(flats, view, withCanvases);
        laidFor = default;

        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.ToView));
        Rlgl.DisableBackfaceCulling();
        lines.Begin();
        foreach (var (flat, _) in sorted)
            if (flat is LineRenderer line)
                lines.Draw(line, view.Eye);
        if (withCanvases)
            lines.Warm();
        lines.Flush();
        if (withCanvases)
            ui.WarmWorldLabels();
        ui.Draw(quads);
        if (withCanvases)
            ui.DrawWorld();
        Rlgl.DisableDepthTest();
        ui.Draw(quadsOnTop);
    }

    /// <summary>Sorts the flat things, farthest first, and makes the quads of the texts and sprites among them.</summary>
    void Lay(List<Renderer> flats, in View view, bool withCanvases)
    {
        sorted.Clear();
        quads.Clear();
        quadsOnTop.Clear();
        if (withCanvases)
            ui.FindCover(interfaceCover, LargestCover);
        else
            interfaceCover.Clear();
        newLetters.StartFrame();
        foreach (var flat in flats)
            sorted.Add((flat, Vector3.Distance(flat.Obj.Position, view.Eye)));
        sorted.Sort(static (a, b) => (b.Distance, a.Renderer.Obj.Id).CompareTo((a.Distance, b.Renderer.Obj.Id)));
        foreach (var (flat, distance) in sorted)
        {
            if (flat is Text3D text)
                Add(text, view, distance, limitsNewLetters: withCanvases);
            else if (flat is SpriteRenderer sprite)
                Add(sprite, view);
        }
    }

    /// <summary>Lettering that the camera brushes past is kept to a readable size, and fades before it fills the picture.</summary>
    /// <param name="limitsNewLetters">The main view may show a label a frame late; a model's picture is taken once.</param>
    void Add(Text3D text, in View view, float distance, bool limitsNewLetters)
    {
        float height = text.Size * MathF.Abs(text.Obj.WorldScale.Y);
        float clearness = view.IsOrthographic ? 1 : LabelFit.Clearness(distance);
        if (
            string.IsNullOrEmpty(text.Text)
            || LabelFit.AreHidden
            || clearness <= 0
            || height < view.PixelAt(distance) * SmallestTextPixels
            || !view.Sees(text.Obj.Position, height * text.Text.Length / 2)
        )
            return;
        float scale = view.IsOrthographic ? 1 : LabelFit.Scale(height, distance, view.FieldOfView);
        var plane = PlaneOf(text.Obj, text.FacesCamera, view);
        text.Lay(glyphs);
        if (IsUnderInterface(glyphs, scale, plane, view) || (limitsNewLetters && !newLetters.Admit(glyphs)))
            return;
        foreach (var (glyph, box, colour) in glyphs)
            (text.IsOnTop ? quadsOnTop : quads).Add(
                Quad(
                    glyph,
                    GlyphPixels,
                    colour.WithAlpha(colour.A * clearness),
                    plane,
                    new(box.Min * scale, box.Max * scale),
                    UiBox.Unit
                )
            );
    }

    /// <summary>A label that would show through the interface's panels is left out.</summary>
    bool IsUnderInterface(List<PlacedGlyph> laid, float scale, in Matrix4x4 plane, in View view)
    {
        if (interfaceCover.Count == 0 || laid.Count == 0)
            return false;
        var (min, max) = (laid[0].Box.Min, laid[0].Box.Max);
        foreach (var glyph in laid)
            (min, max) = (Vector2.Min(min, glyph.Box.Min), Vector2.Max(max, glyph.Box.Max));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var clip = Vector4.Transform(Vector3.Transform(new Vector3(corner * scale, 0), plane), view.ToClip);
            if (clip.W <= 0)
                return false;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * App.ScreenSize;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        var onScreen = new UiBox(low, high);
        foreach (var cover in interfaceCover)
            if (cover.Overlaps(onScreen))
                return true;
        return false;
    }

    void Add(SpriteRenderer sprite, in View view)
    {
        if (!view.Sees(sprite.Obj.Position, sprite.Size.Length() * MathF.Abs(sprite.Obj.WorldScale.X)))
            return;
        var slot = sprite.Slot();
        float density = SpritePixels / (slot.Texture?.Size.Length() ?? SpritePixels);
        var plane = PlaneOf(sprite.Obj, sprite.FacesCamera, view);
        var colour = sprite.Colour * sprite.Material.Tint;

        // Pictures share an atlas and cannot repeat, so a shifted one is drawn as the four parts that wrap around.
        var shift = new Vector2(Scalar.Repeat(slot.Offset.X, 1), Scalar.Repeat(slot.Offset.Y, 1));
        foreach (
            var wrap in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]
        )
        {
            var part = new UiBox(wrap - shift, wrap - shift + Vector2.One).Intersect(UiBox.Unit);
            if (part.Size.X <= 0 || part.Size.Y <= 0)
                continue;
            var box = new UiBox((part.Min - Anchor.Centre) * sprite.Size, (part.Max - Anchor.Centre) * sprite.Size);
            (sprite.IsOnTop ? quadsOnTop : quads).Add(
                Quad(slot.Texture, density, colour, plane, box, new(part.Min + shift - wrap, part.Max + shift - wrap))
            );
        }
    }

    static Matrix4x4 PlaneOf(SceneObject obj, bool facesCamera, in View view)
    {
        if (facesCamera)
            return Matrix4x4.CreateScale(Vector3.Abs(obj.WorldScale)) * view.Billboard(obj.Position);
        var world = obj.WorldMatrix;
        bool seenFromBehind =
            Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), obj.Position - view.Eye) < 0;
        return seenFromBehind ? Matrix4x4.CreateScale(-1, 1, 1) * world : world;
    }

    static UiQuad Quad(Sprite? picture, float density, Colour colour, Matrix4x4 plane, UiBox box, UiBox uv)
    {
        return new(
            picture,
            density,
            colour,
            false,
            UiBox.Endless,
            Corner(Anchor.BottomLeft),
            Corner(Anchor.BottomRight),
            Corner(Anchor.TopRight),
            Corner(Anchor.TopLeft)
        );

        UiVertex Corner(Vector2 share) => new(Vector3.Transform(new Vector3(box.At(share), 0), plane), uv.At(share));
    }
}
