using Korva.Platform.Tweening;

namespace Korva.Client.UI.Custom;

/// <summary>
/// A slot reel: this object is a column of equal cells that runs behind a window. It jumps between its two ends, so the
/// template repeats the first cell after the last. Cells count from 0.
/// </summary>
public sealed class OneArmBandit : Component
{
    /// <summary>How many times longer the last move takes after whole cycles.</summary>
    const float SlowDown = 4;

    /// <summary>1 goes straight to the cell, 2 runs to the strip's end first, and anything else adds whole cycles.</summary>
    public int times = 1;

    /// <summary>The seconds of one whole cycle.</summary>
    public float duration = 1;

    /// <summary>
    /// The whole cycles are drawn from this range, without its end. If it is empty, they are <see cref="times"/> less 2.
    /// </summary>
    public int minTimes = 4, maxTimes = 8;

    public int childNum = 10;
    public Action? finishedCallback;

    /// <summary>Gets each cell that comes under the window. Backwards they count down from 0 at the strip's end.</summary>
    public Action<int>? updateCallback;

    Vector3? initedStartPos;
    float height;
    int currentIndex, dynamicCurrentIndex = -1;

    /// <summary>The cell at which the running spin's cycle begins.</summary>
    int firstCell;

    Tween? animTween;

    public bool isCompleted { get; private set; }

    int Cycles => Math.Max(maxTimes > minTimes ? Random.Shared.Next(minTimes, maxTimes) : times - 2, 1);

    public void SetPosition(int index)
    {
        Transform.LocalPosition = PositionOf(index);
        currentIndex = index;
    }

    public void Play(int index) => Spin(index, from: 0, to: childNum);

    public void PlayBack(int index) => Spin(index, from: childNum, to: 0);

    /// <summary>Leaves the strip where it is, and does not finish.</summary>
    public void Stop()
    {
        animTween?.Kill();
        animTween = null;
    }

    Vector3 Init()
    {
        height = (Object.GetBelow<Graphic>(includeInactive: true)?.Rect.Height ?? 0) + (Get<ColumnLayout>()?.Spacing ?? 0);
        return Transform.LocalPosition;
    }

    Vector3 PositionOf(int cell) => (initedStartPos ??= Init()) + new Vector3(0, height * cell, 0);

    // In long, since a cell that a script names may lie as far as int allows on either side of the present one.
    float SecondsFor(int to, int from) => duration * Math.Abs((long)to - from) / Math.Max(childNum, 1);

    void Spin(int index, int from, int to)
    {
        (firstCell, isCompleted, dynamicCurrentIndex) = (from, false, -1);
        if (times == 1)
            Move(index, SecondsFor(index, currentIndex), Ease.InOutQuad).OnComplete(Finish);
        else
            Move(to, SecondsFor(to, currentIndex), Ease.InQuad).OnComplete(times == 2 ? () => RunOut(1) : RunCycles);

        void RunCycles()
        {
            SetPosition(from);
            Move(to, duration, Ease.Linear).WithLoops(Cycles).OnComplete(() => RunOut(SlowDown));
        }

        void RunOut(float slowDown)
        {
            SetPosition(from);
            Move(index, SecondsFor(index, from) * slowDown, Ease.OutQuad).OnComplete(Finish);
        }

        void Finish()
        {
            (isCompleted, currentIndex) = (true, index);
            finishedCallback?.Invoke();
        }
    }

    Tween Move(int cell, float seconds, Ease ease) => animTween =
        Tween.Value(() => Transform.LocalPosition, PositionOf(cell), seconds, place => Transform.LocalPosition = Vector3.Round(place), this)
            .WithEase(ease).OnUpdate(ReportCell);

    void ReportCell()
    {
        if (UpdateDynamicCurrentIndex())
            updateCallback?.Invoke(dynamicCurrentIndex);
    }

    bool UpdateDynamicCurrentIndex()
    {
        int former = dynamicCurrentIndex;
        int cell = height > 0 ? (int)((Transform.LocalPosition.Y - MathF.Round(PositionOf(firstCell).Y)) / height) : 0;
        dynamicCurrentIndex = cell >= childNum ? cell - childNum : cell;
        return dynamicCurrentIndex != former;
    }
}
