using SkiaSharp;
using Svg.Skia;

namespace Knockabout.Desktop;

/// <summary>Turns SVG sprites and glyphs into premultiplied pixels.</summary>
sealed class SpriteRasteriser
{
    // Glyphs are shaped at this size, which is large enough for their curves to be exact.
    const float Em = 100;
    const float OutlineWidth = .27f * Em;
    const float OutlineDrop = .08f * Em;
    const float Fattening = .03f * Em;

    readonly Dictionary<SvgSprite, SKSvg> parsed = [];
    readonly SKFont font = new(SKTypeface.FromData(SKData.CreateCopy(Typeface.Data)), Em)
    {
        Hinting = SKFontHinting.None,
    };
    readonly SKPaint white = new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        StrokeJoin = SKStrokeJoin.Round,
    };

    // The first SVG costs a third of a second, which can be spent while the game loads.
    readonly Task warmUp = Task.Run(() =>
    {
        using var svg = new SKSvg();
        svg.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z" fill="#fff" stroke="#000"/></svg>"""
        );
    });

    public SKBitmap Paint(Sprite? sprite, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(sprite == null ? SKColors.White : SKColors.Transparent);
        if (sprite != null)
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        if (sprite is Glyph glyph)
            PaintGlyph(canvas, glyph);
        else if (sprite is SvgSprite svg)
            Guard.Invoke(() => canvas.DrawPicture(Parse(svg).Picture));
        return bitmap;
    }

    SKSvg Parse(SvgSprite sprite)
    {
        if (parsed.TryGetValue(sprite, out var svg))
            return svg;
        warmUp.Wait();
        svg = new SKSvg();
        svg.FromSvg(sprite.Document);
        return parsed[sprite] = svg;
    }

    void PaintGlyph(SKCanvas canvas, Glyph glyph)
    {
        canvas.Translate(Glyph.Origin.X, glyph.Size.Y - Glyph.Origin.Y);
        canvas.Scale(1 / Em);
        using var shape = font.GetTextPath(glyph.Name, SKPoint.Empty);
        white.Style = SKPaintStyle.Fill;
        canvas.DrawPath(shape, white);
        if (glyph.Style == GlyphStyle.Plain)
            return;
        white.Style = SKPaintStyle.Stroke;
        white.StrokeWidth = glyph.Style == GlyphStyle.Heavy ? Fattening : OutlineWidth;
        canvas.DrawPath(shape, white);
        if (glyph.Style == GlyphStyle.Heavy)
            return;
        canvas.Translate(0, OutlineDrop);
        canvas.DrawPath(shape, white);
    }
}
