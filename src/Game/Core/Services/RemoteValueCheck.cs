using System.Globalization;

namespace WEXA;

/// <summary>Keeps values out of the remote table that their readers could not read.</summary>
internal static class RemoteValueCheck
{
    static readonly string[] WholeNumberKeys =
    [
        nameof(FirebaseKeys.allow_free_ram),
        nameof(FirebaseKeys.first_level_show_inter),
    ];

    /// <summary>A key's type is that of its shipped value: a switch is shipped as true or false.</summary>
    public static bool Fits(string key, string value, string? shipped)
    {
        if (WholeNumberKeys.Contains(key))
            return long.TryParse(value, CultureInfo.InvariantCulture, out _);
        if (bool.TryParse(shipped, out _))
            return ZntConfigValue.IsBoolean(value);
        return !IsNumber(shipped) || IsNumber(value);
    }

    static bool IsNumber(string? text) => double.TryParse(text, CultureInfo.InvariantCulture, out _);
}
