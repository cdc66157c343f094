namespace Korva.Engine;

public sealed partial class Match
{
    const float SecondsPerMinute = 2;
    const int TicksPerMinute = 20;

    /// <summary>Seconds of the opening ceremony, before the displayed clock starts.</summary>
    const float KickOffDelay = 3.7f;

    /// <summary>Times are recomputed from the tick counts, so that no rounding error builds up.</summary>
    public void moveTime()
    {
        _currentCount = _nextCount;
        _nextCount++;
        _actualCount++;
        currentTime = Constants.TIME_STEP * _currentCount;
        nextTime = Constants.TIME_STEP * _nextCount;
        actualTime = Constants.TIME_STEP * _actualCount;
    }

    public float getNextActualTime() => Constants.TIME_STEP * (_actualCount + 1);

    /// <summary>
    /// The displayed minute, as skills, the guide and the opponent's coach see it. It stands still in stoppage time. It is
    /// read off the frame clock, as the displayed clock is, since the offset is set against that clock: after a special
    /// start the match clock would put it at the stage's last minute from the first tick on.
    /// </summary>
    public float getActualTime() => CapToStage((currentTime - displayTimeOffset) / SecondsPerMinute, 0);

    /// <summary>The match clock in minutes, from the first kick-off's ceremony on, capped at the stage's last minute.</summary>
    public float getDisplayTime() => CapToStage(actualTime / SecondsPerMinute, float.NegativeInfinity);

    /// <summary>The minute on the match clock, counted from the start of the ceremony rather than from its end.</summary>
    public float getActualDisplayTime() => CapToStage((actualTime - displayTimeOffset + KickOffDelay) / SecondsPerMinute, 0);

    /// <summary>When stage <paramref name="s"/> is due to end, on the match clock.</summary>
    public float getStageEndTime(int s)
    {
        float fullTime = totalTime + firstHalfStoppageTime + secondHalfStoppageTime + firstHalfDeltaTime + secondHalfDeltaTime;
        return s switch
        {
            AIConfig.Stage_FIRST_HALF_STAGE => totalTime * 0.5f + firstHalfStoppageTime + firstHalfDeltaTime,
            AIConfig.Stage_SECOND_HALF_STAGE => fullTime,
            AIConfig.Stage_FIRST_OVERTIME_STAGE => fullTime + overTime * 0.5f + firstOvertimeDeltaTime,
            _ => fullTime + overTime + firstOvertimeDeltaTime + secondOverTimeDeltaTime,
        };
    }

    public bool isOverStageTime(int s) => getNextActualTime().IsAtLeast(getStageEndTime(s));

    /// <summary>How far the next tick lies past the end of stage <paramref name="s"/>.</summary>
    public float getOverrun(int s) => getNextActualTime() - getStageEndTime(s);

    /// <summary>A minute held at the last minute of the stage and, in the first half, at no less than <paramref name="floor"/>.</summary>
    float CapToStage(float minute, float floor) => stage switch
    {
        <= AIConfig.Stage_FIRST_HALF_STAGE => Math.Clamp(minute, floor, 45),
        AIConfig.Stage_SECOND_HALF_STAGE => MathF.Min(minute, 90),
        AIConfig.Stage_FIRST_OVERTIME_STAGE => MathF.Min(minute, 105),
        AIConfig.Stage_SECOND_OVERTIME_STAGE => MathF.Min(minute, 120),
        _ => 120,
    };

    void InitClock()
    {
        currentTime = actualTime = 0;
        firstHalfStoppageTime = SecondsPerMinute * ZMath.random(2, 4);
        secondHalfStoppageTime = SecondsPerMinute * ZMath.random(2, 4);
        stage = AIConfig.Stage_FIRST_HALF_STAGE;
        canBeEndedNow = false;
        firstHalfDeltaTime = secondHalfDeltaTime = firstOvertimeDeltaTime = secondOverTimeDeltaTime = 0;
        displayTimeOffset = KickOffDelay;
        displayStoppageTime = firstHalfStoppageTime;
    }

    void SetMatchClock(int minute)
    {
        _actualCount = minute * TicksPerMinute;
        actualTime = Constants.TIME_STEP * _actualCount;
        displayTimeOffset = -actualTime;
    }

    /// <summary>Puts the clock in a stage at a time, for a position of play set up by hand.</summary>
    internal void turnClockTo(int stage, float actualTime, float displayTimeOffset) =>
        (this.stage, this.actualTime, this.displayTimeOffset) = (stage, actualTime, displayTimeOffset);

    internal void turnClockTo(float currentTime) => this.currentTime = currentTime;
}
