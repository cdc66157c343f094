namespace Korva.Client.UI.Custom;

public sealed partial class Turnplate
{
    const float DragGain = 1.5f, LongestOpenStep = 40;

    /// <summary>A snap longer than the first that begins within the second of a whole number goes to that number instead.</summary>
    const float LongJump = 0.7f, NearlyWhole = 0.1f;

    /// <summary>The seconds that a snap takes.</summary>
    public float lerpDuration = 0.2f;

    /// <summary>The value that one unit of a drag adds, before the gain.</summary>
    public float factor = 0.001f;

    public Action<Vector2>? OnDragingHandler;

    /// <summary>Gets a drag's step, or 0 for a click, and an item's index; says whether the carousel may turn.</summary>
    public Func<float, int, bool>? OnDragCheck;

    /// <summary>During a snap, where it began and where it will end.</summary>
    float originHorizontalValue, curHorizontalValue;

    float mCurrentDuration;
    bool enableLerpTween, canChangeItem = true;

    public void OnBtnRightClick() => Step(1);

    public void OnBtnLeftClick() => Step(-1);

    public void JumpToItem(TurnItem? selectItem)
    {
        if (!canChangeItem || curCenterItem is null)
            return;
        ChangeIndex = (selectItem ?? throw new ArgumentException("The object is no item of a carousel.")).CurveOffSetIndex;
        SetHorizontalTargetItemIndex(selectItem);
        ChangePage();
        OnDragingToCenterHandler?.Invoke(selectItem.CurveOffSetIndex);
    }

    public void SetHorizontalTargetItemIndex(TurnItem selectItem)
    {
        if (!canChangeItem || curCenterItem is not { } preCenterItem || selectItem == preCenterItem || !selectItem.IsAlive())
            return;
        curCenterItem = selectItem;
        bool isToTheRight = selectItem.Transform.LocalPosition.X > GetXPosValue(Centre) - totalWidth / 2;
        SnapTo(curHorizontalValue + (isToTheRight ? -dFactor : dFactor) * GetMoveCurveFactorCount(preCenterItem, selectItem));
    }

    public void OnDragMove(Vector2 delta)
    {
        if (curCenterItem is not { CurveOffSetIndex: var centred } || delta.X is 0 or float.NaN)
            return;
        if (OnDragCheck?.Invoke(delta.X, centred) == false)
        {
            OnDragEnd();
            return;
        }
        if (!isLoop && centred == (delta.X > 0 ? 0 : LastIndex))
            return;

        float step = isLoop ? delta.X : Scalar.Clamp(delta.X, -LongestOpenStep, LongestOpenStep);
        originHorizontalValue = curHorizontalValue += factor * step * DragGain;
        UpdateTurnplate(curHorizontalValue);
        enableLerpTween = false;
        OnDragingHandler?.Invoke(delta with { X = step });
    }

    public void OnDragEnd()
    {
        if (curCenterItem is not { } centred || listTurnItems.Count == 0)
            return;
        float value = curHorizontalValue, centre = value < 0 ? -Centre : Centre, way = centre - centred.CenterOffSet;
        int best = listTurnItems.MinBy(item => MathF.Abs(FractionOf(value) - MathF.Abs(centre - item.CenterOffSet)))!.CurveOffSetIndex;
        SnapTo(way != 0 ? MathF.Truncate(value) + way : MathF.Round(value));
        if (isLoop || best != 0 || centred.CurveOffSetIndex != LastIndex)
            ReportPage(best);
    }

    protected override void OnUpdate()
    {
        if (enableLerpTween)
            TweenViewToTarget();
    }

    int GetMoveCurveFactorCount(TurnItem from, TurnItem to) =>
        Math.Abs(isLoop ? to.RealIndex - from.RealIndex : to.CurveOffSetIndex - from.CurveOffSetIndex);

    void Step(int items)
    {
        if (!canChangeItem || curCenterItem is null)
            return;
        int index = curCenterItem.CurveOffSetIndex + items;
        if (!isLoop && (index < 0 || index > LastIndex))
            return;
        index = (index + listTurnItems.Count) % listTurnItems.Count;
        SetHorizontalTargetItemIndex(listTurnItems[index]);
        if (index != ChangeIndex)
            ReportPage(index);
    }

    void ReportPage(int index)
    {
        if (OnItemChanged is null)
            return;
        ChangeIndex = index;
        ChangePage();
    }

    void SnapTo(float value)
    {
        (originHorizontalValue, curHorizontalValue) = (curHorizontalValue, value);
        (mCurrentDuration, enableLerpTween, canChangeItem) = (0, true, false);
    }

    void TweenViewToTarget()
    {
        mCurrentDuration += Time.Delta;
        float from = originHorizontalValue, whole = MathF.Round(from);
        if (MathF.Abs(MathF.Abs(from) - MathF.Abs(curHorizontalValue)) > LongJump && MathF.Abs(from - whole) < NearlyWhole)
            curHorizontalValue = whole;

        bool isOver = mCurrentDuration >= lerpDuration;
        UpdateTurnplate(isOver ? curHorizontalValue : Scalar.Mix(from, curHorizontalValue, mCurrentDuration / lerpDuration));
        if (isOver)
            (enableLerpTween, canChangeItem) = (false, true);
    }
}
