/*
 * Maps linear progress to eased progress by arithmetic on the order of the enum. At splits an Ease
 * into its family and its form, then mirrors or halves that family's In curve to get the other
 * forms. Bounce is written as an out curve, so In turns it round.
 */
namespace Vorhelm.Engine;

/// <summary>After <see cref="Linear"/> each family comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // The ends are settled here because In is not exact there for each family: InExpo gives
        // 2^-10 at 0, about 0.001.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        // OutCubic is 5, so its form is (5 - 1) % 3 = 1 and its family 4, InCubic. A new family
        // must bring its three forms together, in this order.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ when t < 0.5f => In(family, 2 * t, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) =>
        family switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            _ => 1 - Bounce(1 - t),
        };

    // A fall and three ever lower hops, each a parabola about its own peak.
    private static float Bounce(float t)
    {
        // The pieces meet at height 1, where x is 1, 2 and 2.5, and end there at 2.75; each depth
        // is the square of half its hop's width.
        var x = t * 2.75f;
        var (peak, depth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return (x - peak) * (x - peak) + 1 - depth;
    }
}
