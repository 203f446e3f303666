namespace Knockabout.Game;

public enum PriceType
{
    Coin,
    Diamond,
}

/// <summary>A price, rounded to a whole number with halves going to the even one.</summary>
public sealed class Price(PriceType type, float price)
{
    public PriceType Type { get; } = type;
    public float PriceValue { get; } = MathF.Round(price);
}
