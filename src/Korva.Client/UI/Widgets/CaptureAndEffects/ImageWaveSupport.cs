using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>Lets the fill of the image on its object wander about a middle value. After a hundred legs it empties and stops.</summary>
public sealed class ImageWaveSupport : Component
{
    const int MostLegs = 100;
    const float ShortestLeg = 0.4f, LongestLeg = 0.8f;

    Tween? waveTween;

    public void DoAnim(float middleValue, float value)
    {
        StopAnim();
        if (middleValue == 0 || value == 0 || Get<Picture>() is not { } img)
            return;
        img.FillAmount = Draw();
        Wave(1);

        float Draw() => float.Lerp(middleValue - value, middleValue + value, Random.Shared.NextSingle());

        void Wave(int leg)
        {
            if (leg > MostLegs)
                img.FillAmount = 0;
            else
                waveTween = img.TweenFill(Draw(), float.Lerp(ShortestLeg, LongestLeg, Random.Shared.NextSingle()))
                    .OnComplete(() => Wave(leg + 1));
        }
    }

    public void StopAnim() => waveTween?.Kill();

    protected override void OnCreate() => Get<Picture>()?.FillAmount = 0.5f;

    protected override void OnDestroy() => StopAnim();
}
