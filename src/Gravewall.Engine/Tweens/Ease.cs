/*
 * Maps linear progress to eased progress. The In curves, OutBounce and OutElastic have formulas of
 * their own in At; the other Out and InOut curves are built from the In curves by Reversed and
 * BothEnds, which call At again. A change to an In formula therefore changes its whole family.
 */
namespace Gravewall.Engine.Tweens;

public enum Ease
{
    /// <summary>
    /// Has no arm in At; the default arm returns the progress unchanged.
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
    /// <summary>
    /// Touches 1 where t * t is 1/7, 3/7 and 5/7, and falls back less each time.
    /// </summary>
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so eased values can leave the range 0 to 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1; both ends stay exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Reversed(Ease.InExpo, t),
        Ease.InBack => t * t * (((BackOvershoot + 1) * t) - BackOvershoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),
        Ease.OutBounce => 1 - (MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - (t * t))),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// InOutQuad at 0.75 is 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - (ease.At(2 - (2 * t)) / 2);
}
