using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

/// <summary>Sun, shade, sky and fog. Vary a preset with <c>with</c>.</summary>
public sealed record Lighting
{
    public static readonly Lighting Day = new();

    public static readonly Lighting Interior = new()
    {
        Sun = V(1.01, .94, .85),
        Shade = V(.78, .7, .82),
        Bounce = V(.88, .73, .73),
    };

    /// <summary>Dusk indoors, for drawing the eye to the one thing left bright.</summary>
    public static readonly Lighting Dimmed = Interior with
    {
        Sun = V(.56, .52, .64),
        Shade = V(.42, .38, .56),
        Bounce = V(.46, .38, .52),
        OnCharacters = .35f,
    };

    public static readonly Lighting Tropical = new()
    {
        Sun = V(1.07, 1.02, .9),
        Shade = V(.72, .79, .95),
        Zenith = V(.16, .68, .95),
        Horizon = V(.84, .97, .96),
    };

    public static readonly Lighting Night = new()
    {
        Sun = V(.6, .64, .92),
        Shade = V(.36, .34, .64),
        Bounce = V(.44, .32, .58),
        OnCharacters = .4f,
        Zenith = V(.09, .07, .26),
        Horizon = V(.4, .27, .56),
        Cloud = V(.36, .3, .58),
        Stars = 1,
        FogDistance = 32,
    };

    /// <summary>Points at the sun, or the moon.</summary>
    public Vector3 SunDirection { get; init; } = Unit(V(-.46, .78, -.42));
    public Vector3 Sun { get; init; } = V(1.05, 1.02, .95);

    /// <summary>The light in the shade, from above and from below.</summary>
    public Vector3 Shade { get; init; } = V(.7, .75, .95);
    public Vector3 Bounce { get; init; } = V(.88, .8, .84);

    /// <summary>How much of this light characters take; the rest is a flattering light of their own.</summary>
    public float OnCharacters { get; init; }
    public Vector3 Zenith { get; init; } = V(.31, .69, .97);

    /// <summary>Also the colour of the fog.</summary>
    public Vector3 Horizon { get; init; } = V(.83, .94, .98);
    public Vector3 Cloud { get; init; } = Vector3.One;

    /// <summary>How brightly the stars and the moon show.</summary>
    public float Stars { get; init; }
    public float FogDistance { get; init; } = 75;

    public static Lighting Lerp(Lighting a, Lighting b, float t) =>
        new()
        {
            SunDirection = Unit(Vector3.Lerp(a.SunDirection, b.SunDirection, t)),
            Sun = Vector3.Lerp(a.Sun, b.Sun, t),
            Shade = Vector3.Lerp(a.Shade, b.Shade, t),
            Bounce = Vector3.Lerp(a.Bounce, b.Bounce, t),
            OnCharacters = float.Lerp(a.OnCharacters, b.OnCharacters, t),
            Zenith = Vector3.Lerp(a.Zenith, b.Zenith, t),
            Horizon = Vector3.Lerp(a.Horizon, b.Horizon, t),
            Cloud = Vector3.Lerp(a.Cloud, b.Cloud, t),
            Stars = float.Lerp(a.Stars, b.Stars, t),
            FogDistance = float.Lerp(a.FogDistance, b.FogDistance, t),
        };
}
