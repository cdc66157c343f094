namespace Korva.Platform.Tweening;

/// <summary>Takes one value from where it is to where it should be.</summary>
sealed class ValueTween<T>(Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> mix, Destructible? target)
    : Tween(target) where T : struct
{
    T from;

    private protected override float Duration => seconds > 0 ? seconds : 0;

    private protected override void Begin() => from = get();

    private protected override void Show(float progress) =>
        set(progress >= 1 ? to : progress <= 0 ? from : mix(from, to, Curve?.Evaluate(progress * Curve.EndTime) ?? Ease.At(progress)));
}
