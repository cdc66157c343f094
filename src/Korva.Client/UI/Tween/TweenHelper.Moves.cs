using Korva.Platform.Tweening;

namespace Korva.Client.UI;

// The moves of UI objects, and of the notices that roll through. Each calls back when it arrives; those that say so call back
// again as the finished tween is let go, and once when it is cut short.
public sealed partial class TweenHelper
{
    /// <summary>Rolls a notice along to <paramref name="endValue"/> on a straight line; it also drifts to a height of 0.</summary>
    /// <param name="canbeKill">The notice also reports <see cref="noticeProtectTime"/> after it began, so that it may be replaced.</param>
    public void RollNoticeRunning(UiRect target, float endValue, float time, bool canbeKill, Action? kLuaFunc)
    {
        ClearNoticeTween(target.Name);
        if (canbeKill)
            WaitSecondDoFunc(noticeProtectTime, () => kLuaFunc?.Invoke());

        // One that is destroyed on its way reports too, or the notices that queue behind it would wait for ever.
        target.TweenAnchoredPosition(new(endValue, 0), time).WithEase(Ease.Linear).OnKill(kLuaFunc);
    }

    /// <summary>Puts the notice in place at once, and reports when it has stood there for <paramref name="time"/> seconds.</summary>
    public void PutMidAndWaitSecond(UiRect target, float time, float xValue, Action? kLuaFunc)
    {
        (target.Pivot, target.AnchoredPosition) = (new(0, 0.5f), target.AnchoredPosition with { X = xValue });
        WaitSecondDoFunc(time, () => kLuaFunc?.Invoke());
    }

    public void ClearNoticeTween(string name)
    {
        if (movingDict.Remove(name, out var tween))
            tween.Kill();
    }

    /// <summary>
    /// Keeps the object's own depth, not its depth in the world: the canvas lies so far from its camera that the world's would put
    /// the object out of sight.
    /// </summary>
    public void Move2LocalPos(Transform target, Vector2 tPoint, float time, Action? kLuaFunc) =>
        Twice(target.TweenLocalPosition(new(tPoint, target.LocalPosition.Z), time), kLuaFunc);

    public void M2T4Pos(Transform target, Vector3 tPoint, float time, Action? kLuaFunc)
    {
        ClearNoticeTween(target.Name);
        target.TweenPosition(tPoint, time).WithEase(Ease.Linear).OnComplete(kLuaFunc);
    }

    public void MoveToTheTarget(Transform target, Vector2 tPoint, float time, Action? kLuaFunc)
    {
        ClearNoticeTween(target.Name);
        target.TweenLocalPosition(new(tPoint, 0), time).WithEase(Ease.Linear).OnComplete(kLuaFunc);
    }

    /// <summary>The curve shapes the way along x alone.</summary>
    public void MoveToTheTargetByCurve(Transform target, Vector2 tPoint, float time, Action? kLuaFunc, Curve curve)
    {
        ClearNoticeTween(target.Name);
        target.TweenLocalY(tPoint.Y, time);
        target.TweenLocalX(tPoint.X, time).WithEase(curve).OnComplete(kLuaFunc);
    }

    /// <summary>Along x and y of the world apart.</summary>
    public void Move2Target(Transform target, Vector2 tPoint, float time, Action? kLuaFunc)
    {
        target.TweenY(tPoint.Y, time);
        target.TweenX(tPoint.X, time).OnComplete(kLuaFunc);
    }

    /// <summary>Eased by the curve, at the object's own depth in the world.</summary>
    public void Move2Target(Transform target, Vector2 tPoint, float time, Action? kLuaFunc, Curve curve) =>
        target.TweenPosition(new(tPoint, target.Position.Z), time).WithEase(curve).OnComplete(kLuaFunc);

    public void MoveLocalX(Transform target, float x, float time, Action? kLuaFunc) => Twice(target.TweenLocalX(x, time), kLuaFunc);

    /// <summary>Unlike the other moves along one axis, calls back only when it arrives.</summary>
    public void MoveLocalY(Transform target, float y, float time, Action? kLuaFunc) =>
        target.TweenLocalY(y, time).OnComplete(kLuaFunc);

    public void MoveSizeDeltaX(UiRect target, float x, float time, Action? kLuaFunc) =>
        Twice(target.TweenSizeDelta(target.SizeDelta with { X = x }, time), kLuaFunc);

    public void MoveSizeDeltaY(UiRect target, float y, float time, Action? kLuaFunc) =>
        Twice(target.TweenSizeDelta(target.SizeDelta with { Y = y }, time), kLuaFunc);

    public void MoveAnchorX(UiRect target, float x, float time, Action? kLuaFunc) =>
        Twice(target.TweenAnchoredPosition(target.AnchoredPosition with { X = x }, time), kLuaFunc);

    public void MoveAnchorY(UiRect target, float y, float time, Action? kLuaFunc) =>
        Twice(target.TweenAnchoredPosition(target.AnchoredPosition with { Y = y }, time), kLuaFunc);

    /// <summary>Scales the object evenly across, from one size to another; <paramref name="speed"/> is the tween's time.</summary>
    public void SetScalling(Transform kObj, float begineScale, float endScale, float speed) =>
        Tween.Value(begineScale, endScale, speed, scale => kObj.LocalScale = new(scale, scale, 1), kObj);

    /// <summary>Calls back on completion and again on the kill that follows; once, if the tween is cut short.</summary>
    static void Twice(Tween tween, Action? kLuaFunc) => tween.OnComplete(kLuaFunc).OnKill(kLuaFunc);
}
