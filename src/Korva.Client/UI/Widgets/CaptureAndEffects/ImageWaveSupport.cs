using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>Lets the fill of the image on its object wander about a middle value. After a hundred legs it empties and stops.</summary>
public sealed class ImageWaveSupport : Component
{
    const int MostLegs = 100;
    const float ShortestLeg = 0.4f, LongestLeg = 0.8f, RestingFill = 0.5f;

    Tween? waveTween;
    Picture? img;

    /// <summary>The legs run since the wave began.</summary>
    int safeIndex;

    /// <summary>The fill wanders within <see cref="value"/> of <see cref="middleValue"/>; a leg runs from its start to its end.</summary>
    float middleValue, value, startValue, endValue;

    public void DoAnim(float middleValue, float value)
    {
        if (img is null)
            return;
        StopAnim();
        if (middleValue == 0 || value == 0)
            return;
        (this.middleValue, this.value) = (middleValue, value);
        Wave();
    }

    public void StopAnim()
    {
        waveTween?.Kill();
        (waveTween, safeIndex, middleValue, value, startValue, endValue) = (null, 0, 0, 0, 0, 0);
    }

    protected override void OnCreate()
    {
        img = Get<Picture>();
        img?.FillAmount = RestingFill;
    }

    protected override void OnDestroy() => waveTween?.Kill();

    // The hundred-and-first leg runs from empty to empty, and the wave ends with it.
    void Wave()
    {
        if ((middleValue == 0 && value == 0) || !img.IsAlive())
            return;
        if (++safeIndex > MostLegs)
            StopAnim();
        float seconds = Draw(ShortestLeg, LongestLeg);
        if (startValue != 0)
            startValue = endValue;
        else
            img.FillAmount = startValue = Draw(middleValue - value, middleValue + value);
        endValue = Draw(middleValue - value, middleValue + value);
        waveTween = Tween.Value(startValue, endValue, seconds, fill => img.FillAmount = fill, img).OnComplete(Wave);
    }

    static float Draw(float least, float most) => float.Lerp(least, most, Random.Shared.NextSingle());
}
