/*
 * Turns linear progress into eased progress. At splits an Ease into a family and a form, and
 * builds the out and in-out forms from the family's "in" curve.
 */
namespace Clovendale.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    /// <summary>
    /// The order matters: At expects in, out and in-out in threes after Linear.
    /// </summary>
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>. Each family is its "in" curve, mirrored or joined.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t)
    {
        // Returns exact ends, since some curves miss them: InExpo at 0 would give 2^-10.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        // InOutQuad is 6, so its form is 5 % 3 = 2 and its family is 6 - 2 = InQuad.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Joins four parabolas, each lowest at its peak: t = 0.5 scales to 1.375, giving (-0.125)^2 +
    /// 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (peak, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromPeak = (t * 2.75f) - peak;
        return (fromPeak * fromPeak) + height;
    }
}
