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
    bool playInvoked;

    public void Play() => playInvoked = true;

    public void Stop()
    {
        playInvoked = false;
        if (tween is null)
            return;
        tween.Kill();
        (tween, Transform.LocalScale) = (null, oldScale);
    }

    protected override void OnStart() => oldScale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        if (playInvoked)
            tween ??= Transform.TweenScale(oldScale * (1 + bigPercent / 100), duration).WithLoops(Tween.Forever, yoyo: true);
    }
}
