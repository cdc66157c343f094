using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>An image stretched between two of its siblings, with its pivot at the start. It does not follow them when they move.</summary>
public sealed class LineObj : UiComponent
{
    const float GrowSeconds = 0.4f;

    /// <summary>The line's thickness.</summary>
    public float mHight = 10;

    /// <summary>Whether both ends are set.</summary>
    bool canDraw;

    Transform? mStartPos, mEndPos;
    UiRect? rect;
    bool needAnim;
    float md;
    Tween? changeTween;

    /// <summary>Lays the line out between the two, when both are there.</summary>
    public void Set2Point(Transform? startPoint, Transform? endPoint)
    {
        (mStartPos, mEndPos) = (startPoint, endPoint);
        canDraw = startPoint.IsAlive() && endPoint.IsAlive();
        if (canDraw)
            Draw();
    }

    /// <summary>Lays the line out between its ends as they stand now.</summary>
    public void Draw()
    {
        if (mStartPos.IfAlive() is { } start && mEndPos.IfAlive() is { } end)
            Draw(start.LocalPosition, end.LocalPosition);
    }

    /// <summary>When set, the line is laid out with no length, and grows when it is next enabled.</summary>
    public void SetAnimState(bool value) => needAnim = value;

    /// <summary>
    /// Shrinks, calls back and grows again. A shrink that runs to its end calls back twice: on completion, and on its kill; one
    /// cut short, by a new change or by the line's end, calls back once.
    /// </summary>
    public void ChangeWithAnim(float time, Action? cb)
    {
        if (!Object.IsActive)
            return;
        changeTween?.Kill();
        changeTween = Rect.TweenSizeDelta(new(0, mHight), time).OnComplete(CallBackAndGrow).OnKill(CallBackAndGrow);

        void CallBackAndGrow()
        {
            cb?.Invoke();
            if (!IsDestroyed)
                Grow(time);
        }
    }

    public void HideLineWithAnim(float time)
    {
        if (Object.IsActive)
        {
            Resize(0, time, () =>
            {
                Rect.SizeDelta = new(0, mHight);
                Object.SetActive(false);
            });
        }
    }

    protected override void OnEnable()
    {
        if (needAnim)
            Grow(GrowSeconds);
    }

    void Draw(Vector3 start, Vector3 end)
    {
        rect ??= Rect;
        double fromUp = double.RadiansToDegrees(Math.Atan2(end.X - start.X, end.Y - start.Y));
        (Rect.LocalPosition, Rect.Euler) = (start, new(0, 0, (float)-(fromUp + 270)));

        // A line that points left is flipped, so that its picture stays upright. The angle read back carries the float's noise
        // (straight left reads 179.99998), so the bounds are met to a hundredth of a degree.
        bool pointsLeft = MathF.Round(Rect.LocalEuler.Z, 2) is >= 90 and < 270;
        Rect.LocalScale = Rect.LocalScale with { Y = MathF.CopySign(Rect.LocalScale.Y, pointsLeft ? -1 : 1) };
        md = Vector3.Distance(start, end);
        Rect.SizeDelta = new(needAnim ? 0 : md, mHight);
    }

    void Grow(float time) => Resize(md, time, () => (Rect.SizeDelta, needAnim) = (new(md, mHight), false));

    // A line that is gone is neither resized nor switched off.
    Tween Resize(float length, float time, Action then)
    {
        return Rect.TweenSizeDelta(new(length, mHight), time).OnComplete(IfStillThere).OnKill(IfStillThere);

        void IfStillThere()
        {
            if (!IsDestroyed)
                then();
        }
    }
}
