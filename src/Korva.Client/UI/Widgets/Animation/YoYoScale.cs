using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>Pulses its object's scale, from the update after <see cref="Play"/> until <see cref="Stop"/>.</summary>
public sealed class YoYoScale : Component
{
    public float bigPercent = 10;

    /// <summary>Seconds from small to big.</summary>
    public float duration = 0.5f;

    Vector3 oldScale;
    Tween? tween;
    bool playInvoked, isPlaying;

    public void Play() => playInvoked = true;

    /// <remarks>A request not yet started is dropped too, so that a Play and a Stop in one frame leave the object still.</remarks>
    public void Stop()
    {
        playInvoked = false;
        if (!isPlaying)
            return;
        tween?.Kill();
        (tween, isPlaying, Transform.LocalScale) = (null, false, oldScale);
    }

    protected override void OnStart() => oldScale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        if (playInvoked && !isPlaying)
            (tween, isPlaying) = (Transform.TweenScale(oldScale + oldScale * bigPercent / 100, duration).WithLoops(Tween.Forever, yoyo: true), true);
    }
}
