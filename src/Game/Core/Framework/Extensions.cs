namespace Knockabout.Game;

/// <summary>Rounding of whole numbers.</summary>
public static class PrimitiveExtensions
{
    /// <summary>Truncates toward zero to a multiple of ten to the power <paramref name="digit"/>.</summary>
    public static int FloorTo(this int value, int digit)
    {
        int step = (int)MathF.Pow(10, digit);
        return value / step * step;
    }
}

/// <summary>Small changes to a colour.</summary>
public static class ColorExtensions
{
    public static Colour WithAlpha(this Colour color, float a) => color with { A = a };
}
