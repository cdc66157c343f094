namespace Korva.Engine;

/// <summary>How a footballer takes a pass: first time when that pays, otherwise brought under control, with the clip that meets the ball.</summary>
public sealed class Receiving(Player player)
{
    public CatchType catchType { get; private set; }
    public bool willBeOffside { get; private set; }
    public bool isOffsideCatch { get; private set; }
    public bool isCatchCornerKick { get; private set; }

    /// <summary>The pass that he is about to take, and his progress towards it: the clip he meets it with, and when it will really be his.</summary>
    BallAction? catching;
    CatchAnimation? catchClip;
    float catchTime;

    /// <summary>When he last set off to meet a pass, his own or one that he cuts out.</summary>
    public float setOffTime { get; private set; }

    /// <summary>Play has stopped: he takes no pass, and nothing that he took is offside.</summary>
    public void resetOnPlayStopped()
    {
        catchType = CatchType.None;
        willBeOffside = isOffsideCatch = false;
    }

    /// <summary>He has played on the ball that he took; the way he took it no longer counts.</summary>
    public void playedOn() => catchType = CatchType.None;

    /// <summary>An opponent has cut out the pass that was meant for him.</summary>
    public void passCutOut() => (willBeOffside, catchType) = (false, CatchType.None);

    /// <summary>He sets off to meet the pass in flight.</summary>
    public void setOff() => setOffTime = player.match.currentTime;

    /// <summary>The clip that he chose to meet this pass with; none for a pass that he has not set about taking.</summary>
    public CatchAnimation? catchAnimationFor(BallAction pass) => pass == catching ? catchClip : null;

    /// <summary>When this pass becomes his: the time it was settled for, until he meets it with the first touch of his clip.</summary>
    public float catchTimeFor(BallAction pass) => pass == catching ? catchTime : pass.receiveTime;

    /// <summary>Flags him offside for the pass in flight; the flag, once up, stays up.</summary>
    public void flagOffside(bool isOffside) => willBeOffside |= isOffside;

    /// <summary>The ball has left him, or gone into a shot: it no longer came from a corner.</summary>
    public void forgetCornerKick() => isCatchCornerKick = false;

    // How a pass is taken: first time if that pays, otherwise brought under control.
    const float MaxPreTurn = MathF.PI / 6;
    /// <summary>At least this far into the opponents' half, and within this far of the middle, he turns towards the goal itself.</summary>
    const float PreTurnGoalDepth = 30;
    const float PreTurnGoalWidth = 20;
    /// <summary>An opponent this near puts him under pressure as he takes the ball.</summary>
    const float PressureRadius = 3;
    /// <summary>A long first touch needs room: far from goal, nobody close around, and nobody in the way ahead.</summary>
    const float LargeStepGoalRange = 20;
    const float LargeStepCloseRange = 3;
    const float LargeStepCloseOpening = MathF.PI * 4 / 3;
    const float LargeStepAheadRange = 12.5f;
    const float LargeStepAheadOpening = MathF.PI / 3;
    /// <summary>How far inside the lines a long first touch must end, in metres.</summary>
    const float LargeStepMargin = 1;

    /// <summary>The angle from his facing to where the ball comes from.</summary>
    float ballAngle => ZMath.sangle(player.BodyDirection, -player.match.ball.flyDirection);

    /// <summary>Chooses, once per flight, the clip with which he meets the ball, and his <see cref="catchType"/>.</summary>
    public void selectCatchAnimation()
    {
        var pass = player.match.ball.nextTask!;
        var isIntercepted = pass.name == BallTask.PassAndIntercept;
        if (isIntercepted)
        {
            pass.passer!.onSkill(pass.skillId);
        }
        else
        {
            isCatchCornerKick |= pass.isCornerkick;
            player.onTrigger(NewSkillEffectTrigger.onCatchBall);
            player.onSkill(pass.skillId);
            if (pass.isLeadPass)
                preTurnTowardGoal(pass);
        }
        var clip = selectBestCatchAnimation(pass, player.match.ball.flyType!, pass.isLeadPass && !isIntercepted, isIntercepted);
        if (pass != catching)
            (catching, catchTime) = (pass, pass.receiveTime);
        catchClip = clip;
    }

    /// <summary>Plays the chosen clip; the ball arrives on its first touch.</summary>
    /// <remarks>Worked out from the time the pass was settled for, so that taking the same pass again moves it no later.</remarks>
    public void Catch()
    {
        var pass = player.match.ball.nextTask!;
        var (clip, type, _) = catchAnimationFor(pass)!;
        catchTime = pass.receiveTime + (Constants.TIME_STEP * clip.firstTouch - Constants.TIME_STEP);
        player.animationQueueClear();
        player.pushAnimationWithType(clip, hasBall: true, startBodyDirection: default, uninterruptible: false, type);
        player.setMoveStatus(MoveStatus.none);
        player.dribbling.resetSuccessProbability();
        isOffsideCatch = willBeOffside;
        player.match.judgeTeamSkillsOnCatch();
    }

    public void updateOutputCatchActionStatus() => player.publishUnlessBusy(ActionName.Catch);

    void preTurnTowardGoal(BallAction pass)
    {
        var (arrival, sign, goal) = (pass.receiverArrivePosition, player.team.getSign(), player.enemyTeam.goal.center);
        if (pass.type == FlyType.High && (Field.isInVolleyShootArea(arrival, sign) || Field.isHeaderArea(arrival, sign)))
            return;
        var nearGoal = Field.isInForceShootArea(arrival, sign) || (player.Position.y * -sign >= PreTurnGoalDepth && MathF.Abs(player.Position.x) <= PreTurnGoalWidth);
        var angle = ZMath.sangle(player.BodyDirection, (nearGoal ? goal : new Vector2(player.Position.x, goal.y)) - arrival);
        player.turnBy(MathF.Min(MathF.Abs(angle), MaxPreTurn) * ZMath.sign(angle));
    }

    CatchAnimation selectBestCatchAnimation(BallAction pass, string flyType, bool isLeadPass, bool isIntercepted)
    {
        CatchAnimation? firstTime = null;
        if (!isIntercepted)
        {
            player.match.forgetSetPieceDefenders();
            player.team.statistics.countPassReceived(ZMath.dist(pass.startPosition, pass.targetPosition));
            if (player.setPieces.upComingAction != Restart.KickOffPass2 && !willBeOffside)
                firstTime = firstTimeShot(pass, flyType) ?? firstTimeCross(flyType) ?? firstTimePass(flyType);
        }
        else if (flyType != FlyType.Ground && player.role != Player.GoalkeeperRole)
        {
            firstTime = firstTimeClearance();
        }
        if (firstTime is not null)
            return firstTime;

        player.team.breakFirstTimePasses();
        player.enemyTeam.breakFirstTimePasses();
        return isLeadPass ? controlOnTheRun(flyType) : controlOnTheSpot(pass, flyType, isIntercepted);
    }

    CatchAnimation controlOnTheRun(string flyType)
    {
        var largeStep = Player.clipNamed(ClipName.LargeStepCatch);
        if (flyType == FlyType.Ground && hasRoomForLargeStep(largeStep))
            return new CatchAnimation(largeStep, "LargeStepDribbleCatch");

        var tag = getBestCatchAnimationType(flyType, true, false);
        var (source, filtered) = player.getFilteredAnimationList(tag, static (player, clip) =>
            Animations.isInAngleRange(clip.inAngle, player.receiving.ballAngle) && Field.isInsideExXY(player.receiving.endOf(clip), 0, LargeStepMargin));
        return new CatchAnimation(pickControl(tag, filtered.Count > 0 ? filtered : source), tag);
    }

    CatchAnimation controlOnTheSpot(BallAction pass, string flyType, bool isIntercepted)
    {
        var tag = getBestCatchAnimationType(flyType, false, isIntercepted);
        var clips = RawConfig.GetRawDataListByTag(tag) ?? throw Player.emptyTag(tag);
        var clip = isIntercepted ? selectBestInterceptAnimation(pass.interceptPosition, clips)! : pickControl(tag, clips);
        return new CatchAnimation(clip, tag);
    }

    RawData pickControl(string tag, List<RawData> clips) => tag == ClipTag.MoveCatchGround
        ? Player.RandomSelect(clips)!
        : selectBestCatchAnimationToOneDirection(player.enemyTeam.goal.center - player.Position, clips)!;

    bool hasRoomForLargeStep(RawData clip)
    {
        var goal = player.enemyTeam.goal.center;
        return ZMath.sqrdist(player.Position, goal).IsAbove(LargeStepGoalRange * LargeStepGoalRange)
            && Field.isInLargeStepDribbleCatchArea(player.Position, player.team.getSign())
            && Field.isInside(endOf(clip))
            && !player.hasEnemyAthleteInFront(player.BodyDirection, LargeStepCloseRange, LargeStepCloseOpening)
            && !player.hasEnemyAthleteInFront(player.BodyDirection, LargeStepAheadRange, LargeStepAheadOpening)
            && ZMath.sign(player.BodyDirection.y * goal.y) > 0;
    }

    Vector2 endOf(RawData clip) => player.Position + ZMath.vyrotate(clip.targetPosition, player.BodyDirection);

    /// <summary>The tag of the clips that bring an arriving ball under control. A keeper in his box takes it in his hands.</summary>
    string getBestCatchAnimationType(string type, bool isLeadPass, bool isIntercepted)
    {
        var (isHigh, sign) = (type == FlyType.High, player.team.getSign());
        if (isIntercepted && player.isGoalkeeper() && Field.isInPenaltyArea(player.Position, -sign))
        {
            player.gatherBallInHands();
            return isHigh ? ClipTag.InterceptHighGK : ClipTag.InterceptGK;
        }

        if (player.setPieces.upComingAction == Restart.KickOffPass2)
            return ClipTag.StayCatch;
        if (isHigh)
            return isLeadPass ? ClipTag.MoveCatchHigh : player.hasEnemyWithin(PressureRadius) ? ClipTag.StayCatchHighDef : ClipTag.StayCatchHighNoDef;

        return isIntercepted ? ClipTag.Intercept
            : isLeadPass ? ClipTag.MoveCatchGround
            : player.hasEnemyWithin(PressureRadius) ? ClipTag.StayCatchGroundDef
            : Field.isInFrontCourtArea(player.Position, sign) ? ClipTag.StayCatchGroundNoDefFront
            : Field.isInBackCourtArea(player.Position, sign) ? ClipTag.StayCatchGroundNoDefBack
            : ClipTag.StayCatchGroundNoDef;
    }

    /// <summary>The clip that leaves him facing most nearly in a direction.</summary>
    public RawData? selectBestCatchAnimationToOneDirection(Vector2 direction, List<RawData> clips) =>
        ZMath.max(clips, (player, direction), static (clip, to) => -ZMath.angle(to.player.facingAfter(clip), to.direction));

    /// <summary>The clip whose first touch comes nearest to a point.</summary>
    RawData? selectBestInterceptAnimation(Vector2 point, List<RawData> clips) =>
        ZMath.max(clips, (player, point),
            static (clip, to) => -ZMath.sqrdist(to.player.toPitch(clip.firstTouchBallPosition), to.point));

    // Playing an arriving ball without stopping it. Each try sets catchType when it finds a clip; their order fixes the draws.
    const float ClearanceRadius = 25;
    /// <summary>Each ready finishing skill is drawn with this weight.</summary>
    const float FinishingSkillWeight = 0.5f;
    /// <summary>A ball is played on first time only to a point this near, in metres, on the ground and in the air, and only among his best few choices.</summary>
    const int LongestFirstTimeGroundPass = 20;
    const int LongestFirstTimeHighPass = 15;
    const int FirstTimeChoices = 3;

    readonly List<WeightProbability> finishingSkills = [];

    CatchAnimation? firstTimeShot(BallAction pass, string flyType)
    {
        var (sign, goal) = (player.team.getSign(), player.enemyTeam.goal.center);
        var through = AIConfig.isSkillIdCorrespondSkill(pass.skillId, NewSkillType.ThroughBall);
        var aerial = !through && flyType == FlyType.High;
        var canVolley = aerial && Field.isInVolleyShootArea(player.Position, sign);
        var canHead = aerial && Field.isHeaderArea(player.Position, sign);

        var skill = drawFinishingSkill(canVolley, canHead);
        if (skill is not null)
            judgeKnifeGuard();
        if (AIConfig.isSkillIdCorrespondSkill(skill, NewSkillType.VolleyShoot))
            return playFirstTime(ClipTag.VolleyShoot, goal, CatchType.VolleyShoot, fallback: true);
        if (skill is not null)
            return playFirstTime(ClipTag.Header, goal, CatchType.PowerfulHeader, fallback: true);

        if (canHead && playFirstTime(ClipTag.Header, goal, CatchType.NormalHeader) is { } header)
        {
            judgeKnifeGuard();
            return header;
        }
        if ((through || (flyType == FlyType.Ground && Field.isInForceShootArea(player.Position, sign)))
            && playFirstTime(ClipTag.CatchShoot, goal, CatchType.OffTheBall) is { } shot)
        {
            return shot;
        }
        if (AIConfig.isSkillIdCorrespondSkill(pass.skillId, NewSkillType.OverHeadBall))
        {
            judgeKnifeGuard();
            var kind = player.getCooldownSkill(NewSkillType.VolleyShoot) is null ? CatchType.NormalVolleyShoot : CatchType.VolleyShoot;
            return playFirstTime(ClipTag.VolleyShoot, goal, kind, fallback: true);
        }
        if (canVolley && playFirstTime(ClipTag.VolleyShoot, goal, CatchType.NormalVolleyShoot) is { } volley)
        {
            judgeKnifeGuard();
            return volley;
        }
        return null;
    }

    /// <summary>Where a skill against a first-time finish would step in, outside corners. No skill does: he only looks for one.</summary>
    void judgeKnifeGuard()
    {
        if (!isCatchCornerKick)
            _ = player.getCooldownSkill(NewSkillType.KnifeGuard);
    }

    /// <summary>The id of the ready skill that he finishes with, if any. Draws even without one.</summary>
    string? drawFinishingSkill(bool canVolley, bool canHead)
    {
        finishingSkills.Clear();
        if (canVolley && player.getCooldownSkill(NewSkillType.VolleyShoot) is { } volley)
            finishingSkills.Add(new WeightProbability(volley.id, FinishingSkillWeight));
        if (canHead && player.getCooldownSkill(NewSkillType.PowerfulHeader) is { } header)
            finishingSkills.Add(new WeightProbability(header.id, FinishingSkillWeight));
        Player.weightProbabilityArray(finishingSkills);
        return WeightedPick.random(finishingSkills)?.key;
    }

    CatchAnimation? firstTimeCross(string flyType) =>
        !player.choice.getIsPreferCutting() && flyType == FlyType.Ground && Field.isInCrossLowArea(player.Position, player.team.getSign())
            && player.passing.judgeCrossLowTeammate(null)
            ? passFirstTime(ClipTag.CrossPass, player.choice.chosen, FlyType.High, CatchType.CatchCrossPass)
            : null;

    CatchAnimation? firstTimePass(string flyType)
    {
        var onGround = flyType == FlyType.Ground;
        if (player.team.continuousCatchPassCount >= Team.MostFirstTimePasses || player.choice.getIsPreferCutting()
            || (!onGround && player.role == Player.GoalkeeperRole) || !Field.isInCatchPassArea(player.Position, player.team.getSign()))
        {
            return null;
        }

        player.choice.calculateDribble();
        player.passing.calculatePass();
        player.choice.calculateShoot();
        var (tag, range) = onGround
            ? (ClipTag.CatchPassGround, LongestFirstTimeGroundPass)
            : (ClipTag.CatchPassHigh, LongestFirstTimeHighPass);
        foreach (var candidate in player.choice.getNHighestScoreActionAndScore(FirstTimeChoices))
        {
            if (candidate.key is not { name: ActionName.Pass } pass)
                break;
            if (ZMath.sqrdist(player.Position, pass.targetPosition).IsBelow(range * range)
                && passFirstTime(tag, pass, flyType, CatchType.CatchPass) is { } choice)
            {
                player.team.countFirstTimePass(onGround);
                return choice;
            }
        }
        return null;
    }

    /// <summary>Heads an intercepted high ball on to a team-mate, never to his own keeper.</summary>
    CatchAnimation? firstTimeClearance()
    {
        if (player.passing.selectBestInterceptPassTargetInCircle(ClearanceRadius, ballAngle, player.team.goalkeeper) is not { } target)
            return null;
        var pass = new DPSAction(ActionName.Pass)
        {
            targetAthlete = target.targetAthlete,
            targetPosition = target.targetPosition,
            isLeadPass = target.isLeadPass,
        };
        if (passFirstTime(ClipTag.InterceptPassHigh, pass, FlyType.High, CatchType.InterceptCatchPass) is not { } choice)
            return null;
        player.team.exhaustFirstTimePasses();
        player.enemyTeam.breakFirstTimePasses();
        player.defending.playedOnFromBallWin();
        return choice;
    }

    CatchAnimation? passFirstTime(string tag, DPSAction pass, string flyType, CatchType kind)
    {
        var choice = playFirstTime(tag, pass.targetPosition, kind, fallback: false, pass);
        if (choice is not null)
            pass.type = flyType;
        return choice;
    }

    CatchAnimation? playFirstTime(string tag, Vector2 target, CatchType kind, bool fallback = false, DPSAction? pass = null)
    {
        if (player.passing.clips.getAnimationRawData(ballAngle, ZMath.sangle(player.BodyDirection, target - player.Position), tag, fallback) is not { } clip)
            return null;
        catchType = kind;
        return new CatchAnimation(clip, tag, pass);
    }
}
