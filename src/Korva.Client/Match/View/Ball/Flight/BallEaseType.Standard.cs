namespace Korva.Client.Match.View;

// The general eases. Each family is one shape, run forwards, backwards, or forwards and then backwards.
public static partial class BallEaseType
{
    const float Overshoot = 1.70158f, ElasticPeriod = 0.3f;

    public static float easeInQuad(float start, float end, float value) => float.Lerp(start, end, Quad(value));
    public static float easeInOutCubic(float start, float end, float value) => float.Lerp(start, end, InOut(Cubic, value));
    public static float easeOutQuart(float start, float end, float value) => float.Lerp(start, end, 1 - Quart(1 - value));
    public static float easeInExpo(float start, float end, float value) => float.Lerp(start, end, Expo(value));
    public static float easeOutBounce(float start, float end, float value) => float.Lerp(start, end, 1 - Bounce(1 - value));
    public static float easeOutBack(float start, float end, float value) => float.Lerp(start, end, 1 - Back(1 - value));
    public static float easeInOutBack(float start, float end, float value) => float.Lerp(start, end, InOut(WideBack, value));
    public static float easeOutElastic(float start, float end, float value) => float.Lerp(start, end, 1 - Elastic(1 - value));

    public static float spring(float start, float end, float value)
    {
        float t = Scalar.Clamp01(value);
        float swing = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * Cubic(t))) * MathF.Pow(1 - t, 2.2f);
        return float.Lerp(start, end, (swing + t) * (1 + 1.2f * (1 - t)));
    }

    static float InOut(Func<float, float> shape, float t) => t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2;

    static float Quad(float t) => t * t;
    static float Cubic(float t) => t * t * t;
    static float Quart(float t) => Quad(Quad(t));
    static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));
    static float Back(float t) => t * t * (t + Overshoot * (t - 1));
    static float WideBack(float t) => t * t * (t + 1.525f * Overshoot * (t - 1));
    static float Elastic(float t) => t is 0 or 1 ? t : Expo(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);

    static float Bounce(float t) => ((1 - t) * 2.75f) switch
    {
        < 1 and var x => 1 - Quad(x),
        < 2 and var x => 0.25f - Quad(x - 1.5f),
        < 2.5f and var x => 0.0625f - Quad(x - 2.25f),
        var x => 0.015625f - Quad(x - 2.625f),
    };
}
