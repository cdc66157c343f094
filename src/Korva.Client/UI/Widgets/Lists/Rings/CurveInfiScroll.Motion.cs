namespace Korva.Client.UI.Widgets;

public sealed partial class CurveInfiScroll
{
    /// <summary>In slots. A longer step could pass one over.</summary>
    const float LongestDragStep = 0.8f;

    /// <summary>After a drag past <see cref="reBackIndex"/>, goes back to that entry.</summary>
    public bool NeedReBack;

    /// <summary>Of a glide, in values a second.</summary>
    public float Speed = 1;

    /// <summary>The value that one unit of a drag adds, on a screen of the target size.</summary>
    public float Factor = 0.5f;

    public float targetHeight = 2160, targetWidth = 1080;

    int reBackIndex = -1;

    /// <summary>Where the running snap or move ends, not wrapped.</summary>
    float targetRealCurValue;

    /// <summary>The key that the running snap ends on.</summary>
    float targetValue;

    bool isDrag, needTween, needMoving;

    /// <summary>Whether the running snap reaches its key without crossing between 1 and 0.</summary>
    bool tweenPlus = true;

    bool IsGliding => needTween || needMoving;

    public void SetReBack(int value) => (NeedReBack, reBackIndex) = (true, value);

    public void CloseReBack() => NeedReBack = false;

    public void MovingTo(int realIndex)
    {
        if (CanGoTo(realIndex))
            (targetRealCurValue, needMoving) = (targetRealIndexValue[realIndex - 1], true);
    }

    public void SetTo(int realIndex)
    {
        if (!CanGoTo(realIndex))
            return;
        (setRealCenterIndex, needReSetCenter, targetRealCurValue) = (realIndex, true, targetRealIndexValue[realIndex - 1]);

        // The target is an unwrapped value, and is set as one: added to the wrapped value's distance from it, it would land a
        // whole turn away once the ring has scrolled past 1.
        SetValue(targetRealCurValue);

        // A jump refused at the borders would otherwise relabel the ring at the next drag.
        setRealCenterIndex = -1;
    }

    public void OnBegineDrag(UiEvent data) => isDrag |= !IsGliding;

    public void OnDrag(UiPointer pointer)
    {
        float step = (pointer.Delta * new Vector2(targetWidth, targetHeight) / Screen.Size).Along((Axis)Direction) * Factor;
        if (IsBuilt && !IsGliding && MathF.Abs(step) > 0)
            SetValue(realCurValue + Scalar.Clamp(step, -LongestDragStep * interval, LongestDragStep * interval));
    }

    public void OnEndDrag(UiEvent data)
    {
        isDrag = false;
        if (!IsBuilt || IsGliding)
            return;
        if (NeedReBack && reBackIndex < CentreEntry)
            MovingTo(reBackIndex);

        // An entry that can never be centred is no reason to leave the ring between two slots.
        if (!needMoving)
            Snap();
    }

    protected override void OnFixedUpdate()
    {
        if (!IsGliding)
            return;
        // A speed of 0 or less would hold the glide, and with it every drag and move, for good: it glides at once instead.
        Glide(Speed > 0 ? Speed * Time.Delta : float.PositiveInfinity);
        if (!IsGliding || realCurValue != targetRealCurValue)
            return;
        bool wasMoving = needMoving;
        needTween = needMoving = false;
        if (wasMoving)
            Snap();
    }

    /// <summary>Moves the value so far towards the target, a drag step at a time: the ring turns by one slot at most per step.</summary>
    void Glide(float distance)
    {
        float longest = LongestDragStep * interval;
        for (float left = distance, before = float.NaN; IsGliding && left > 0 && realCurValue != targetRealCurValue; left -= longest)
        {
            // A value too large to move by a step would otherwise hold an instant glide here for good.
            if (realCurValue == before)
                return;
            before = realCurValue;
            SetValue(Scalar.StepTowards(realCurValue, targetRealCurValue, longest > 0 ? MathF.Min(left, longest) : left));
        }
    }

    int TurnsFor(int realIndex) => realIndex - 1 - VisibleItemCount / 2;

    bool CanGoTo(int realIndex) =>
        IsBuilt && !needTween && !isDrag && realIndex != CentreEntry && realIndex >= 2 && realIndex <= MaxItemCount + 1;

    /// <summary>A value beyond the borders moves nothing, and ends any glide.</summary>
    void SetValue(float value)
    {
        if (value < minBorder || value > maxBorder)
            needTween = needMoving = false;
        else
            Show(value);
    }

    /// <summary>Glides to the nearest key, across the wrap if that is shorter, and upwards on a tie.</summary>
    void Snap()
    {
        var (key, way) = Enumerable.Reverse(keyFramValue).Select(key => (key, MathF.IEEERemainder(key - curValue, 1))).MinBy(snap => MathF.Abs(snap.Item2));
        (targetValue, tweenPlus) = (key, curValue + way is >= 0 and < 1);

        // The glide runs on the unwrapped value, so crossing between 1 and 0 either way is one straight walk.
        (targetRealCurValue, needTween) = (realCurValue + way, !Scalar.Approximately(way, 0));
    }
}
