/*
 * Bends even progress into eased progress through At, which pins both ends to exactly 0 and 1 and
 * picks a formula in between. Paired curves share one formula: Mirrored turns a curve round to get
 * its opposite, and Joined runs an In curve and then its mirror at half size for InOut. Both call
 * At again with the base curve.
 */
namespace Knockabout.Engine.Tweens;

/// <summary>The shape of a motion over its time.</summary>
public enum Ease
{
    /// <summary>
    /// Has no arm of its own in At and takes the default one, which returns t unchanged.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    InBounce,
    OutBounce,
    Flash,
}

/// <summary>Turns an even progress from 0 to 1 into an eased one.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the Back curves stray outside 0 to 1: InBack at 0.5 gives about -0.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => Mirrored(Ease.InSine, t),
            Ease.InOutSine => Joined(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutQuad => Joined(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutCubic => Joined(Ease.InCubic, t),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => Mirrored(Ease.InExpo, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.InOutBack => Joined(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.InBounce => Mirrored(Ease.OutBounce, t),
            Ease.OutBounce => Bounce(t),
            // There, back and there again.
            Ease.Flash => 1 - MathF.Abs(t * 3 % 2 - 1),
            _ => t,
        };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// InOutQuad at 0.75 takes InQuad at 0.5, which is 0.25, and gives 1 - 0.125 = 0.875. Both
    /// halves meet at 0.5.
    /// </summary>
    static float Joined(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    /// <summary>A drop and three hops, each half as long and a quarter as high as the one before.</summary>
    static float Bounce(float t)
    {
        // The drop takes 1 and the hops 1, 0.5 and 0.25, which makes 2.75 in all.
        float time = t * 2.75f;
        var (middle, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // A parabola that touches 1 at both ends of a hop and is lowest in its middle. At t = 0.5,
        // time is 1.375 and the result 1 - 0.25 + 0.0156, about 0.766.
        return 1 - halfLength * halfLength + (time - middle) * (time - middle);
    }
}
