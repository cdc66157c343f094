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

    /// <summary>Gets the index of the stop reached, from 0.</summary>
    public Action<int>? Callback { get; set; }

    Timeline director => Get<Timeline>() ?? throw new InvalidOperationException($"\"{Name}\" has no timeline.");

    public void ResetTimeLine()
    {
        currentIndex = 0;
        SetTimeLineTime(0);
    }

    public void SetTimeLineTime(float time)
    {
        director.Position = time;
        director.Evaluate();
    }

    /// <summary>An index that names no stop changes nothing: kept, it would fail every step that follows.</summary>
    public void SetTimeLineIndex(int index)
    {
        if (index < 0 || index >= StopTimes.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"\"{Name}\" has no stop {index}, only {StopTimes.Length}.");
        SetTimeLineTime(StopTimes[index]);
        currentIndex = index;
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
        if (StopTimes is [])
            return;
        if (!mOrder)
            SetTimeLineTime(MathF.Max(director.Position - Time.Delta, 0));

        float stop = StopTimes[currentIndex];
        if (mOrder ? !director.IsPlaying || director.Position < stop : director.Position > MathF.Max(stop, 0))
            return;
        mOrder = true;
        director.Pause();
        Callback?.Invoke(currentIndex);
    }
}
