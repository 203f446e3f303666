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

    static readonly SKTypeface Face = SKTypeface.FromData(SKData.CreateCopy(Typeface.Data));

    /// <summary>Letters are painted on several threads at once, and a font or a brush may not be shared between them.</summary>
    readonly ThreadLocal<(SKFont Font, SKPaint Brush)> pens = new(() =>
        (
            new(Face, Em) { Hinting = SKFontHinting.None },
            new()
            {
                IsAntialias = true,
                Color = SKColors.White,
                StrokeJoin = SKStrokeJoin.Round,
            }
        )
    );

    // The first SVG costs a third of a second, which can be spent while the game loads.
    Task lastJob = Task.Run(() =>
    {
        using var svg = new SKSvg();
        svg.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z" fill="#fff" stroke="#000"/></svg>"""
        );
    });

    /// <summary>No glyph gives a white patch.</summary>
    public SKBitmap PaintLetter(Glyph? glyph, int width, int height) =>
        glyph is null
            ? Paint(Vector2.One, width, height, canvas => canvas.Clear(SKColors.White))
            : Paint(glyph.Size, width, height, canvas => PaintGlyph(canvas, glyph));

    /// <summary>Drawings are painted one after another, off the game thread.</summary>
    public Task<SKBitmap> PaintSoon(SvgSprite sprite, int width, int height)
    {
        var job = lastJob.ContinueWith(
            _ => Paint(sprite.Size, width, height, canvas => PaintDrawing(canvas, sprite)),
            TaskScheduler.Default
        );
        lastJob = job;
        return job;
    }

    static SKBitmap Paint(Vector2 size, int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / size.X, height / size.Y);
        Guard.Invoke(draw, canvas);
        return bitmap;
    }

    static void PaintDrawing(SKCanvas canvas, SvgSprite sprite)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(sprite.Document));
    }

    void PaintGlyph(SKCanvas canvas, Glyph glyph)
    {
        var (font, white) = pens.Value;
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
