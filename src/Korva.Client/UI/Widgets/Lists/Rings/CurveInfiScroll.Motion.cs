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

    bool isDrag, needTween, needMoving;

    bool IsGliding => needTween || needMoving;

    public void SetReBack(int value) => (NeedReBack, reBackIndex) = (true, value);

    public void CloseReBack() => NeedReBack = false;

    public void MovingTo(int realIndex)
    {
        if (CanGoTo(realIndex))
            (targetRealCurValue, needMoving) = (KeyOf(TurnsFor(realIndex)), true);
    }

    public void SetTo(int realIndex)
    {
        if (!CanGoTo(realIndex))
            return;
        (needReSetCenter, needMoving) = (true, false);
        SetValue(KeyOf(TurnsFor(realIndex)), TurnsFor(realIndex));
    }

    public void OnBegineDrag(UiEvent data) => isDrag = !IsGliding;

    public void OnDrag(UiPointer pointer)
    {
        float step = (pointer.Delta * new Vector2(targetWidth, targetHeight) / Screen.Size).Along(Direction) * Factor;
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
    void SetValue(float value, int? turnsAfterJump = null)
    {
        if (value < minBorder || value > maxBorder)
            needTween = needMoving = false;
        else
            Show(value, turnsAfterJump);
    }

    /// <summary>Glides to the nearest key, across the wrap if that is shorter, and upwards on a tie.</summary>
    void Snap()
    {
        float way = Enumerable.Range(0, itemList.Count).Reverse()
            .Select(slot => MathF.IEEERemainder(KeyOf(slot) - curValue, 1)).MinBy(MathF.Abs);
        (targetRealCurValue, needTween) = (realCurValue + way, !Scalar.Approximately(way, 0));
    }
}
