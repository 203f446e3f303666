using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Draws the flat things that stand in the world: lines, sprites, texts and canvases.</summary>
internal sealed class FlatPainter(UiPainter ui, PictureStudio studio)
{
    const float SmallestTextPixels = 4, GlyphPixels = 72, SpriteDensity = 2;

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<(Renderer Renderer, float Distance)> sorted = [];

    public void Draw(List<Renderer> flats, in View view, bool withCanvases)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.ToView));
        Rlgl.DisableBackfaceCulling();
        sorted.Clear();
        foreach (var flat in flats) sorted.Add((flat, Vector3.Distance(flat.Obj.Position, view.Eye)));
        sorted.Sort(static (a, b) => (b.Distance, a.Renderer.Obj.Id).CompareTo((a.Distance, b.Renderer.Obj.Id)));

        DrawLayer(view, onTop: false);
        if (withCanvases) ui.DrawWorld();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        DrawLayer(view, onTop: true);
        Rlgl.EnableBackfaceCulling();
    }

    void DrawLayer(in View view, bool onTop)
    {
        foreach (var (flat, distance) in sorted)
        {
            if (flat is LineRenderer line && !onTop) LinePainter.Draw(line, view.Eye);
            else if (flat is Text3D text && text.IsOnTop == onTop) Draw(text, view, distance);
            else if (flat is SpriteRenderer sprite && sprite.IsOnTop == onTop) Draw(sprite, view);
        }
        Rlgl.DrawRenderBatchActive();
    }

    void Draw(Text3D text, in View view, float distance)
    {
        float height = text.Size * MathF.Abs(text.Obj.WorldScale.Y);
        if (string.IsNullOrEmpty(text.Text) || height < view.PixelAt(distance) * SmallestTextPixels || !view.Sees(text.Obj.Position, height * text.Text.Length / 2)) return;
        var plane = PlaneOf(text.Obj, text.FacesCamera, view);
        text.Lay(glyphs);
        foreach (var (glyph, box, colour) in glyphs) Quad(ui.TextureOf(glyph, GlyphPixels), UiBox.Unit, plane, box, colour);
    }

    void Draw(SpriteRenderer sprite, in View view)
    {
        if (!view.Sees(sprite.Obj.Position, sprite.Size.Length() * MathF.Abs(sprite.Obj.WorldScale.X))) return;
        var slot = sprite.Slot();
        var texture = slot.Texture switch
        {
            null => default,
            Sprite drawn => ui.TextureOf(drawn, SpriteDensity),
            var picture => new(studio.TextureOf(picture), UiBox.Unit),
        };
        var plane = PlaneOf(sprite.Obj, sprite.FacesCamera, view);
        Quad(texture, new(slot.Offset, slot.Offset + slot.Scale), plane, new(-sprite.Size / 2, sprite.Size / 2), sprite.Colour * sprite.Material.Tint);
    }

    static Matrix4x4 PlaneOf(SceneObject obj, bool facesCamera, in View view)
    {
        if (facesCamera) return Matrix4x4.CreateScale(Vector3.Abs(obj.WorldScale)) * view.Billboard(obj.Position);
        var world = obj.WorldMatrix;
        bool seenFromBehind = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), obj.Position - view.Eye) < 0;
        return seenFromBehind ? Matrix4x4.CreateScale(-1, 1, 1) * world : world;
    }

    static void Quad(SpriteTexture texture, UiBox uv, in Matrix4x4 plane, UiBox box, Colour colour)
    {
        Rlgl.SetTexture(texture.Texture.Id == 0 ? Rlgl.GetTextureIdDefault() : texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft])
        {
            var at = texture.At(uv.At(corner));
            Rlgl.TexCoord2f(at.X, at.Y);
            LinePainter.Emit(Vector3.Transform(new Vector3(box.At(corner), 0), plane), colour.Rgba);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
