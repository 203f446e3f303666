/*
 * Builds tweens from a getter and a setter over one property each, and ties each tween to its
 * component with For. Since they write through the ordinary properties, the rules of those setters
 * hold at each step: TweenFill stays within 0 to 1, for instance.
 */
namespace Knockabout.Engine.Ui;

/// <summary>Tweens of the interface's own values.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, duration).For(group);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, duration).For(graphic);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a TweenAlpha running on the
    /// same graphic.
    /// </summary>
    public static Tween TweenColour(this Graphic graphic, Colour to, float duration) =>
        Tween.To(() => graphic.Colour, value => graphic.Colour = value, to, duration).For(graphic);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).For(rect);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float duration) =>
        Tween.To(() => rect.Size, value => rect.Size = value, to, duration).For(rect);

    public static Tween TweenFill(this UiImage image, float to, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, duration).For(image);

    /// <summary>
    /// Raises the slider's Changed at each step that moves it, so listeners hear the values in
    /// between too.
    /// </summary>
    public static Tween TweenValue(this UiSlider slider, float to, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, to, duration).For(slider);
}
