using System.Globalization;
using System.Text.RegularExpressions;

namespace WEXA;

/// <summary>One remote-configuration value: a text with typed readings. A malformed text is a format error.</summary>
public readonly partial struct ZntConfigValue(string? data, string? key)
{
    public string? StringValue => data;
    public string? Name => key;

    public bool BooleanValue =>
        IsBoolean(data)
            ? TruePattern().IsMatch(data!)
            : throw new FormatException($"ConfigValue '{data}' is not a boolean value");

    public double DoubleValue => Convert.ToDouble(data, CultureInfo.InvariantCulture);
    public float FloatValue => (float)DoubleValue;
    public long LongValue => Convert.ToInt64(data, CultureInfo.InvariantCulture);

    /// <summary>The number truncated toward zero; one that is not finite counts as the lowest integer.</summary>
    public int TruncatedValue => double.IsFinite(DoubleValue) ? (int)DoubleValue : int.MinValue;

    internal static bool IsBoolean(string? text) =>
        text is not null && (TruePattern().IsMatch(text) || FalsePattern().IsMatch(text));

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase)]
    private static partial Regex TruePattern();

    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase)]
    private static partial Regex FalsePattern();
}
