/*
 * Turns the carousel by changing one value, which UpdateTurnplate lays out. A drag changes it
 * directly, while arrows, jumps and the end of a drag go through SnapTo, which stores both ends
 * and locks item changes until OnUpdate has run the snap out. Each layout chooses curCenterItem
 * anew, and the next move counts from it. Drags, steps and jumps do nothing until a reset has set
 * a centre.
 */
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
    public ActionResult<float, int>? OnDragCheck;

    /// <summary>During a snap, where it began and where it will end.</summary>
    float originHorizontalValue = 0.1f, curHorizontalValue = Centre;

    float mCurrentDuration;

    // Until the start's reset clears it, as if a snap ran.
    bool enableLerpTween = true, canChangeItem = true;

    /// <summary>Snaps from one value to another, or without a tween lays out at the second at once.</summary>
    public void LerpTweenToTarget(float originValue, float targetValue, bool needTween)
    {
        if (needTween)
            (originHorizontalValue, curHorizontalValue, mCurrentDuration) = (originValue, targetValue, 0);
        else
        {
            originHorizontalValue = targetValue;
            UpdateTurnplate(targetValue);
        }
        enableLerpTween = needTween;
    }

    public void OnBtnRightClick() => Step(1);

    public void OnBtnLeftClick() => Step(-1);

    public void JumpToItem(TurnItem? selectItem)
    {
        if (!canChangeItem || curCenterItem is null)
            return;
        // Set before ChangePage, which shows this index on the tab bar and arrows.
        ChangeIndex = (selectItem ?? throw new ArgumentException("The object is no item of a carousel.")).CurveOffSetIndex;
        SetHorizontalTargetItemIndex(selectItem);
        ChangePage();
        OnDragingToCenterHandler?.Invoke(selectItem.CurveOffSetIndex);
    }

    public void SetHorizontalTargetItemIndex(TurnItem selectItem)
    {
        if (!canChangeItem || curCenterItem is not { } former || selectItem == former || !selectItem.IsAlive())
            return;
        (preCenterItem, curCenterItem) = (former, selectItem);
        bool isToTheRight = selectItem.Transform.LocalPosition.X > GetXPosValue(Centre, 0) - totalWidth / 2;
        // An item is centred when the value plus its offset is 0.5, so one further right needs a
        // lower value. With five items dFactor is 0.2, and two steps right from 0.5 lead to 0.1,
        // where the offset 0.4 makes 0.5 again.
        SnapTo(curHorizontalValue + (isToTheRight ? -dFactor : dFactor) * GetMoveCurveFactorCount(former, selectItem));
    }

    public void OnDragMove(Vector2 delta)
    {
        if (curCenterItem is not { CurveOffSetIndex: var centred })
            return;
        if (delta.X != 0 && OnDragCheck?.Invoke(delta.X, centred) == false)
        {
            OnDragEnd();
            return;
        }
        // A NaN would stay in the value and spoil every later layout.
        if (delta.X is 0 or float.NaN)
            return;
        if (!isLoop && centred == (delta.X > 0 ? 0 : LastIndex))
            return;

        // An open carousel moves by at most 40 units an event, which is 0.06 of the value at the
        // default factor.
        float step = isLoop ? delta.X : Scalar.Clamp(delta.X, -LongestOpenStep, LongestOpenStep);
        originHorizontalValue = curHorizontalValue += factor * step * DragGain;
        UpdateTurnplate(curHorizontalValue);
        // Stops a running snap. Its lock on item changes stays until the snap at the drag's end is
        // over.
        enableLerpTween = false;
        OnDragingHandler?.Invoke(delta with { X = step });
    }

    public void OnDragEnd()
    {
        if (curCenterItem is not { } centred || listTurnItems.Count == 0)
            return;
        float value = curHorizontalValue, centre = value < 0 ? -Centre : Centre, way = centre - centred.CenterOffSet;
        int best = listTurnItems.MinBy(item => MathF.Abs(FractionOf(value) - MathF.Abs(centre - item.CenterOffSet)))!.CurveOffSetIndex;
        // Keeps the whole turns and replaces the fraction: at 1.33 an item with offset 0.2 has way
        // 0.3 and snaps to 1.3. With way 0 the item rests on whole numbers, and truncating 0.98
        // would go back to 0, so it is rounded to 1.
        SnapTo(way != 0 ? MathF.Truncate(value) + way : MathF.Round(value));
        // Just below 0 the first item matches best even while the last is centred, as at -0.02
        // with five items. An open carousel does not report that page.
        if (isLoop || best != 0 || centred.CurveOffSetIndex != LastIndex)
            ReportPage(best);
    }

    protected override void OnUpdate()
    {
        if (enableLerpTween)
            TweenViewToTarget();
    }

    /// <summary>
    /// In a loop indices overstate the way round: of five items, 4 and 0 are neighbours. Rings give
    /// 1, but only if one of the two items is the centre.
    /// </summary>
    public int GetMoveCurveFactorCount(TurnItem preCenterItem, TurnItem newCenterItem) => isLoop
        ? Math.Abs(newCenterItem.RealIndex - preCenterItem.RealIndex)
        : Math.Abs(newCenterItem.CurveOffSetIndex - preCenterItem.CurveOffSetIndex);

    void Step(int items)
    {
        if (!canChangeItem || curCenterItem is null)
            return;
        int index = curCenterItem.CurveOffSetIndex + items;
        if (!isLoop && (index < 0 || index > LastIndex))
            return;
        // The count is added first because the remainder of -1 would be negative: of five items,
        // -1 becomes 4 and 5 becomes 0.
        index = (index + listTurnItems.Count) % listTurnItems.Count;
        SetHorizontalTargetItemIndex(listTurnItems[index]);
        if (index != ChangeIndex)
            ReportPage(index);
    }

    /// <summary>
    /// Without a listener on OnItemChanged, the tab bar and arrows stay as they are too.
    /// </summary>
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
        mCurrentDuration = MathF.Min(mCurrentDuration + Time.Delta, lerpDuration);
        float from = originHorizontalValue, whole = MathF.Round(from);
        if (MathF.Abs(MathF.Abs(from) - MathF.Abs(curHorizontalValue)) > LongJump && MathF.Abs(from - whole) < NearlyWhole)
            curHorizontalValue = whole;

        bool isOver = mCurrentDuration >= lerpDuration;
        // The last frame lays out the exact target, and a duration of 0 ends here without being
        // divided by.
        UpdateTurnplate(isOver ? curHorizontalValue : Scalar.Mix(from, curHorizontalValue, mCurrentDuration / lerpDuration));
        if (isOver)
            (enableLerpTween, canChangeItem) = (false, true);
    }
}
