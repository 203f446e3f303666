/*
 * Holds the invented adverts and draws a poster for each. Advert pairs the words with a sprite
 * whose SVG Sunburst writes from the advert's colour. All keeps the untranslated words, and
 * Translated returns copies with the words looked up, which share the same icon and poster.
 */
namespace Knockabout.Content;

/// <summary>The town's own adverts, which the stand-in networks serve.</summary>
static class HouseAds
{
    /// <summary>
    /// Must stay above All, because static fields are set in written order and Advert reads this
    /// while All is being built. Sunburst repeats 640 and 400 in its SVG, and the 1.6 ratio matches
    /// the board poster in NativeAdViews.
    /// </summary>
    public static readonly Vector2 PosterSize = new(640, 400);

    public static readonly HouseAd[] All =
    [
        Advert("Captain Herring", "Fresh fish, hardly ever stolen.", "Yum!", Sky, Icons.Fish),
        Advert("Sturdy Pots", "Now nearly cat-proof.", "Really?", Teal, Icons.Pot),
        Advert("Banana Island", "Sun, sand and a very large host.", "Pack up", Gold, Icons.Banana),
        Advert("Nine Lives Ltd", "Insurance. The first eight are free.", "Cover me", Pink, Icons.Heart),
        Advert("Box & Co.", "If it fits, you sit.", "Sit", Plum, Icons.Box),
    ];

    /// <summary>In the language that the game was launched in.</summary>
    public static HouseAd[] Translated() =>
        Array.ConvertAll(
            All,
            ad => ad with { Headline = Localized.Text(ad.Headline), Body = Localized.Text(ad.Body), CallToAction = Localized.Text(ad.CallToAction) }
        );

    /// <summary>
    /// The poster is named after the untranslated headline, so its name does not depend on the
    /// language.
    /// </summary>
    static HouseAd Advert(string headline, string body, string call, Vector3 colour, Sprite icon) =>
        new(headline, body, call, colour, icon, new SvgSprite($"Poster {headline}", PosterSize, () => Sunburst(colour)));

    static string Sunburst(Vector3 colour)
    {
        const int Rays = 14;
        // Each ray is a wedge from the point (150, 170), turned by 360 / 14, or about 25.7
        // degrees. Its length of 700 passes the farthest corner, about 541 away, so no ray ends
        // inside the picture.
        var rays = Enumerable.Range(0, Rays).Select(i => $"""<path d="M0 0L700 -80V80Z" transform="translate(150 170) rotate({i * 360f / Rays})"/>""");
        // The order is the stacking: ground, then rays, then the dark band, which covers the rays
        // from 310 down to the edge at 400.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="640" height="400" viewBox="0 0 640 400">
            <rect width="640" height="400" fill="{Css(colour)}"/><g fill="{Css(Lighter(colour, .25f))}">{string.Concat(rays)}</g>
            <rect y="310" width="640" height="90" fill="{Css(Darker(colour, .55f))}"/></svg>
            """;
    }

    /// <summary>
    /// Expects channels from 0 to 1 and cuts off fractions, so .5 becomes 127.
    /// </summary>
    static string Css(Vector3 colour) => $"rgb({(int)(colour.X * 255)},{(int)(colour.Y * 255)},{(int)(colour.Z * 255)})";
}
