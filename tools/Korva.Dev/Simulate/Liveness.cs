using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Dev.Simulate;

/// <summary>Watches a match for signs of death. A match in which nobody plays the ball still ends in a valid report.</summary>
sealed class Liveness
{
    /// <summary>Seconds of open play without a touch that mean play has stopped.</summary>
    public const float DeadAfter = 8;

    int idleTicks, frozenTicks;
    int stage;
    bool isGraceOver;

    /// <summary>The longest open play without a touch, in seconds.</summary>
    public float LongestIdle { get; private set; }

    /// <summary>The tick at which that spell began.</summary>
    public int LongestIdleTick { get; private set; }

    /// <summary>The longest wait for a restart to be taken, in seconds.</summary>
    public float LongestFreeze { get; private set; }

    public bool SawNonFinitePosition { get; private set; }

    public int Halves { get; private set; }

    /// <summary>The halves that never came to a calm moment.</summary>
    public int HalvesEndedByGrace { get; private set; }

    /// <summary>Call it after every tick.</summary>
    public void Observe(Match match)
    {
        WatchBall(match);
        WatchStage(match);
        SawNonFinitePosition |= !IsFinite(match.ball.Position) || !float.IsFinite(match.ball.Height)
            || match.allAthletes.Exists(static athlete => !IsFinite(athlete.Position) || !IsFinite(athlete.BodyDirection));
    }

    void WatchBall(Match match)
    {
        bool isPlayOn = match.GetCurrentStateEnum() == MatchStateType.NormalPlayOn && !match.ballOutOfField;
        frozenTicks = isPlayOn && match.isFrozen ? frozenTicks + 1 : 0;
        idleTicks = isPlayOn && !match.isFrozen && match.ball.output == BallOutputType.None ? idleTicks + 1 : 0;

        LongestFreeze = MathF.Max(LongestFreeze, frozenTicks * Constants.TIME_STEP);
        if (idleTicks * Constants.TIME_STEP > LongestIdle)
            (LongestIdle, LongestIdleTick) = (idleTicks * Constants.TIME_STEP, match.frameCount - idleTicks);
    }

    void WatchStage(Match match)
    {
        if (match.stage != stage && stage != AIConfig.Stage_INIT)
        {
            Halves++;
            HalvesEndedByGrace += isGraceOver ? 1 : 0;
        }
        stage = match.stage;
        isGraceOver = match.getOverrun(stage).IsAtLeast(Match.StageGrace);
    }

    static bool IsFinite(Vector2 point) => float.IsFinite(point.x) && float.IsFinite(point.y);
}
