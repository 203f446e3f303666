using System.Globalization;

namespace Knockabout.Engine.Ui;

/// <summary>A letter with the colour and relative size its tags give it, and the place the layout finds for it.</summary>
internal record struct Letter(char Symbol, Colour? Colour, float Scale, Vector2 Pen = default);

/// <summary>Reads the color and size tags of a text. Bold and italic tags are dropped; anything else is shown as typed.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, float baseSize, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(default, null, 1);
        for (int i = 0; i < text.Length; i++)
        {
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1), baseSize, ref style))
                i += length;
            else if (text[i] != '\r')
                letters.Add(style with { Symbol = text[i] == '\t' ? ' ' : text[i] });
        }
    }

    static bool TryApply(ReadOnlySpan<char> tag, float baseSize, ref Letter style)
    {
        if (tag.StartsWith("color="))
            style.Colour = ColourOf(tag["color=".Length..].Trim('"'));
        else if (tag is "/color")
            style.Colour = null;
        else if (
            tag.StartsWith("size=")
            && float.TryParse(tag["size=".Length..].TrimEnd('%'), CultureInfo.InvariantCulture, out float size)
        )
            style.Scale = size / (tag.EndsWith("%") ? 100 : baseSize);
        else if (tag is "/size")
            style.Scale = 1;
        else
            return tag is "b" or "/b" or "i" or "/i";
        return true;
    }

    static Colour? ColourOf(ReadOnlySpan<char> name)
    {
        int rgb = name switch
        {
            "red" => 0xF0564A,
            "green" => 0x80C856,
            "blue" => 0x4FB0F7,
            "yellow" => 0xFFCB38,
            "orange" => 0xFF9F35,
            "white" => 0xFFFFFF,
            "black" => 0,
            ['#', _, _, _, _, _, _, ..] when int.TryParse(name[1..7], NumberStyles.HexNumber, null, out int hex) => hex,
            _ => -1,
        };
        return rgb < 0 ? null : Colour.Hex(rgb);
    }
}
