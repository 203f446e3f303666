/*
 * Translates layer names to numbers through the current run's catalogue, where a name's index is
 * its layer number, and packs sets of layers into the 32 bits of an int, one bit per layer.
 */
namespace Knockabout.Engine.Scenes;

/// <summary>The 32 layers, numbered by the catalogue.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>A name that the catalogue lacks is a content mistake.</summary>
    public static int Named(string name)
    {
        int layer = Array.IndexOf(Names, name);
        return layer >= 0 ? layer : throw new ArgumentException($"There is no layer \"{name}\".", nameof(name));
    }

    public static bool Exists(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>
    /// An unnamed layer gives an empty string, but a number outside 0 to 31 throws.
    /// </summary>
    public static string NameOf(int layer) => Names[layer] ?? "";

    static string?[] Names => Run.Current.Settings.Catalog.LayerNames;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (string name in names)
            mask |= Of(Layers.Named(name));
        return mask;
    }

    /// <summary>
    /// Layer 3 gives 1 &lt;&lt; 3 = 8. Keep the number within 0 to 31, because C# wraps the shift
    /// count and 32 would give layer 0's bit.
    /// </summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    /// <summary>
    /// The shift binds before the &amp;: bits 8 and layer 3 give 8 &gt;&gt; 3 = 1, so true.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
