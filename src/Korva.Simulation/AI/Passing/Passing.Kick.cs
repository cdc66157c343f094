namespace Korva.Engine;

// Playing the chosen pass. Who gets the ball, and when, is settled as the clip starts and left with the ball as an appointment.
public sealed partial class Passing
{
    /// <summary>The pass clip must head his queue.</summary>
    public void startPass(bool canBeIntercepted)
    {
        // A pass to himself is played like any other.
        Debug.Assert(player.choice.chosen.targetAthlete != player, nameof(Passing), "can not pass to self");
        countPass();
        passSuccessProbability = 1;
        calcCatchAnimation(player.choice.chosen.targetPosition, player.choice.chosen.targetAthlete!, isIntercepted: false);
        player.stopEnemyGkAnimation();
        player.team.followPass(mayFollowHisPass() ? player : null);

        if (canBeIntercepted)
            judgeIntercept();
        else
            castPassSkills();
        var isHigh = player.choice.chosen.type == FlyType.High;
        player.team.onTrigger(isHigh ? NewSkillEffectTrigger.onHighPassEvery : NewSkillEffectTrigger.onGroundPassEvery, true);
        player.enemyTeam.judgeAccurateAnticipationEx1(player);
    }

    void countPass()
    {
        player.countPass();
        player.team.countPass(player, player.choice.chosen.isLeadPass, isHigh: player.choice.chosen.type == FlyType.High);
    }

    /// <summary>A short pass: at most this far across, and between these distances back and forward.</summary>
    const float WidestShortPass = 20;
    const float DeepestShortPass = -10;
    const float FurthestShortPass = 20;
    /// <summary>How far offside, in metres, a receiver must be to be flagged; a wide forward, further.</summary>
    const float OffsideMargin = 1;
    const float WideForwardOffsideMargin = 1.5f;

    /// <summary>After a short pass anyone but a centre back may run on for the return.</summary>
    bool mayFollowHisPass()
    {
        var (lateral, gain) = search.passShape(player.choice.chosen.targetPosition);
        return lateral.IsAtMost(WidestShortPass) && gain.IsBetween(DeepestShortPass, FurthestShortPass) && (player.isSideAthlete || !player.isBack());
    }

    void castPassSkills()
    {
        player.castProbability(passSuccessProbability, ProbabilityType.Pass);
        var trigger = player.choice.chosen.type == FlyType.High ? NewSkillEffectTrigger.onPassHigh : NewSkillEffectTrigger.onPassGround;
        player.onTrigger(trigger, passSuccessProbability, ProbabilityType.Pass);
    }

    public void setBallPassTask()
    {
        var (timing, chosen, intercept) = (realPassInfo!, player.choice.chosen, selectedIntercept);
        player.match.ball.appoint(new BallAction(intercept == null ? BallTask.Pass : BallTask.PassAndIntercept)
        {
            startTime = player.match.currentTime,
            passer = player,
            startPosition = player.Position,
            targetPosition = timing.startCatchPosition,
            type = chosen.type,
            isLeadPass = chosen.isLeadPass,
            receiver = chosen.targetAthlete,
            receiverArrivePosition = chosen.targetPosition,
            receiveTime = timing.arriveTime,
            receiverArriveTime = timing.arriveTime,
            skillId = passSkillId,
            noNeedJudgeOffside = noNeedJudgeOffside,
            // An intercepted pass is the interceptor's; only a pass that gets through carries its restart and second skill.
            interceptor = intercept?.athlete,
            interceptPosition = intercept == null ? default : timing.startCatchPosition,
            passType = intercept == null ? null : chosen.type,
            interceptTime = intercept == null ? 0 : timing.arriveTime,
            interceptorArriveTime = intercept == null ? 0 : timing.arriveTime,
            isCornerkick = intercept == null && chosen.isCornerkick,
            frozenType = intercept == null ? player.match.frozenType : default,
            skillId2 = intercept == null ? passSkillId2 : null,
        });
        if (intercept != null)
            player.positioning.leavePost();

        (selectedIntercept, noNeedJudgeOffside, passSkillId, passSkillId2) = (null, false, null, null);
    }

    /// <summary>An interceptor who plays the ball straight on is shown passing.</summary>
    public void updateOutputPassActionStatus()
    {
        if (player.outputActionStatus is { name: not ActionName.Intercept })
        {
            (passSkillId, passSkillId2) = (null, null);
            return;
        }

        var output = player.publish(new OutputAction(ActionName.Pass)
        {
            targetAthlete = player.choice.chosen.targetAthlete,
            targetPosition = realPassInfo!.startCatchPosition,
            type = player.choice.chosen.type,
            duration = realPassInfo.ballFlyDuration,
            isShowingBallEffect = player.choice.chosen.isShowingBallEffect,
            passSkillId = passSkillId,
            successProbability = passSuccessProbability,
        });
        if (player.match.ball.nextTask is { name: BallTask.PassAndIntercept } task)
        {
            (output.isIntercepted, output.interceptAthlete, output.interceptPosition) =
                (true, task.interceptor, task.interceptPosition);
            output.interceptDuration = task.interceptTime - player.match.currentTime;
        }

        (passSkillId, passSkillId2) = (null, null);
    }

    /// <summary>The ball leaves his foot.</summary>
    public void passBall()
    {
        var (ball, receiver) = (player.match.ball, player.choice.chosen.targetAthlete!);
        ball.setOwner(player);
        ball.flyTo(player.match.currentTime, ball.Position, AIConfig.getDeceleration(player.choice.chosen.type),
            realPassInfo!.startCatchPosition, realPassInfo.ballFlySpeed, player.choice.chosen.type, Objective.Pass);

        if (ball.nextTask is not { noNeedJudgeOffside: true })
            judgeOffside(receiver, margin: !player.choice.chosen.isManualPass && receiver.isSideF() ? WideForwardOffsideMargin : OffsideMargin);
        if (player.receiving.catchType == CatchType.InterceptCatchPass)
            player.defending.judgeCounterRunningForward();
        if (isPassingFirstTime())
            player.receiving.playedOn();
    }

    /// <summary>Flags a receiver who is more than the margin offside, and says so; the whistle comes when he takes the ball.</summary>
    public bool judgeOffside(Player receiver, float margin)
    {
        var sign = player.team.getSign();
        var isOffside = player.getDistanceYToOffsideLine(receiver.Position).IsBelow(-margin)
            && search.passShape(receiver.Position).gain.IsAbove(0)
            && Field.isInEnemyArea(receiver.Position, sign)
            && Field.isInEnemyArea(player.Position, sign);
        receiver.receiving.flagOffside(isOffside);
        return isOffside;
    }

    public void executeOffside() => player.match.callOffside(player);
}
