using Korva.Platform.Tweening;

namespace Korva.Client.UI.Custom;

/// <summary>
/// A slot reel: this object is a column of equal cells that runs behind a window. It jumps between its two ends, so the
/// template repeats the first cell after the last. Cells count from 0.
/// </summary>
public sealed class OneArmBandit : Component
{
    /// <summary>Gets each cell that comes under the window, and an object that the reel always leaves empty.</summary>
    public delegate void UpdateCallback(int index, SceneObject? gameObject);

    /// <summary>How many times longer the last move takes after whole cycles.</summary>
    const float SlowDown = 4;

    /// <summary>1 goes straight to the cell, 2 runs to the strip's end first, and anything else adds whole cycles.</summary>
    public int times = 1;

    /// <summary>The seconds of one whole cycle; a shorter move takes its share.</summary>
    public float duration = 1;

    /// <summary>
    /// The whole cycles are drawn from this range, without its end. If it is empty, they are <see cref="times"/> less 2.
    /// </summary>
    public int minTimes = 4, maxTimes = 8;

    /// <summary>The cells of one cycle.</summary>
    public int childNum = 10;

    /// <summary>The last spin has finished.</summary>
    public bool isCompleted;

    public Action? finishedCallback;

    /// <summary>Gets each cell that comes under the window. Backwards they count down from 0 at the strip's end.</summary>
    public UpdateCallback? updateCallback;

    UiRect? rt;
    ColumnLayout? vlg;

    /// <summary>A cell's height and the layout's spacing.</summary>
    float height;

    /// <summary>Where the running spin's cycle begins and ends; backwards, the top of the strip comes first.</summary>
    Vector3 startPos;

    /// <summary>Where the strip stood at first, with cell 0 in the window.</summary>
    Vector3 initedStartPos;

    Vector3 endValue;

    /// <summary>The cell in the window when the last spin or placement ended.</summary>
    int currentIndex;

    /// <summary>The cell last reported in the running spin.</summary>
    int dynamicCurrentIndex = -1;

    Tween? animTween;

    // The range's end is left out. Fewer than one cycle would be a spin that never ends.
    int Cycles => Math.Max(maxTimes > minTimes ? Random.Shared.Next(minTimes, maxTimes) : times - 2, 1);

    Vector3 Cycle => new(0, height * childNum, 0);

    public void Init()
    {
        rt = Transform as UiRect;
        vlg = Get<ColumnLayout>();
        height = (Object.GetBelow<Graphic>(includeInactive: true)?.Rect.Height ?? 0) + (vlg?.Spacing ?? 0);
        initedStartPos = Transform.LocalPosition;
    }

    /// <summary>The ends of a cycle: forwards from cell 0 up to the strip's end, backwards the other way.</summary>
    public void ResetInfo(bool isBack) =>
        (startPos, endValue) = isBack ? (initedStartPos + Cycle, initedStartPos) : (initedStartPos, initedStartPos + Cycle);

    /// <summary>Puts the cell in the window at once; backwards, it is counted down from the strip's end.</summary>
    public void SetPosition(int index, bool isBack)
    {
        InitIfNeeded();
        ResetInfo(isBack);
        Transform.LocalPosition = startPos with { Y = startPos.Y + height * (isBack ? index - (long)childNum : index) };
        currentIndex = index;
    }

    /// <summary>Whether the cell in the window is another than the one last reported.</summary>
    public bool UpdateDynamicCurrentIndex()
    {
        // The strip moves in whole units, so its cycle begins where it was placed, rounded.
        int cell = height > 0 ? (int)((Transform.LocalPosition.Y - MathF.Round(startPos.Y)) / height) : 0;
        if (cell >= childNum)
            cell -= childNum;
        if (cell == dynamicCurrentIndex)
            return false;
        dynamicCurrentIndex = cell;
        return true;
    }

    /// <summary>Leaves the strip where it is, and does not finish.</summary>
    public void Stop()
    {
        animTween?.Kill();
        animTween = null;
    }

    public void Play(int index) => Spin(index, isBack: false);

    public void PlayBack(int index) => Spin(index, isBack: true);

    void InitIfNeeded()
    {
        if (rt is null)
            Init();
    }

    void Spin(int index, bool isBack)
    {
        InitIfNeeded();
        ResetInfo(isBack);
        (isCompleted, dynamicCurrentIndex) = (false, -1);
        int first = isBack ? childNum : 0;
        if (times == 1)
            Move(initedStartPos.Y + height * index, SecondsFor(index, currentIndex), Ease.InOutQuad).OnComplete(Finish);
        else
            Move(endValue.Y, SecondsFor(childNum - first, currentIndex), Ease.InQuad).OnComplete(times == 2 ? () => RunOut(1) : RunCycles);

        void RunCycles()
        {
            SetPosition(first, isBack);
            Move(endValue.Y, duration, Ease.Linear).WithLoops(Cycles).OnComplete(() => RunOut(SlowDown));
        }

        void RunOut(float slowDown)
        {
            SetPosition(first, isBack);
            Move(startPos.Y + height * ((long)index - first), SecondsFor(index, first) * slowDown, Ease.OutQuad).OnComplete(Finish);
        }

        void Finish()
        {
            (isCompleted, currentIndex) = (true, index);
            finishedCallback?.Invoke();
        }
    }

    // In long, since a cell that a script names may lie as far as int allows on either side of the present one. A move back
    // over cells that are already behind takes as long as one forward over them.
    float SecondsFor(long to, long from) => duration * Math.Abs(to - from) / Math.Max(childNum, 1);

    Tween Move(float y, float seconds, Ease ease) => animTween =
        Tween.Value(() => Transform.LocalPosition, startPos with { Y = y }, seconds, place => Transform.LocalPosition = Vector3.Round(place), this)
            .WithEase(ease).OnUpdate(ReportCell);

    void ReportCell()
    {
        if (UpdateDynamicCurrentIndex())
            updateCallback?.Invoke(dynamicCurrentIndex, null);
    }
}
