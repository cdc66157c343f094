using Korva.Platform.Animation;

namespace Korva.Client.UI;

/// <summary>Takes the timeline on its object from one stop to the next, forwards or backwards, and reports each arrival once.</summary>
public sealed class TimeLineControl : Component
{
    /// <summary>Seconds, rising.</summary>
    public float[] StopTimes = [];

    /// <summary>False while rewinding.</summary>
    public bool mOrder = true;

    int currentIndex;

    /// <summary>Seconds: the time at which the last stop was reached.</summary>
    float lastTime;

    /// <summary>Gets the index of the stop reached, from 0.</summary>
    public Action<int>? Callback { get; set; }

    Timeline director => Get<Timeline>() ?? throw new InvalidOperationException($"\"{Name}\" has no timeline.");

    bool HasStop => currentIndex < StopTimes.Length;

    public void ResetTimeLine()
    {
        (lastTime, currentIndex) = (0, 0);
        SetTimeLineTime(0);
    }

    public void SetTimeLineTime(float time)
    {
        director.Position = time;
        director.Evaluate();
    }

    /// <summary>
    /// An index that names no stop changes nothing: kept, it would fail every step that follows. The stop counts as reached,
    /// so that the next one is held at whichever way the timeline goes from here.
    /// </summary>
    public void SetTimeLineIndex(int index)
    {
        if (index < 0 || index >= StopTimes.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"\"{Name}\" has no stop {index}, only {StopTimes.Length}.");
        SetTimeLineTime(StopTimes[index]);
        (currentIndex, lastTime) = (index, StopTimes[index]);
    }

    public void GoNext()
    {
        if (currentIndex >= StopTimes.Length - 1)
            return;
        (mOrder, currentIndex) = (true, currentIndex + 1);
        director.Play();
    }

    public void GoBack()
    {
        (mOrder, currentIndex) = (false, Math.Max(currentIndex - 1, 0));
        director.Pause();
    }

    protected override void OnFixedUpdate()
    {
        if (mOrder)
            StepForward();
        else
            StepBack();
    }

    void StepForward()
    {
        if (director.IsPlaying && HasStop && TimeEqual(director.Position, StopTimes[currentIndex]))
        {
            director.Pause();
            Callback?.Invoke(currentIndex);
        }

        // With no stop left, the end is the stop: the timeline stands there, and says so at every step while it stands still.
        if (director.IsPlaying && !HasStop && director.Position >= (director.Clip?.Length ?? 0))
            director.Pause();
        if (!director.IsPlaying && !HasStop)
            Callback?.Invoke(currentIndex);
    }

    // The timeline has no time before its start: a rewind that finds no stop waits there for a step forward.
    void StepBack()
    {
        director.Pause();
        SetTimeLineTime(MathF.Max(director.Position - Time.Delta, 0));
        if (!HasStop || !TimeEqual(director.Position, StopTimes[currentIndex]))
            return;
        mOrder = true;
        Callback?.Invoke(currentIndex);
    }

    /// <summary>
    /// Rewinds frame by frame, by each frame's time, down to the start, where it ends; nothing here starts it. Each frame
    /// is a task of its own, started by name, so that stopping the tasks of that name stops the rewind.
    /// </summary>
    public IEnumerable<Wait> tRewind()
    {
        yield return Wait.Seconds(Time.Delta * 0.001f);
        float time = director.Position - Time.Delta;
        SetTimeLineTime(MathF.Max(time, 0));
        if (time >= 0)
            StartTask(tRewind(), nameof(tRewind));
    }

    /// <summary>Whether the stop is here, or lies between the last stop reached and here.</summary>
    bool TimeEqual(float currentTime, float timeBlock)
    {
        bool reached = currentTime == timeBlock
            || (mOrder ? currentTime >= timeBlock && lastTime < timeBlock : currentTime <= timeBlock && lastTime > timeBlock);
        if (reached)
            lastTime = currentTime;
        return reached;
    }
}
