namespace Knockabout.Engine.Ui;

/// <summary>A letter as it is, a little fattened to sit on an outline, or the outline itself with its drop.</summary>
public enum GlyphStyle
{
    Plain,
    Heavy,
    Outline,
}

/// <summary>One white letter as a sprite, measured in font sizes.</summary>
public sealed class Glyph : Sprite
{
    /// <summary>Where the pen starts, from the sprite's lower left corner.</summary>
    public static readonly Vector2 Origin = new(.24f, .48f);

    const float Height = 1.62f;

    public Glyph(char letter, GlyphStyle style) =>
        (Name, Size, Style) = (letter.ToString(), new(Typeface.Advance(letter) + 2 * Origin.X, Height), style);

    public GlyphStyle Style { get; }
}
