using Korva.Platform.Animation;

namespace Korva.Client.UI;

/// <summary>Takes the timeline on its object from one stop to the next, forwards or backwards, and reports each arrival once.</summary>
public sealed class TimeLineControl : Component
{
    /// <summary>False while rewinding.</summary>
    public bool mOrder = true;

    /// <summary>Seconds, rising.</summary>
    public float[] StopTimes = [];

    /// <summary>The timeline on this object, taken when the control starts.</summary>
    public Timeline? director;

    /// <summary>Gets the index of the stop reached, from 0.</summary>
    public Action<int>? Callback;

    /// <summary>Seconds: the time at which the last stop was reached.</summary>
    float lastTime;

    int currentIndex;

    // Before the control has started, the scripts may already move it: the timeline is then looked up where it stands.
    Timeline Player => director ?? Get<Timeline>() ?? throw new InvalidOperationException($"\"{Name}\" has no timeline.");

    // An index that names no stop (one that a failed SetTimeLineIndex leaves) is no stop to test for: indexing with it would
    // fail at every step that follows.
    bool HasStop => currentIndex >= 0 && currentIndex < StopTimes.Length;

    protected override void OnStart()
    {
        currentIndex = 0;
        director = Get<Timeline>();
    }

    public void ResetTimeLine()
    {
        (lastTime, currentIndex) = (0, 0);
        SetTimeLineTime(0);
    }

    /// <summary>Shows nothing by itself: the timeline poses its objects when it plays on or is evaluated.</summary>
    public void SetTimeLineTime(float time) => Player.Position = time;

    /// <summary>
    /// An index that names no stop is kept, and then refused with the time unchanged; a timeline that stands still past its
    /// last stop reports at every step. The stop counts as reached, or the next one would be passed unseen whenever the
    /// last stop reached lies beyond it.
    /// </summary>
    public void SetTimeLineIndex(int index)
    {
        currentIndex = index;
        if (index < 0 || index >= StopTimes.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"\"{Name}\" has no stop {index}, only {StopTimes.Length}.");
        SetTimeLineTime(StopTimes[index]);
        lastTime = StopTimes[index];
    }

    public void GoNext()
    {
        if (currentIndex >= StopTimes.Length - 1)
            return;
        (mOrder, currentIndex) = (true, currentIndex + 1);
        Player.Play();
    }

    public void GoBack()
    {
        if (currentIndex < 0)
            return;
        (mOrder, currentIndex) = (false, Math.Max(currentIndex - 1, 0));
        Player.Pause();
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
        var player = Player;
        if (player.IsPlaying && HasStop && TimeEqual(player.Position, StopTimes[currentIndex]))
        {
            player.Pause();
            Callback?.Invoke(currentIndex);
        }
        if (!player.IsPlaying && currentIndex >= StopTimes.Length)
            Callback?.Invoke(currentIndex);
    }

    // A rewind that finds no stop goes on below the start, until a step on turns it forward.
    void StepBack()
    {
        var player = Player;
        if (player.IsPlaying)
        {
            player.Pause();
            player.Evaluate();
        }
        player.Position -= Time.Delta;
        player.Evaluate();
        if (!HasStop || !TimeEqual(player.Position, StopTimes[currentIndex]))
            return;
        mOrder = true;
        player.Pause();
        player.Evaluate();
        Callback?.Invoke(currentIndex);
    }

    /// <summary>
    /// Rewinds frame by frame, by each frame's time, down to the start, where it ends; nothing here starts it. Each frame
    /// is a task of its own, started by name, so that stopping the tasks of that name stops the rewind.
    /// </summary>
    public IEnumerable<Wait> tRewind()
    {
        yield return Wait.Seconds(Time.Delta * 0.001f);
        var player = Player;
        player.Position -= Time.Delta;
        player.Evaluate();
        if (player.Position < 0)
        {
            player.Position = 0;
            player.Evaluate();
            yield break;
        }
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
