/*
 * Turns a tween's raw progress into eased progress, which ValueTween hands to its mix function
 * when no curve is set.
 */
namespace Korva.Platform.Tweening;

/// <summary>The formulas of the eases.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// OutBack passes 1 on the way: at 0.5 it gives about 1.09.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
