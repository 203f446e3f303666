namespace Knockabout.Engine.Ui;

/// <summary>Rich text that shrinks until it fits its rectangle, so that no language is ever clipped.</summary>
public sealed class UiText : Graphic
{
    const float OutlineTracking = .05f;
    readonly TextLayout layout = new();

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The font size when there is room for it.</summary>
    public float Size { get; set; } = 36;
    public Vector2 Align { get; set; } = Anchor.Centre;
    public bool Wrap { get; set; }
    public Colour? Outline { get; set; }

    public float FittedSize => Layout.Size;

    /// <summary>The room the fitted text takes.</summary>
    public Vector2 Extent => Layout.Extent;

    TextLayout Layout => layout.For(new(Text, Size, Rect.Local, Align, Wrap, Outline == null ? 0 : OutlineTracking));

    internal override void Draw(DrawList list)
    {
        if (Outline != null)
            DrawLetters(list, GlyphStyle.Outline);
        DrawLetters(list, Outline == null ? GlyphStyle.Plain : GlyphStyle.Heavy);
    }

    void DrawLetters(DrawList list, GlyphStyle style)
    {
        foreach (var letter in Layout.Letters)
        {
            if (char.IsWhiteSpace(letter.Symbol))
                continue;
            var glyph = Typeface.GlyphOf(letter.Symbol, style);
            var colour = (style == GlyphStyle.Outline ? Outline : letter.Colour) ?? Colour;
            float size = layout.Size * letter.Scale;
            var corner = letter.Pen - Glyph.Origin * size;
            // Neighbouring outlines overlap, so they must fade faster than the letters to look even.
            list.Use(glyph, size, colour with { A = style == GlyphStyle.Outline ? colour.A * Alpha * Alpha : Alpha });
            list.Add(new(corner, corner + glyph.Size * size), UiBox.Unit);
        }
    }
}
