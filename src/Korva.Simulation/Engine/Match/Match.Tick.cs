namespace Korva.Engine;

public sealed partial class Match
{
    /// <summary>Seconds after a pass at which its offside receiver is whistled even if he has not touched it.</summary>
    const float OffsideWhistleDelay = 2;

    /// <summary>Advances the match by one tick.</summary>
    public void Step()
    {
        if (!isInited)
            return;

        frameCount++;
        if (stealCoolDownTime.IsAbove(0))
            stealCoolDownTime -= Constants.TIME_STEP;

        // What was published in the last tick is forgotten even in a tick in which nobody acts (the end of a stage, the
        // restart after the ball was out, the ticks after the final whistle): the display would be told it a second time.
        playerTeam.clearOutput();
        opponentTeam.clearOutput();

        if (GetCurrentStateEnum() == MatchStateType.GameOver)
        {
            Debug.Log(TAG, "Game Over !!!");
            ClearOutputs();
            moveTime();
            return;
        }

        bool stageEnded = !isInPenaltyShootOut && judgeMatchTimeStage();
        canBeEndedNow = false;
        if (stageEnded)
        {
            moveTime();
            ballOutOfField = false;
        }
        else if (ballOutOfField)
        {
            StepBallOut();
        }
        else
        {
            StepInPlay();
        }
    }

    /// <summary>The receiver who passes on first time and whose clip ends in this tick.</summary>
    public Player? getPassAthleteWithoutBall()
    {
        if (ballOutOfField)
            return null;

        var everyone = allAthletes;
        for (int i = 0; i < everyone.Count; i++)
        {
            var athlete = everyone[i];
            if (athlete.receiving.catchType is CatchType.CatchPass or CatchType.InterceptCatchPass or CatchType.CatchCrossPass
                && athlete.isAnimationEnd(nextTime))
                return athlete;
        }
        return null;
    }

    /// <summary>Forgets what the ball and the athletes published in the last tick, so that nothing is shown twice.</summary>
    internal void ClearOutputs()
    {
        ball.ClearOutput();
        var everyone = allAthletes;
        for (int i = 0; i < everyone.Count; i++)
            everyone[i].ClearOutput();
    }

    void StepBallOut()
    {
        if (ballOutOfFieldCountDown.IsAbove(0))
        {
            ballOutOfFieldCountDown -= Constants.TIME_STEP;
            moveTime();
            states.Execute();
            return;
        }

        ballOutOfField = false;
        ClearOutputs();
        resetPositionAndDirectionOnBallOut();
        moveTime();
    }

    void StepInPlay()
    {
        moveTime();
        states.Execute();

        JudgeFoul();
        JudgeOffside();
        ReviewPreShoot();
        JudgeBallOut();
        if (willJudgePenaltyShootOutKickAfterGrasp)
        {
            judgePenaltyShootOutKick();
            willJudgePenaltyShootOutKickAfterGrasp = false;
        }
        if (needCheckQuestCondition)
        {
            updateQuestConditions();
            needCheckQuestCondition = false;
        }

        lastMatchState = GetCurrentStateEnum();
        judgeFrameEvent();
    }

    void JudgeFoul()
    {
        if (!isFoulFrame)
            return;

        var foul = ball.nextTask!;
        foulPosition = foul.foulPosition;
        judgeSubstitution();
        if (foul.destMatchState == MatchStateType.IndirectFreeKick)
        {
            switchRole();
            AwardIndirectFreeKickAt(foul.foulPosition);
        }
        breakReason = MatchBreakReason.Foul;
        changeState(foul.destMatchState);
        ball.endAppointment();
        isFoulFrame = false;
    }

    void JudgeOffside()
    {
        var everyone = allAthletes;
        for (int i = 0; i < everyone.Count; i++)
        {
            var athlete = everyone[i];
            if (athlete.receiving.willBeOffside && (athlete.receiving.isOffsideCatch || currentTime.IsAtLeast(ball.flyStartTime + OffsideWhistleDelay)))
            {
                athlete.team.statistics.countOffside();
                athlete.passing.executeOffside();
                return;
            }
        }
    }

    // The shooter wound up before the defenders moved in this tick, so his chances are reckoned again.
    void ReviewPreShoot()
    {
        var everyone = allAthletes;
        for (int i = 0; i < everyone.Count; i++)
        {
            var athlete = everyone[i];
            if (athlete.outputActionStatus?.name == ActionName.PreShoot)
            {
                athlete.choice.choose(athlete.shooting.evaluateShoot(athlete.choice.chosen.targetPosition));
                athlete.publish(athlete.choice.chosen.Clone());
                return;
            }
        }
    }

    /// <summary>The foul on the ball's appointment has been committed: the match acts on it this tick.</summary>
    public void callFoul() => isFoulFrame = true;

    /// <summary>The one who fouled, or who was caught offside.</summary>
    public void markOffender(Player offender) => foulOnfieldId = offender.onfieldId;
}
