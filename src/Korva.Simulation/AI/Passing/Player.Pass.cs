/*
 * Carries out the pass held in chosen, from the start of its clip to the kick and a possible
 * offside. startPass counts the pass, works out the catch and settles whether opponents contest
 * it. setBallPassTask then packs the timing in realPassInfo into the ball's nextTask, which
 * updateOutputPassActionStatus and passBall read, so it has to run before them. passBall launches
 * the ball and marks an offside receiver; executeOffside turns that mark into a free kick.
 */
namespace Korva.Engine;

// Playing the chosen pass. Who gets the ball, and when, is settled as the clip starts and left with the ball as an appointment.
public sealed partial class Player
{
    /// <summary>
    /// passBall sets catchType back to None after the kick, so the answer holds for one pass only.
    /// </summary>
    public bool isPassingFirstTime() => catchType is CatchType.CatchPass or CatchType.InterceptCatchPass or CatchType.CatchCrossPass;

    public void setPassAction(in PassTarget target, bool isCrossLow = false) => chosenDPSAction = newPass(target, isCrossLow);

    /// <summary>Chooses a fresh copy of a pass that was prepared earlier.</summary>
    public void setPassAction(DPSAction pass, bool isCrossLow) =>
        setPassAction(new PassTarget(pass.targetAthlete!, pass.targetPosition, pass.type, pass.isLeadPass), isCrossLow);

    /// <summary>
    /// Each call builds a new action, so a prepared pass can be chosen again without sharing its
    /// object. The target's score is not carried over; calculatePass keeps it as the candidate's
    /// weight.
    /// </summary>
    static DPSAction newPass(in PassTarget target, bool isCrossLow) => new(ActionName.Pass)
    {
        targetAthlete = target.targetAthlete,
        targetPosition = target.targetPosition,
        type = target.type,
        isLeadPass = target.isLeadPass,
        isCrossLow = isCrossLow,
    };

    /// <summary>The pass clip must head his queue.</summary>
    public void startPass(bool canBeIntercepted)
    {
        // The counters and the steps below read chosen, so the pass must be chosen before this
        // call.
        countPass();
        passSuccessProbability = 1;
        calcCatchAnimation(chosen.targetPosition, chosen.targetAthlete!, isIntercepted: false);
        stopEnemyGkAnimation();
        // Overwritten by every pass: when this passer may not follow, null also drops whoever
        // passed before him.
        team.latestPassAthlete = mayFollowHisPass() ? this : null;

        if (canBeIntercepted)
            judgeIntercept();
        else
            castPassSkills();
        var isHigh = chosen.type == FlyType.High;
        team.onTrigger(isHigh ? NewSkillEffectTrigger.onHighPassEvery : NewSkillEffectTrigger.onGroundPassEvery, true);
    }

    /// <summary>
    /// The team's lead and high counts overlap: a high lead pass adds one to leadPassTimes,
    /// highPassTimes and highLeadPassTimes, while a plain ground pass adds to none of them.
    /// </summary>
    void countPass()
    {
        passTimes++;
        team.passTimes++;
        team.passTimesBeforeGoal++;
        team.addAreaTime(Position);
        team.actionNormalCountByActionNormal[ActionNormalType.Pass].Add(role);

        var isHigh = chosen.type == FlyType.High;
        team.leadPassTimes += chosen.isLeadPass ? 1 : 0;
        team.highPassTimes += isHigh ? 1 : 0;
        team.highLeadPassTimes += isHigh && chosen.isLeadPass ? 1 : 0;
    }

    /// <summary>After a short pass anyone but a centre back may run on for the return.</summary>
    bool mayFollowHisPass()
    {
        var (lateral, gain) = passShape(chosen.targetPosition);
        // A pass 15 across and 12 up the pitch qualifies; 15 across and 25 up does not. A back is
        // ruled out only if he is not a side player.
        return lateral.IsAtMost(20) && gain.IsBetween(-10, 20) && (isSideAthlete || !isBack());
    }

    void castPassSkills()
    {
        castProbability(passSuccessProbability, ProbabilityType.Pass);
        var trigger = chosen.type == FlyType.High ? NewSkillEffectTrigger.onPassHigh : NewSkillEffectTrigger.onPassGround;
        onTrigger(trigger, passSuccessProbability, ProbabilityType.Pass);
    }

    /// <summary>
    /// Needs realPassInfo to be set. The selected interception, the offside waiver and both skills
    /// serve one pass: they are cleared at the end, so a second call would leave an ordinary pass
    /// without them.
    /// </summary>
    public void setBallPassTask()
    {
        var timing = realPassInfo!;
        // targetPosition is where the ball is taken, while receiverArrivePosition keeps the point
        // first aimed at; the two can differ.
        var task = match.ball.nextTask = new BallAction(selectedIntercept == null ? BallTask.Pass : BallTask.PassAndIntercept)
        {
            passer = this,
            startPosition = Position,
            targetPosition = timing.startCatchPosition,
            type = chosen.type,
            isLeadPass = chosen.isLeadPass,
            receiver = chosen.targetAthlete,
            receiverArrivePosition = chosen.targetPosition,
            receiveTime = timing.arriveTime,
            receiverArriveTime = timing.arriveTime,
            skillId = passSkillId,
            noNeedJudgeOffside = noNeedJudgeOffside,
        };

        // The interceptor meets the ball at the same point and moment as the timing gives for the
        // catch. Only an uncontested pass carries the corner flag, the frozen type and the second
        // skill.
        if (selectedIntercept is { } intercept)
        {
            (task.interceptor, task.interceptPosition, task.passType) = (intercept.athlete, timing.startCatchPosition, chosen.type);
            task.interceptTime = task.interceptorArriveTime = timing.arriveTime;
            leavePost();
        }
        else
        {
            (task.isCornerkick, task.frozenType, task.skillId2) = (chosen.isCornerkick, match.frozenType, passSkillId2);
        }

        (selectedIntercept, noNeedJudgeOffside, passSkillId, passSkillId2) = (null, false, null, null);
    }

    /// <summary>An interceptor who plays the ball straight on is shown passing.</summary>
    public void updateOutputPassActionStatus()
    {
        // Goes on when there is no status yet or when it shows an interception; any other status
        // is left alone.
        if (outputActionStatus is { name: not ActionName.Intercept })
            return;

        var output = outputActionStatus = new OutputAction(ActionName.Pass)
        {
            targetAthlete = chosen.targetAthlete,
            targetPosition = realPassInfo!.startCatchPosition,
            type = chosen.type,
            duration = realPassInfo.ballFlyDuration,
            isShowingBallEffect = chosen.isShowingBallEffect,
            successProbability = passSuccessProbability,
        };
        if (match.ball.nextTask is { name: BallTask.PassAndIntercept } task)
        {
            (output.isIntercepted, output.interceptAthlete, output.interceptPosition) =
                (true, task.interceptor, task.interceptPosition);
            // interceptTime is on the match clock, and the display wants a duration: 63.2 at time
            // 62 gives 1.2.
            output.interceptDuration = task.interceptTime - match.currentTime;
        }
    }

    /// <summary>The ball leaves his foot.</summary>
    public void passBall()
    {
        var (ball, receiver) = (match.ball, chosen.targetAthlete!);
        ball.setOwner(this);
        ball.flyTo(match.currentTime, ball.Position, AIConfig.getDeceleration(chosen.type),
            realPassInfo!.startCatchPosition, realPassInfo.ballFlySpeed, chosen.type, Objective.Pass);

        // Offside is judged at the moment of the kick, from where the receiver stands now. The
        // waiver is read from the ball's task because setBallPassTask has already cleared the
        // player's own flag; with no task, offside is judged.
        if (ball.nextTask is not { noNeedJudgeOffside: true })
            judgeOffside(receiver, margin: receiver.isSideF() ? 1.5f : 1);
        // Must come before the reset below, which wipes the catch type tested here.
        if (catchType == CatchType.InterceptCatchPass)
            judgeCounterRunningForward();
        if (isPassingFirstTime())
            catchType = CatchType.None;
    }

    /// <summary>Flags a receiver who is more than the margin offside; the whistle comes when he takes the ball.</summary>
    public void judgeOffside(Player receiver, float margin)
    {
        // A negative distance lies beyond the offside line: with a margin of 1, -1.3 is flagged
        // and -0.8 is not. He must also be ahead of the passer, with both in the enemy half. The
        // |= keeps a flag that is already set.
        var sign = team.getSign();
        receiver.willBeOffside |= getDistanceYToOffsideLine(receiver.Position).IsBelow(-margin)
            && passShape(receiver.Position).gain.IsAbove(0)
            && Field.isInEnemyArea(receiver.Position, sign)
            && Field.isInEnemyArea(Position, sign);
    }

    /// <summary>
    /// Called on the offender: his id is recorded and the free kick is taken from where he stands.
    /// </summary>
    public void executeOffside()
    {
        // The roles are switched before the taker is picked, and the state changes last, once the
        // details of the free kick are filled in.
        match.switchRole();
        match.foulOnfieldId = onfieldId;
        match.indirectFreeKickPosition = Position;
        match.indirectFreeKickOffAthlete = match.getIndirectFreeKickOffAthlete();
        match.breakReason = MatchBreakReason.Offside;
        match.changeState(MatchStateType.IndirectFreeKick);
    }
}
