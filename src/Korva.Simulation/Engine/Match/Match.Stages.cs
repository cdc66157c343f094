namespace Korva.Engine;

public sealed partial class Match
{
    /// <summary>Seconds for which an overdue stage waits for a calm moment.</summary>
    public const float StageGrace = 30;

    /// <summary>Metres beyond the halfway line from which an attack is allowed to finish.</summary>
    const float AttackInProgressDepth = 25;

    public bool isDraw() => playerTeam.score == opponentTeam.score;

    /// <summary>The players report a calm moment: a dribble has begun or a pass has been played.</summary>
    public void checkCanBeEndedNow()
    {
        if (frozenType is FrozenType.WingDirectFreeKick or FrozenType.CornerKick or FrozenType.IndirectFreeKick or FrozenType.ThrowIn)
            return;
        if ((ball.Position.y * -attackTeam.getSign()).IsAtLeast(AttackInProgressDepth))
            return;

        for (int s = Math.Max(stage, AIConfig.Stage_FIRST_HALF_STAGE); s <= AIConfig.Stage_SECOND_OVERTIME_STAGE; s++)
            canBeEndedNow |= isOverStageTime(s);
    }

    public bool isStageEnded(int s) => s < stage;

    public bool canStageEnded(int s) =>
        s >= stage && (canBeEndedNow ? isOverStageTime(s) : getOverrun(s).IsAtLeast(StageGrace)) && !cannotBeEndedNow();

    /// <summary>
    /// A shot is being taken, or a goal is yet to be registered. A goal counts only when the ball's pause in the net runs
    /// out, and a stage that ended first would cancel that pause and lose the goal; so a goal decided in flight, or an own
    /// goal lying in the net, holds the stage open as a shot does.
    /// </summary>
    public bool cannotBeEndedNow() =>
        isGoal
        || ballOutOfField && ballOutResetType == BallOutResetType.OwnGoal
        || allAthletes.Exists(static athlete => athlete.outputActionStatus?.name is ActionName.PreShoot or ActionName.Shoot);

    /// <summary>Ends the current stage if it is due, and tells whether it did.</summary>
    public bool judgeMatchTimeStage()
    {
        if (settleType == SettleType.FirstGoal && playerTeam.score + opponentTeam.score >= 1)
            EndMatch();
        else if (canStageEnded(AIConfig.Stage_FIRST_HALF_STAGE))
            EndFirstHalf();
        else if (canStageEnded(AIConfig.Stage_SECOND_HALF_STAGE))
            EndSecondHalf();
        else if (hasOverTime && canStageEnded(AIConfig.Stage_FIRST_OVERTIME_STAGE))
            EndFirstOvertime();
        else if (hasOverTime && canStageEnded(AIConfig.Stage_SECOND_OVERTIME_STAGE))
            EndSecondOvertime();
        else
            return false;
        return true;
    }

    public void halfTimeSwitch()
    {
        GiveKickOffTo(nonKickOffTeam);
        GiveAttackTo(kickOffTeam);
        switchField();
        (tacticsCount, tacticsAthlete, tacticsField) = (0, null, defenseTeam.field);
    }

    public void switchField()
    {
        var playerEnd = playerTeam.field;
        playerTeam.defendEnd(opponentTeam.field);
        opponentTeam.defendEnd(playerEnd);
    }

    public void resetField()
    {
        playerTeam.defendEnd(End.North);
        opponentTeam.defendEnd(End.South);
    }

    void EndFirstHalf()
    {
        if (settleType == SettleType.FirstHalfOnly)
        {
            EndMatch();
            return;
        }

        firstHalfDeltaTime = getOverrun(AIConfig.Stage_FIRST_HALF_STAGE);
        displayTimeOffset += firstHalfDeltaTime + firstHalfStoppageTime;
        displayStoppageTime = secondHalfStoppageTime;
        halfTimeSwitch();
        StartPeriod(AIConfig.Stage_SECOND_HALF_STAGE);
    }

    void EndSecondHalf()
    {
        secondHalfDeltaTime = getOverrun(AIConfig.Stage_SECOND_HALF_STAGE);
        displayTimeOffset += secondHalfDeltaTime + secondHalfStoppageTime;
        displayStoppageTime = 0;
        if (hasOverTime && isDraw())
        {
            resetField();
            GiveKickOffTo(playerTeam);
            StartPeriod(AIConfig.Stage_FIRST_OVERTIME_STAGE);
        }
        else
        {
            EndOpenPlay();
        }
    }

    void EndFirstOvertime()
    {
        firstOvertimeDeltaTime = getOverrun(AIConfig.Stage_FIRST_OVERTIME_STAGE);
        displayTimeOffset += firstOvertimeDeltaTime;
        GiveKickOffTo(nonKickOffTeam);
        StartPeriod(AIConfig.Stage_SECOND_OVERTIME_STAGE);
    }

    void EndSecondOvertime()
    {
        secondOverTimeDeltaTime = getOverrun(AIConfig.Stage_SECOND_OVERTIME_STAGE);
        EndOpenPlay();
    }

    void EndOpenPlay()
    {
        if (hasPenaltyShootOut && isDraw())
        {
            enterPenaltyShootOut();
            changeState(MatchStateType.PenaltyShootOutKick);
        }
        else
        {
            EndMatch();
        }
    }

    void StartPeriod(int period)
    {
        stage = period;
        changeState(MatchStateType.NontimedKickOff);
    }

    internal void EndMatch()
    {
        stage = AIConfig.Stage_GAME_OVER_STAGE;
        changeState(MatchStateType.GameOver);
    }

    /// <summary>A draw goes on to overtime and then to a shoot-out.</summary>
    internal void playOnToAResult() => hasOverTime = hasPenaltyShootOut = true;

    /// <summary>The attack that let the stage run on is over.</summary>
    internal void endAttackInProgress() => canBeEndedNow = false;
}
