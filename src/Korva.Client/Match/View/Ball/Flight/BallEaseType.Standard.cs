/*
 * Maps a progress of 0..1 to a number on the way from a start to an end, without keeping state.
 * The private shapes at the bottom describe the slow-start form, running from 0 (or very nearly)
 * to 1. The public eases pass a shape to float.Lerp as it is, turned round for the Out form, or
 * through InOut for both. float.Lerp does not clamp, so the Back and Elastic shapes can carry the
 * result past either end. Apart from spring, the progress is not clamped either, and the Circ
 * eases give NaN outside 0..1.
 */
namespace Korva.Client.Match.View;

// The general eases. Each family is one shape, run forwards, backwards, or forwards and then backwards.
public static partial class BallEaseType
{
    /// <summary>
    /// Overshoot makes Back dip about 10% below its start. ElasticPeriod is a share of the
    /// progress, so a swing takes 0.3 of the run; Elastic and punch both depend on it.
    /// </summary>
    const float Overshoot = 1.70158f, ElasticPeriod = 0.3f;

    /// <summary>
    /// From 0 to 10 at half way, the In form gives 2.5, the Out form 7.5 and the InOut form 5.
    /// </summary>
    public static float easeInQuad(float start, float end, float value) => float.Lerp(start, end, Quad(value));
    public static float easeOutQuad(float start, float end, float value) => float.Lerp(start, end, 1 - Quad(1 - value));
    public static float easeInOutQuad(float start, float end, float value) => float.Lerp(start, end, InOut(Quad, value));
    public static float easeInCubic(float start, float end, float value) => float.Lerp(start, end, Cubic(value));
    public static float easeOutCubic(float start, float end, float value) => float.Lerp(start, end, 1 - Cubic(1 - value));
    public static float easeInOutCubic(float start, float end, float value) => float.Lerp(start, end, InOut(Cubic, value));
    public static float easeInQuart(float start, float end, float value) => float.Lerp(start, end, Quart(value));
    public static float easeOutQuart(float start, float end, float value) => float.Lerp(start, end, 1 - Quart(1 - value));
    public static float easeInOutQuart(float start, float end, float value) => float.Lerp(start, end, InOut(Quart, value));
    public static float easeInQuint(float start, float end, float value) => float.Lerp(start, end, Quint(value));
    public static float easeOutQuint(float start, float end, float value) => float.Lerp(start, end, 1 - Quint(1 - value));
    public static float easeInOutQuint(float start, float end, float value) => float.Lerp(start, end, InOut(Quint, value));
    public static float easeInSine(float start, float end, float value) => float.Lerp(start, end, Sine(value));
    public static float easeOutSine(float start, float end, float value) => float.Lerp(start, end, 1 - Sine(1 - value));
    public static float easeInOutSine(float start, float end, float value) => float.Lerp(start, end, InOut(Sine, value));
    public static float easeInExpo(float start, float end, float value) => float.Lerp(start, end, Expo(value));
    public static float easeOutExpo(float start, float end, float value) => float.Lerp(start, end, 1 - Expo(1 - value));
    public static float easeInOutExpo(float start, float end, float value) => float.Lerp(start, end, InOut(Expo, value));
    public static float easeInCirc(float start, float end, float value) => float.Lerp(start, end, Circ(value));
    public static float easeOutCirc(float start, float end, float value) => float.Lerp(start, end, 1 - Circ(1 - value));
    public static float easeInOutCirc(float start, float end, float value) => float.Lerp(start, end, InOut(Circ, value));
    public static float easeInBounce(float start, float end, float value) => float.Lerp(start, end, Bounce(value));
    public static float easeOutBounce(float start, float end, float value) => float.Lerp(start, end, 1 - Bounce(1 - value));
    public static float easeInOutBounce(float start, float end, float value) => float.Lerp(start, end, InOut(Bounce, value));
    public static float easeInBack(float start, float end, float value) => float.Lerp(start, end, Back(value));
    public static float easeOutBack(float start, float end, float value) => float.Lerp(start, end, 1 - Back(1 - value));
    /// <summary>
    /// InOut halves the shape's dip, so this takes WideBack, whose dip is twice as deep, to end up
    /// with the same 10% as easeInBack.
    /// </summary>
    public static float easeInOutBack(float start, float end, float value) => float.Lerp(start, end, InOut(WideBack, value));
    public static float easeInElastic(float start, float end, float value) => float.Lerp(start, end, Elastic(value));
    public static float easeOutElastic(float start, float end, float value) => float.Lerp(start, end, 1 - Elastic(1 - value));
    public static float easeInOutElastic(float start, float end, float value) => float.Lerp(start, end, InOut(Elastic, value));

    /// <summary>
    /// Fast at both ends and slowest in the middle, the reverse of easeInOutCirc.
    /// </summary>
    public static float easeOutInCirc(float start, float end, float value)
    {
        // The height of a half circle of radius 0.5 centred on 0.5. At 0.1 it is 0.3; at 0.9 it is
        // 0.3 again, which the next line turns into 0.7. Both branches meet at 0.5.
        float rise = MathF.Sqrt(value - value * value);
        return float.Lerp(start, end, value < 0.5f ? rise : 1 - rise);
    }

    /// <summary>Between two angles in degrees, the short way round.</summary>
    public static float clerp(float start, float end, float value) => (end - start) switch
    {
        < -180 => start + (360 - start + end) * value,
        > 180 => start - (360 - end + start) * value,
        var turn => start + turn * value,
    };

    /// <summary>
    /// Runs past the end and swings back to it: at half way the factor is already about 1.05.
    /// </summary>
    public static float spring(float start, float end, float value)
    {
        // Without the clamp, a value above 1 would give Pow a negative base with a fractional
        // exponent, which is NaN.
        float t = Scalar.Clamp01(value);
        // The swing quickens with the cube of t while the power fades it out, so it is 0 at t = 1
        // and the result lands on the end.
        float swing = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * Cubic(t))) * MathF.Pow(1 - t, 2.2f);
        return float.Lerp(start, end, (swing + t) * (1 + 1.2f * (1 - t)));
    }

    /// <summary>
    /// Returns an offset around zero, not a position. The sine's first peak, at 0.075, reaches
    /// about 0.59 of the amplitude. At 1 the formula would leave a small remainder, so both ends
    /// are pinned to 0.
    /// </summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * Expo(1 - value) * MathF.Sin(value * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// Runs the shape at double speed and half size, then its mirror image. With Quad, 0.25 gives
    /// 0.125 and 0.75 gives 0.875. The halves meet at 0.5 because the shapes are 1 at 1.
    /// </summary>
    static float InOut(Func<float, float> shape, float t) => t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2;

    static float Quad(float t) => t * t;
    static float Cubic(float t) => t * t * t;
    static float Quart(float t) => Quad(Quad(t));
    static float Quint(float t) => Quart(t) * t;
    static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    /// <summary>
    /// At 0 this is 1/1024, not 0, so easeInExpo starts about a thousandth of the way along and
    /// easeOutExpo stops as much short.
    /// </summary>
    static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));
    static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);
    static float Back(float t) => t * t * (t + Overshoot * (t - 1));
    static float WideBack(float t) => t * t * (t + 1.525f * Overshoot * (t - 1));
    /// <summary>
    /// The formula gives about -0.0005 at 0, so the test makes the ends exact.
    /// </summary>
    static float Elastic(float t) => t is 0 or 1 ? t : Expo(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// Four parabolas that touch 0 where they join, with peaks of 1/64, 1/16, 1/4 and 1 as t rises.
    /// At t = 0.5, x is 1.375 and the second arm gives 0.234. The arms are tried from the top, so
    /// their limits must stay in rising order. easeOutBounce turns this round into a fall with
    /// shrinking rebounds.
    /// </summary>
    static float Bounce(float t) => ((1 - t) * 2.75f) switch
    {
        < 1 and var x => 1 - Quad(x),
        < 2 and var x => 0.25f - Quad(x - 1.5f),
        < 2.5f and var x => 0.0625f - Quad(x - 2.25f),
        var x => 0.015625f - Quad(x - 2.625f),
    };
}
