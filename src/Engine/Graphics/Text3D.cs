namespace Knockabout.Engine.Graphics;

/// <summary>Outlined lettering in the world, centred on its object. It reads the right way round from either side.</summary>
public sealed class Text3D(string text = "", float size = .2f) : Renderer
{
    const float LayoutUnits = 100;
    const float Tracking = .05f;
    const float Endless = 10_000;

    readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    /// <summary>The height of a line, in metres.</summary>
    public float Size { get; set; } = size;
    public Colour Colour { get; set; } = new(1, 1, 1, 1);
    public Colour OutlineColour { get; set; } = new(.22f, .125f, .25f, 1);

    /// <summary>Longer lines are shrunk to this many metres; zero sets no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Breaks lines longer than <see cref="MaxWidth"/> between words before shrinking them.</summary>
    public bool Wraps { get; set; }
    public bool FacesCamera { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>The width and height that the lettering takes up once laid out, in metres.</summary>
    public Vector2 Extent => Layout.Extent * Scale;

    float Scale => Size / LayoutUnits;

    TextLayout Layout
    {
        get
        {
            var half = new Vector2(MaxWidth > 0 ? MaxWidth / Scale : Endless, Endless) / 2;
            return layout.For(new(Text ?? "", LayoutUnits, new(-half, half), Anchor.Centre, Wraps, Tracking));
        }
    }

    /// <summary>Fills the list with the outlines and then the letters, in metres from the middle.</summary>
    public void Lay(List<PlacedGlyph> glyphs)
    {
        glyphs.Clear();
        float scale = Scale;
        var laid = Layout;
        foreach (var style in (ReadOnlySpan<GlyphStyle>)[GlyphStyle.Outline, GlyphStyle.Heavy])
        foreach (var letter in laid.Letters)
        {
            if (char.IsWhiteSpace(letter.Symbol))
                continue;
            var glyph = Typeface.GlyphOf(letter.Symbol, style);
            var colour = style == GlyphStyle.Outline ? OutlineColour : letter.Colour ?? Colour;
            float size = laid.Size * letter.Scale * scale;
            var corner = letter.Pen * scale - Glyph.Origin * size;
            glyphs.Add(new(glyph, new(corner, corner + glyph.Size * size), colour.WithAlpha(Colour.A)));
        }
    }
}

/// <summary>One letter of a text in the world.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, UiBox Box, Colour Colour);
