namespace Korva.Display;

public sealed partial class TimeLine
{
    float pauseStartTime, timeBeforePauseStart;

    /// <summary>The length of the present freeze; infinite for an open one.</summary>
    float pauseTime;

    /// <summary>In seconds: a freeze as long as this is taken for an open one, and is not lengthened.</summary>
    const float LongestTimedFreeze = 10000;
    int freezeCounter;
    bool inPlayback;

    /// <summary>Freezes the match time until <see cref="TLUnfreeze"/>.</summary>
    public void TLFreeze()
    {
        freezeCounter++;
        if (isRunningByMatchTime())
            BeginFreeze(float.PositiveInfinity);
    }

    /// <summary>Freezes the match time until so many seconds from now. An open freeze stays open.</summary>
    public void TLFreeze(float freezeTime)
    {
        freezeCounter++;
        if (!IsPausing())
            BeginFreeze(freezeTime);
        else if (pauseTime < LongestTimedFreeze)
            pauseTime = currentTime - pauseStartTime + freezeTime;
    }

    /// <summary>Releases one freeze. After the last, the clock runs on from where it was frozen.</summary>
    public void TLUnfreeze()
    {
        if (--freezeCounter > 0)
            return;
        freezeCounter = 0;
        (currentTime, previousTime, deltaTime) = (pauseStartTime, timeBeforePauseStart, pauseStartTime - timeBeforePauseStart);
        ts = TimeState.Running;
    }

    /// <summary>Runs from an earlier time, until <see cref="StopPlayback"/> returns to the present.</summary>
    public void StartPlayback(float playbackStartTime)
    {
        TLFreeze();
        (currentTime, deltaTime, inPlayback) = (playbackStartTime, 0, true);
    }

    public void StopPlayback()
    {
        inPlayback = false;
        TLUnfreeze();
    }

    void BeginFreeze(float length)
    {
        (pauseStartTime, timeBeforePauseStart, pauseTime) = (currentTime, previousTime, length);
        ts = TimeState.Pause;
    }
}
