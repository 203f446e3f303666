using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>Letters that a frame needs all at once, as when a screen opens in a new language or size.</summary>
sealed partial class SpriteAtlas
{
    /// <summary>Fewer letters than this are painted one by one, where they are found.</summary>
    const int FewestTogether = 4;

    readonly List<(Sprite? Sprite, int Step)> unpainted = [];
    readonly HashSet<(Sprite?, int)> asked = [];
    SKBitmap?[] letters = [];

    /// <summary>
    /// Paints the letters among these quads that no page holds yet, on all cores together, and adds them in the order
    /// in which they would have been found. A screen of new letters took 10 to 20 ms on the game thread alone.
    /// </summary>
    public void PaintLetters(List<UiQuad> quads)
    {
        foreach (var quad in quads)
            if (quad.Sprite is null or Glyph && (quad.Sprite, StepOf(quad.Sprite, quad.Density)) is var key)
                if (!places.ContainsKey(key) && asked.Add(key))
                    unpainted.Add(key);
        if (unpainted.Count >= FewestTogether)
        {
            if (letters.Length < unpainted.Count)
                letters = new SKBitmap?[unpainted.Count];
            Parallel.For(
                0,
                unpainted.Count,
                i =>
                {
                    var (sprite, step) = unpainted[i];
                    var size = SizeOf(sprite, step);
                    letters[i] = rasteriser.PaintLetter(sprite as Glyph, (int)size.X, (int)size.Y);
                }
            );
            for (int i = 0; i < unpainted.Count; i++)
            {
                places[unpainted[i]] = Add(unpainted[i].Sprite, letters[i]!);
                letters[i] = null;
            }
        }
        unpainted.Clear();
        asked.Clear();
    }
}
