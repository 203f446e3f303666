/*
 * Loads the embedded TrueType file once and reads from it how wide its characters are.
 * ReadAdvances walks the character map from code to glyph index, then looks up that glyph's width;
 * Table, Word and Long do the big-endian reading. A character the font lacks takes the width and
 * glyph of the question mark, and glyphs are cached by letter and style.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Knockabout.Engine.Ui;

/// <summary>The interface's one font. Widths come from the font file itself, so text is laid out without a window.</summary>
public static class Typeface
{
    const char Missing = '?';
    static readonly byte[] File = ReadFile();
    /// <summary>
    /// Static fields initialise from top to bottom and ReadAdvances reads File, so this must stay
    /// below it.
    /// </summary>
    static readonly Dictionary<char, float> Advances = ReadAdvances();
    static readonly ConcurrentDictionary<(char, GlyphStyle), Glyph> Glyphs = [];

    /// <summary>The TrueType file, for whoever paints the glyphs.</summary>
    public static ReadOnlySpan<byte> Data => File;

    public static bool Has(char letter) => Advances.ContainsKey(letter);

    /// <summary>How far a letter moves the pen, as a share of the font size.</summary>
    public static float Advance(char letter) =>
        Advances.TryGetValue(letter, out float advance) ? advance : Advances[Missing];

    public static Glyph GlyphOf(char letter, GlyphStyle style) =>
        Glyphs.GetOrAdd((Has(letter) ? letter : Missing, style), static key => new(key.Item1, key.Item2));

    static byte[] ReadFile()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    static Dictionary<char, float> ReadAdvances()
    {
        float unitsPerEm = Word(Table("head"u8) + 18);
        // Glyphs past the last width entry share that entry's advance, hence the clamp to
        // lastWidth below.
        int widths = Table("hmtx"u8),
            lastWidth = Word(Table("hhea"u8) + 34) - 1;
        // The byte length of each of the map's parallel arrays, two bytes per segment.
        int map = SegmentMap(),
            stride = Word(map + 6);
        Dictionary<char, float> advances = [];
        for (int end = map + 14; end < map + 14 + stride; end += 2)
        {
            int start = end + stride + 2,
                delta = start + stride,
                offset = delta + stride;
            for (int code = Word(start); code <= Word(end) && code < char.MaxValue; code++)
            {
                // A zero offset means the code itself is the index; otherwise the offset counts
                // from its own position in the file. Index 0 is the missing glyph and gets no
                // entry. Adding delta wraps at 65536: code 65 with delta 65500 gives glyph 29.
                int index = Word(offset) == 0 ? code : Word(offset + Word(offset) + 2 * (code - Word(start)));
                if (index != 0)
                    advances[(char)code] =
                        Word(widths + 4 * Math.Min((ushort)(index + Word(delta)), lastWidth)) / unitsPerEm;
            }
        }
        return advances;
    }

    // Format 4 of the character map covers the whole basic plane.
    static int SegmentMap()
    {
        int table = Table("cmap"u8);
        return Enumerable
            .Range(0, Word(table + 2))
            .Select(i => table + Long(table + 8 + 8 * i))
            .First(map => Word(map) == 4);
    }

    /// <summary>
    /// The table directory is 12 bytes plus 16 per table, and a table's position stands 8 bytes
    /// after its tag.
    /// </summary>
    static int Table(ReadOnlySpan<byte> tag) => Long(File.AsSpan(0, 12 + 16 * Word(4)).IndexOf(tag) + 8);

    static int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    static int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
