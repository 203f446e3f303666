/*
 * Turns a text request into placed letters and keeps the result of the latest request. For parses
 * the text once, repeats BreakLines at smaller and smaller sizes until the lines fit, then has
 * PlaceLetters write a pen position into the letters. These steps share the lines, Letters and
 * Size, so placing must follow the last breaking.
 */
namespace Knockabout.Engine.Ui;

/// <summary>Everything that decides where a text's letters go.</summary>
internal readonly record struct TextRequest(
    string Text,
    float Size,
    UiBox Box,
    Vector2 Align,
    bool Wrap,
    float Tracking
);

/// <summary>Breaks a text into lines at the largest size that fits its box.</summary>
internal sealed class TextLayout
{
    const float LineHeight = 1.18f;
    const float CapitalHeight = .71f;
    const float ShrinkStep = .95f;
    const float SmallestSize = 4;

    readonly List<(int Start, int End, float Width)> lines = [];
    TextRequest request;

    public List<Letter> Letters { get; } = [];
    public float Size { get; private set; }
    public Vector2 Extent { get; private set; }

    public TextLayout For(TextRequest wanted)
    {
        // Records compare by value, so asking again with equal text, box and settings costs only
        // this comparison.
        if (wanted == request)
            return this;
        request = wanted;
        RichText.Parse(request.Text, request.Size, Letters);
        Size = request.Size;
        // Each failure cuts the size by 5%, from 36 to 34.2 for instance. At 4 or below it stops,
        // even if the text still overflows.
        while (!BreakLines() && Size > SmallestSize)
            Size *= ShrinkStep;
        PlaceLetters();
        return this;
    }

    // Words are never split: one that is too long makes the whole text smaller.
    bool BreakLines()
    {
        lines.Clear();
        var room = request.Box.Size;
        float widest = 0;
        // The bound includes Letters.Count, so empty text still yields one line of zero width, and
        // a trailing newline adds an empty last line.
        for (int start = 0; start <= Letters.Count; )
        {
            int end = WordEnd(start);
            float width = Width(start, end);
            while (end < Letters.Count && Letters[end].Symbol == ' ')
            {
                int next = WordEnd(end + 1);
                float longer = width + Width(end, next);
                if (request.Wrap && longer > room.X)
                    break;
                (end, width) = (next, longer);
            }
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            // Steps over the space or newline that ended the line, so it takes no width in either
            // line.
            start = end + 1;
        }
        // Two lines at size 10 are 10 * (1 + 1.18) = 21.8 high.
        Extent = new(widest, Size * (1 + (lines.Count - 1) * LineHeight));
        return Extent.X <= room.X && Extent.Y <= room.Y;
    }

    void PlaceLetters()
    {
        var box = request.Box;
        float top = box.Min.Y + (box.Size.Y - Extent.Y) * request.Align.Y + Extent.Y;
        float baseline = top - Size * (1 + CapitalHeight) / 2;
        foreach (var (start, end, width) in lines)
        {
            float x = box.Min.X + (box.Size.X - width) * request.Align.X + Size * request.Tracking / 2;
            for (int i = start; i < end; i++)
            {
                Letters[i] = Letters[i] with { Pen = new(x, baseline) };
                x += Width(i, i + 1);
            }
            baseline -= Size * LineHeight;
        }
    }

    int WordEnd(int from)
    {
        while (from < Letters.Count && Letters[from].Symbol is not (' ' or '\n'))
            from++;
        return from;
    }

    float Width(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += (Typeface.Advance(Letters[i].Symbol) + request.Tracking) * Letters[i].Scale;
        return width * Size;
    }
}
