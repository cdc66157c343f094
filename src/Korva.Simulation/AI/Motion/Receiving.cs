namespace Korva.Engine;

/// <summary>How a footballer takes a pass: first time when that pays, otherwise brought under control, with the clip that meets the ball.</summary>
public sealed class Receiving(Player player)
{
    public CatchType catchType;
    public bool willBeOffside, isOffsideCatch;
    public bool isCatchCornerKick;

    // How a pass is taken: first time if that pays, otherwise brought under control.
    const float MaxPreTurn = MathF.PI / 6;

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
        pass.catchAnimation = selectBestCatchAnimation(pass, player.match.ball.flyType!, pass.isLeadPass && !isIntercepted, isIntercepted);
    }

    /// <summary>Plays the chosen clip; the ball arrives on its first touch.</summary>
    public void Catch()
    {
        var pass = player.match.ball.nextTask!;
        var (clip, type, _) = pass.catchAnimation!;
        pass.receiveTime += Constants.TIME_STEP * clip.firstTouch - Constants.TIME_STEP;
        player.animationQueueClear();
        player.pushAnimationWithType(clip, hasBall: true, startBodyDirection: default, uninterruptible: false, type);
        player.setMoveStatus(MoveStatus.none);
        player.dribbling.resetSuccessProbability();
        isOffsideCatch = willBeOffside;
        if (player.match.needJudgeTeamSkillsOnNextCatch)
        {
            player.match.needJudgeTeamSkillsOnNextCatch = false;
            player.match.judgeAfterSwitchRoleSkills();
        }
    }

    public void updateOutputCatchActionStatus() => player.outputActionStatus ??= new OutputAction(ActionName.Catch);

    void preTurnTowardGoal(BallAction pass)
    {
        var (arrival, sign, goal) = (pass.receiverArrivePosition, player.team.getSign(), player.enemyTeam.goal.center);
        if (pass.type == FlyType.High && (Field.isInVolleyShootArea(arrival, sign) || Field.isHeaderArea(arrival, sign)))
            return;
        var nearGoal = Field.isInForceShootArea(arrival, sign) || (player.Position.y * -sign >= 30 && MathF.Abs(player.Position.x) <= 20);
        var angle = ZMath.sangle(player.BodyDirection, (nearGoal ? goal : new Vector2(player.Position.x, goal.y)) - arrival);
        player.turnBy(MathF.Min(MathF.Abs(angle), MaxPreTurn) * ZMath.sign(angle));
    }

    CatchAnimation selectBestCatchAnimation(BallAction pass, string flyType, bool isLeadPass, bool isIntercepted)
    {
        CatchAnimation? firstTime = null;
        if (!isIntercepted)
        {
            player.match.cornerKickDefender = player.match.wingDirectFreeKickDefender = null;
            player.team.passInfoList.Add(new PassInfo(ZMath.dist(pass.startPosition, pass.targetPosition)));
            if (player.setPieces.upComingAction != Restart.KickOffPass2 && !willBeOffside)
                firstTime = firstTimeShot(pass, flyType) ?? firstTimeCross(flyType) ?? firstTimePass(flyType);
        }
        else if (flyType != FlyType.Ground && player.role != Player.GoalkeeperRole)
        {
            firstTime = firstTimeClearance();
        }
        if (firstTime is not null)
            return firstTime;

        player.team.continuousCatchPassCount = player.enemyTeam.continuousCatchPassCount = 0;
        return isLeadPass ? controlOnTheRun(flyType) : controlOnTheSpot(pass, flyType, isIntercepted);
    }

    CatchAnimation controlOnTheRun(string flyType)
    {
        var largeStep = Player.clipNamed(ClipName.LargeStepCatch);
        if (flyType == FlyType.Ground && hasRoomForLargeStep(largeStep))
            return new CatchAnimation(largeStep, "LargeStepDribbleCatch");

        var tag = player.passing.getBestCatchAnimationType(flyType, true, false);
        var (source, filtered) = player.getFilteredAnimationList(tag, static (player, clip) =>
            Animations.isInAngleRange(clip.inAngle, player.receiving.ballAngle) && Field.isInsideExXY(player.receiving.endOf(clip), 0, 1));
        return new CatchAnimation(pickControl(tag, filtered.Count > 0 ? filtered : source), tag);
    }

    CatchAnimation controlOnTheSpot(BallAction pass, string flyType, bool isIntercepted)
    {
        var tag = player.passing.getBestCatchAnimationType(flyType, false, isIntercepted);
        var clips = RawConfig.GetRawDataListByTag(tag) ?? throw Player.emptyTag(tag);
        var clip = isIntercepted ? player.passing.selectBestInterceptAnimation(pass.interceptPosition, clips)! : pickControl(tag, clips);
        return new CatchAnimation(clip, tag);
    }

    RawData pickControl(string tag, List<RawData> clips) => tag == ClipTag.MoveCatchGround
        ? Player.RandomSelect(clips)!
        : player.passing.selectBestCatchAnimationToOneDirection(player.enemyTeam.goal.center - player.Position, clips)!;

    bool hasRoomForLargeStep(RawData clip)
    {
        var goal = player.enemyTeam.goal.center;
        return ZMath.sqrdist(player.Position, goal).IsAbove(20 * 20)
            && Field.isInLargeStepDribbleCatchArea(player.Position, player.team.getSign())
            && Field.isInside(endOf(clip))
            && !player.hasEnemyAthleteInFront(player.BodyDirection, 3, MathF.PI * 4 / 3)
            && !player.hasEnemyAthleteInFront(player.BodyDirection, 12.5f, MathF.PI / 3)
            && ZMath.sign(player.BodyDirection.y * goal.y) > 0;
    }

    Vector2 endOf(RawData clip) => player.Position + ZMath.vyrotate(clip.targetPosition, player.BodyDirection);

    // Playing an arriving ball without stopping it. Each try sets catchType when it finds a clip; their order fixes the draws.
    const int MaxFirstTimePasses = 5;
    const float ClearanceRadius = 25;

    readonly List<WeightProbability> finishingSkills = [];

    CatchAnimation? firstTimeShot(BallAction pass, string flyType)
    {
        var (sign, goal) = (player.team.getSign(), player.enemyTeam.goal.center);
        var through = AIConfig.isSkillIdCorrespondSkill(pass.skillId, NewSkillType.ThroughBall);
        var aerial = !through && flyType == FlyType.High;
        var canVolley = aerial && Field.isInVolleyShootArea(player.Position, sign);
        var canHead = aerial && Field.isHeaderArea(player.Position, sign);

        var skill = drawFinishingSkill(canVolley, canHead);
        if (AIConfig.isSkillIdCorrespondSkill(skill, NewSkillType.VolleyShoot))
            return playFirstTime(ClipTag.VolleyShoot, goal, CatchType.VolleyShoot, fallback: true);
        if (skill is not null)
            return playFirstTime(ClipTag.Header, goal, CatchType.PowerfulHeader, fallback: true);

        if (canHead && playFirstTime(ClipTag.Header, goal, CatchType.NormalHeader) is { } header)
            return header;
        if ((through || (flyType == FlyType.Ground && Field.isInForceShootArea(player.Position, sign)))
            && playFirstTime(ClipTag.CatchShoot, goal, CatchType.OffTheBall) is { } shot)
        {
            return shot;
        }
        if (AIConfig.isSkillIdCorrespondSkill(pass.skillId, NewSkillType.OverHeadBall))
        {
            var kind = player.getCooldownSkill(NewSkillType.VolleyShoot) is null ? CatchType.NormalVolleyShoot : CatchType.VolleyShoot;
            return playFirstTime(ClipTag.VolleyShoot, goal, kind, fallback: true);
        }
        return canVolley ? playFirstTime(ClipTag.VolleyShoot, goal, CatchType.NormalVolleyShoot) : null;
    }

    /// <summary>The id of the ready skill that he finishes with, if any. Draws even without one.</summary>
    string? drawFinishingSkill(bool canVolley, bool canHead)
    {
        finishingSkills.Clear();
        if (canVolley && player.getCooldownSkill(NewSkillType.VolleyShoot) is { } volley)
            finishingSkills.Add(new WeightProbability(volley.id, 0.5f));
        if (canHead && player.getCooldownSkill(NewSkillType.PowerfulHeader) is { } header)
            finishingSkills.Add(new WeightProbability(header.id, 0.5f));
        Player.weightProbabilityArray(finishingSkills);
        return AnimationConfig.random(finishingSkills)?.key;
    }

    CatchAnimation? firstTimeCross(string flyType) =>
        !player.choice.getIsPreferCutting() && flyType == FlyType.Ground && Field.isInCrossLowArea(player.Position, player.team.getSign())
            && player.passing.judgeCrossLowTeammate(null)
            ? passFirstTime(ClipTag.CrossPass, player.chosen, FlyType.High, CatchType.CatchCrossPass)
            : null;

    CatchAnimation? firstTimePass(string flyType)
    {
        var onGround = flyType == FlyType.Ground;
        if (player.team.continuousCatchPassCount >= MaxFirstTimePasses || player.choice.getIsPreferCutting()
            || (!onGround && player.role == Player.GoalkeeperRole) || !Field.isInCatchPassArea(player.Position, player.team.getSign()))
        {
            return null;
        }

        player.choice.calculateDribble();
        player.passing.calculatePass();
        player.choice.calculateShoot();
        var (tag, range) = onGround ? (ClipTag.CatchPassGround, 20) : (ClipTag.CatchPassHigh, 15);
        foreach (var candidate in player.choice.getNHighestScoreActionAndScore(3))
        {
            if (candidate.key is not { name: ActionName.Pass } pass)
                break;
            if (ZMath.sqrdist(player.Position, pass.targetPosition).IsBelow(range * range)
                && passFirstTime(tag, pass, flyType, CatchType.CatchPass) is { } choice)
            {
                player.team.continuousCatchPassCount = onGround ? player.team.continuousCatchPassCount + 1 : MaxFirstTimePasses;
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
        (player.team.continuousCatchPassCount, player.enemyTeam.continuousCatchPassCount) = (MaxFirstTimePasses, 0);
        player.isInterceptOrStealBallNoCounterAttack = false;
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
        if (player.passing.getAnimationRawData(ballAngle, ZMath.sangle(player.BodyDirection, target - player.Position), tag, fallback) is not { } clip)
            return null;
        catchType = kind;
        return new CatchAnimation(clip, tag, pass);
    }
}
