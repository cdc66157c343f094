using Korva.Platform.Tweening;

namespace Korva.Client.UI.Custom;

/// <summary>A prize wheel. The template wires its tween's start and completion to the two events.</summary>
public sealed class Turntable : Component
{
    public TweenPlayer animation = null!;

    /// <summary>Shown while the wheel turns.</summary>
    public SceneObject? touch, light;

    public Action? onTurnStart, onTurnComplete;

    /// <param name="value">Degrees clockwise, whole turns included.</param>
    public void restartTurn(float value)
    {
        animation.To = new(0, 0, -value);
        animation.Restart();
    }

    public void onStartEvent() => Announce(isTurning: true, onTurnStart);

    public void onCompleteEvent() => Announce(isTurning: false, onTurnComplete);

    void Announce(bool isTurning, Action? handler)
    {
        touch.IfAlive()?.SetActive(isTurning);
        light.IfAlive()?.SetActive(isTurning);
        handler?.Invoke();
    }
}
