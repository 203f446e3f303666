namespace Knockabout.Services;

/// <summary>One of our own make-believe adverts.</summary>
public sealed record HouseAd(
    string Headline,
    string Body,
    string CallToAction,
    Colour Colour,
    Sprite? Icon = null,
    Sprite? Image = null
)
{
    /// <summary>The resource that lists them.</summary>
    public const string ListPath = "HouseAds/List";

    /// <summary>Written on everything that a stand-in network draws.</summary>
    public const string Mark = "test ad";

    internal static HouseAd InRotation(int turn) =>
        Resources.Load<HouseAd[]>(ListPath) is [_, ..] ads
            ? ads[turn % ads.Length]
            : throw new InvalidOperationException($"The resource \"{ListPath}\" is missing.");
}
