/*
 * Works in two stages that share the ball's nextTask. selectCatchAnimation tells the skills, may
 * turn him, then stores a clip on the pass; Catch reads that clip, so it has to come second.
 * Choosing a clip also changes state: it records the pass, drops the set-piece defenders and
 * resets both teams' first-time counts when he controls the ball.
 */
namespace Korva.Engine;

// How a pass is taken: first time if that pays, otherwise brought under control.
public sealed partial class Player
{
    const float MaxPreTurn = MathF.PI / 6;

    /// <summary>The angle from his facing to where the ball comes from.</summary>
    float ballAngle => ZMath.sangle(BodyDirection, -match.ball.flyDirection);

    /// <summary>Chooses, once per flight, the clip with which he meets the ball, and his <see cref="catchType"/>.</summary>
    public void selectCatchAnimation()
    {
        var pass = match.ball.nextTask!;
        var isIntercepted = pass.name == BallTask.PassAndIntercept;
        if (isIntercepted)
        {
            // A cut-out pass reports its skill to the passer, and onCatchBall is not raised for
            // the interceptor.
            pass.passer!.onSkill(pass.skillId);
        }
        else
        {
            isCatchCornerKick |= pass.isCornerkick;
            onTrigger(NewSkillEffectTrigger.onCatchBall);
            onSkill(pass.skillId);
            // Turning comes before the choice because ballAngle and endOf both read BodyDirection.
            if (pass.isLeadPass)
                preTurnTowardGoal(pass);
        }
        pass.catchAnimation = selectBestCatchAnimation(pass, match.ball.flyType!, pass.isLeadPass && !isIntercepted, isIntercepted);
    }

    /// <summary>Plays the chosen clip; the ball arrives on its first touch.</summary>
    public void Catch()
    {
        var pass = match.ball.nextTask!;
        var (clip, type, _) = pass.catchAnimation!;
        // The ball becomes his one tick before the first touch: with firstTouch 5, receiveTime
        // moves 4 steps later. It adds to the stored time, so run this once per pass.
        pass.receiveTime += Constants.TIME_STEP * clip.firstTouch - Constants.TIME_STEP;
        // With the queue empty, the pushed clip starts now, from his present position and facing.
        animationQueueClear();
        pushAnimationWithType(clip, hasBall: true, startBodyDirection: default, uninterruptible: false, type);
        setMoveStatus(MoveStatus.none);
        dribbleSuccessProbability = 1;
        isOffsideCatch = willBeOffside;
        if (match.needJudgeTeamSkillsOnNextCatch)
        {
            match.needJudgeTeamSkillsOnNextCatch = false;
            match.judgeAfterSwitchRoleSkills();
        }
    }

    public void updateOutputCatchActionStatus() => outputActionStatus ??= new OutputAction(ActionName.Catch);

    void preTurnTowardGoal(BallAction pass)
    {
        var (arrival, sign, goal) = (pass.receiverArrivePosition, team.getSign(), enemyTeam.goal.center);
        if (pass.type == FlyType.High && (Field.isInVolleyShootArea(arrival, sign) || Field.isHeaderArea(arrival, sign)))
            return;
        // Near goal he turns towards its centre, otherwise straight upfield to the goal line at
        // his own x. With sign -1, y = 35 and x = 10 count as near.
        var nearGoal = Field.isInForceShootArea(arrival, sign) || (Position.y * -sign >= 30 && MathF.Abs(Position.x) <= 20);
        var angle = ZMath.sangle(BodyDirection, (nearGoal ? goal : new Vector2(Position.x, goal.y)) - arrival);
        // Caps the size and keeps the side: -50 degrees becomes -30.
        turnBy(MathF.Min(MathF.Abs(angle), MaxPreTurn) * ZMath.sign(angle));
    }

    CatchAnimation selectBestCatchAnimation(BallAction pass, string flyType, bool isLeadPass, bool isIntercepted)
    {
        CatchAnimation? firstTime = null;
        if (!isIntercepted)
        {
            match.cornerKickDefender = match.wingDirectFreeKickDefender = null;
            team.passInfoList.Add(new PassInfo(ZMath.dist(pass.startPosition, pass.targetPosition)));
            // The first try to yield a clip wins and the later ones do not run. The second
            // kick-off pass and an offside receiver go straight to control.
            if (upComingAction != Restart.KickOffPass2 && !willBeOffside)
                firstTime = firstTimeShot(pass, flyType) ?? firstTimeCross(flyType) ?? firstTimePass(flyType);
        }
        else if (flyType != FlyType.Ground && role != GoalkeeperRole)
        {
            firstTime = firstTimeClearance();
        }
        if (firstTime is not null)
            return firstTime;

        team.continuousCatchPassCount = enemyTeam.continuousCatchPassCount = 0;
        return isLeadPass ? controlOnTheRun(flyType) : controlOnTheSpot(pass, flyType, isIntercepted);
    }

    CatchAnimation controlOnTheRun(string flyType)
    {
        var largeStep = clipNamed(ClipName.LargeStepCatch);
        if (flyType == FlyType.Ground && hasRoomForLargeStep(largeStep))
            return new CatchAnimation(largeStep, "LargeStepDribbleCatch");

        var tag = passing.getBestCatchAnimationType(flyType, true, false);
        // Prefers clips that suit the ball's angle and end inside the pitch; if none does, the
        // unfiltered list is used.
        var (source, filtered) = getFilteredAnimationList(tag, static (player, clip) =>
            Animations.isInAngleRange(clip.inAngle, player.ballAngle) && Field.isInsideExXY(player.endOf(clip), 0, 1));
        return new CatchAnimation(pickControl(tag, filtered.Count > 0 ? filtered : source), tag);
    }

    CatchAnimation controlOnTheSpot(BallAction pass, string flyType, bool isIntercepted)
    {
        var tag = passing.getBestCatchAnimationType(flyType, false, isIntercepted);
        var clips = RawConfig.GetRawDataListByTag(tag) ?? throw emptyTag(tag);
        var clip = isIntercepted ? passing.selectBestInterceptAnimation(pass.interceptPosition, clips)! : pickControl(tag, clips);
        return new CatchAnimation(clip, tag);
    }

    /// <summary>
    /// Ground control on the move is drawn at random; other tags take the clip that best turns him
    /// towards goal.
    /// </summary>
    RawData pickControl(string tag, List<RawData> clips) => tag == ClipTag.MoveCatchGround
        ? RandomSelect(clips)!
        : passing.selectBestCatchAnimationToOneDirection(enemyTeam.goal.center - Position, clips)!;

    bool hasRoomForLargeStep(RawData clip)
    {
        var goal = enemyTeam.goal.center;
        // Openings are whole angles, so 240 degrees within 3 leaves only the 120 behind him
        // unchecked, and 60 degrees is checked out to 12.5. Facing exactly sideways gives sign 0
        // and is refused.
        return ZMath.sqrdist(Position, goal).IsAbove(20 * 20)
            && Field.isInLargeStepDribbleCatchArea(Position, team.getSign())
            && Field.isInside(endOf(clip))
            && !hasEnemyAthleteInFront(BodyDirection, 3, MathF.PI * 4 / 3)
            && !hasEnemyAthleteInFront(BodyDirection, 12.5f, MathF.PI / 3)
            && ZMath.sign(BodyDirection.y * goal.y) > 0;
    }

    Vector2 endOf(RawData clip) => Position + ZMath.vyrotate(clip.targetPosition, BodyDirection);
}
