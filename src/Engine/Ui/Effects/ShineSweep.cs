/*
 * Lays a slanted, glowing band over an image when UiImage.Draw calls it. The phase comes from
 * Clock.RealTime alone, so sweeps with equal periods and durations run in step; by default the
 * band crosses for .7 seconds and rests for 1.5.
 */
namespace Knockabout.Engine.Ui;

/// <summary>A slanted band of light that crosses the image on its object now and then.</summary>
public sealed class ShineSweep : Component
{
    const float Width = .22f;
    const float Slant = .3f;
    static readonly Colour Light = new(1, 1, 1, .5f);

    public bool CanShine { get; set; } = true;
    public float Period { get; set; } = 2.2f;
    public float Duration { get; set; } = .7f;

    internal void Draw(DrawList list, UiBox box, Sprite? sprite, float magnification)
    {
        float progress = Clock.RealTime % Period / Duration;
        if (!CanShine || progress >= 1)
            return;
        // Starts at -.52, where the band's top right corner just touches the left edge, and ends
        // with its bottom left corner at the right edge.
        float x = Scalar.Lerp(-Width - Slant, 1, progress);
        list.Use(sprite, magnification, Light, glows: true);
        list.Add(box, UiBox.Unit, Point(x, 0), Point(x + Width, 0), Point(x + Width + Slant, 1), Point(x + Slant, 1));

        static Vector2 Point(float x, float y) => new(Scalar.Clamp01(x), y);
    }
}
