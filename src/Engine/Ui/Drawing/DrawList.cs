namespace Knockabout.Engine.Ui;

/// <summary>A corner of a quad. The texture coordinate runs from 0 to 1 across the sprite, Y up.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv);

/// <summary>One piece of a sprite (or of flat colour). Density is how many pixels a unit of the sprite deserves.</summary>
public readonly record struct UiQuad(
    Sprite? Sprite,
    float Density,
    Colour Colour,
    bool Glows,
    UiBox Clip,
    UiVertex A,
    UiVertex B,
    UiVertex C,
    UiVertex D
);

/// <summary>The interface as quads from back to front: in pixels for the screen, in metres for the world.</summary>
public sealed class DrawList
{
    ShownGraphic owner;
    Matrix4x4 transform;
    (Sprite? Sprite, float Density, Colour Colour, bool Glows) brush;

    public List<UiQuad> Screen { get; } = [];
    public List<UiQuad> World { get; } = [];

    internal void Clear()
    {
        Screen.Clear();
        World.Clear();
    }

    internal void Begin(ShownGraphic item) => (owner, transform) = (item, item.Graphic.Obj.WorldMatrix);

    /// <summary>Density ignores the object's own scale, so that animating it does not repaint the sprite.</summary>
    internal void Use(Sprite? sprite, float magnification, Colour colour, bool glows = false) =>
        brush = (sprite, magnification * owner.Canvas.Scale, colour with { A = colour.A * owner.Alpha }, glows);

    internal void Add(UiBox box, UiBox uv)
    {
        if (box.Size.X > 0 && box.Size.Y > 0)
            Add(box, uv, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft);
    }

    /// <summary>Adds the part of a box between four points, given as shares of it.</summary>
    internal void Add(UiBox box, UiBox uv, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Add(
            Vertex(box.At(a), uv.At(a)),
            Vertex(box.At(b), uv.At(b)),
            Vertex(box.At(c), uv.At(c)),
            Vertex(box.At(d), uv.At(d))
        );

    internal void AddTurned(Vector2 centre, Vector2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Vector2 right = new Vector2(cos, sin) * size.X / 2,
            up = new Vector2(-sin, cos) * size.Y / 2;
        Add(
            Vertex(centre - right - up, Anchor.BottomLeft),
            Vertex(centre + right - up, Anchor.BottomRight),
            Vertex(centre + right + up, Anchor.TopRight),
            Vertex(centre - right + up, Anchor.TopLeft)
        );
    }

    void Add(UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        var min = Vector3.Min(Vector3.Min(a.Position, b.Position), Vector3.Min(c.Position, d.Position));
        var max = Vector3.Max(Vector3.Max(a.Position, b.Position), Vector3.Max(c.Position, d.Position));
        if (owner.Clip.Overlaps(new(min.AsVector2(), max.AsVector2())))
            (owner.Canvas.IsWorld ? World : Screen).Add(
                new(brush.Sprite, brush.Density, brush.Colour, brush.Glows, owner.Clip, a, b, c, d)
            );
    }

    UiVertex Vertex(Vector2 local, Vector2 uv) => new(Vector3.Transform(new Vector3(local, 0), transform), uv);
}
