/*
 * Turns a sprite or a flat colour into quads for a DrawList. Draw fits the box, sets the brush
 * with Use, then takes one of three paths: a radial fan, nine sliced cells or a single quad cut to
 * the fill. Use comes before the first Add, since quads take their sprite and colour from the
 * brush. An active ShineSweep on the same object draws last, over an unsliced image.
 */
namespace Knockabout.Engine.Ui;

/// <summary>How an image shows its fill amount: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Shows a sprite, sliced when it has a border, or a flat colour when there is none.</summary>
public sealed class UiImage : Graphic
{
    const int Octants = 8;

    public Sprite? Sprite { get; set; }
    public FillMode Fill { get; set; }
    public bool KeepAspect { get; set; } = true;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    internal override void Draw(DrawList list)
    {
        var box = Rect.Local;
        bool sliced = Sprite != null && Sprite.Border != default;
        var stretch = Sprite == null || sliced ? Vector2.One : box.Size / Sprite.Size;
        if (Sprite != null && !sliced && KeepAspect)
        {
            // A 50 by 50 sprite in a 200 by 100 box has stretches of 4 and 2; the smaller gives a
            // 100 by 100 picture about the box's centre.
            stretch = new(MathF.Min(stretch.X, stretch.Y));
            box = UiBox.Around(box.Centre, Sprite.Size * stretch);
        }
        float magnification = MathF.Max(stretch.X, stretch.Y);
        var filled = new UiBox(
            Vector2.Zero,
            new(Fill == FillMode.Horizontal ? FillAmount : 1, Fill == FillMode.Vertical ? FillAmount : 1)
        );

        list.Use(Sprite, magnification, Colour);
        if (Fill == FillMode.Radial)
            DrawRadial(list, box);
        else if (sliced)
            // A sliced bar shortens instead of being cut, so it keeps its round end.
            DrawSliced(list, box with { Max = box.At(filled.Max) }, Sprite!);
        else
            list.Add(box with { Max = box.At(filled.Max) }, filled);

        if (!sliced && Obj.Get<ShineSweep>() is { IsActive: true } shine)
            shine.Draw(list, box, Sprite, magnification);
    }

    static void DrawSliced(DrawList list, UiBox box, Sprite sprite)
    {
        // Shrinks the borders when the box is too small for both: 20 + 20 in a width of 30 gives
        // .75, so each end takes 15 and the cuts do not cross. The floor of one avoids dividing by
        // zero.
        var squeeze = Vector2.Min(Vector2.One, box.Size / Vector2.Max(sprite.Border.Total, Vector2.One));
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom),
            high = new(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + low * squeeze, box.Max - high * squeeze, box.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            list.Add(Cell(cuts, x, y), Cell(uvs, x, y));

        static UiBox Cell(ReadOnlySpan<Vector2> at, int x, int y) =>
            new(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
    }

    void DrawRadial(DrawList list, UiBox box)
    {
        // Steps by eighths of a turn because the box's corners lie at odd eighths, so each wedge
        // has a straight rim. A fill of .3 gives wedges ending at .125, .25 and .3.
        for (float from = 0; from < FillAmount; from += 1f / Octants)
            list.Add(
                box,
                UiBox.Unit,
                Anchor.Centre,
                Rim(MathF.Min(from + 1f / Octants, FillAmount)),
                Rim(from),
                Anchor.Centre
            );

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes a point of the circle out to the box's edge: an
            // eighth of a turn lands on the top right corner.
            return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
