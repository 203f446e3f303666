namespace Knockabout.Services;

/// <summary>The nine anchors on the screen.</summary>
public enum AdPosition
{
    TopLeft,
    Top,
    TopRight,
    Center,
    CenterLeft,
    CenterRight,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>An ad's size in density points.</summary>
public readonly record struct AdSize(Vector2 Points)
{
    public static AdSize Banner => new(new(320, 50));
    public static AdSize MediumRectangle => new(new(300, 250));
    public static AdSize AdaptiveBanner => new(new(App.ScreenSize.X / AdPlace.Density, Banner.Points.Y));
}

/// <summary>Where an ad stands: at an anchor, or with its top-left corner so many points from the screen's.</summary>
public readonly record struct AdPlace(AdPosition Position, Vector2? Corner = null)
{
    /// <summary>Pixels to one density point.</summary>
    public static float Density => App.Device.DotsPerInch / 160;

    public static AdPlace At(Vector2 corner) => new(AdPosition.TopLeft, corner);

    /// <summary>The point of the screen, and the point of the ad, that meet; both in fractions from the bottom left.</summary>
    internal (Vector2 Anchor, Vector2 Pivot) Resolve(AdSize size)
    {
        if (Corner is { } corner)
        {
            var centre = (corner + size.Points / 2) * Density / App.ScreenSize;
            return (new(centre.X, 1 - centre.Y), new(.5f));
        }
        Vector2 anchor = Position switch
        {
            AdPosition.Center => new(.5f, .5f),
            AdPosition.CenterLeft => new(0, .5f),
            AdPosition.CenterRight => new(1, .5f),
            _ => new((int)Position % 3 / 2f, Position < AdPosition.Center ? 1 : 0),
        };
        return (anchor, anchor);
    }
}
