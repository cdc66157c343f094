namespace Korva.Engine;

/// <summary>
/// What a ball carrier does next: a with-ball skill where one can be used, or else the best of the dribbles, passes and shots on
/// offer, swapped for a short touch that sets it up when it does not suit the moment.
/// </summary>
public sealed class WithBallChoice(Player player)
{
    internal const int CandidatesKept = 3;
    /// <summary>Close to the goal a shot outweighs everything else.</summary>
    const float ForcedShotFactor = 10000;

    readonly List<CandidateAction> dribbles = [], shots = [];
    readonly DribbleScoring dribbleScoring = new(player);

    /// <summary>Does nothing: the choice writes no diagnostics.</summary>
    public void Log(string tag, string message)
    {
    }

    public IReadOnlyList<CandidateAction> candidateDribbleActions => dribbles;

    public IReadOnlyList<CandidateAction> candidateShootActions => shots;

    /// <summary>Kept beside the other candidates, but no choice weighs the opponents to go past: it stays empty.</summary>
    public IReadOnlyList<CandidateAction> candidateEnemiesForBreakThrough { get; } = [];

    /// <summary>The dribble, pass or shot that he is playing or about to play.</summary>
    public DPSAction? chosenDPSAction { get; private set; }

    /// <summary>The with-ball skill that he tries first; it stays until the next pick.</summary>
    public string? selectedSkillId { get; private set; }

    internal DPSAction chosen => chosenDPSAction!;

    /// <summary>Makes an action his choice, whichever concern has found it.</summary>
    public void choose(DPSAction action) => chosenDPSAction = action;

    /// <summary>Play has stopped: he has nothing in mind.</summary>
    public void reset() => chosenDPSAction = null;

    // Weighing the dribbles, passes and shots against each other.
    public void calculateDribble()
    {
        var scored = dribbleScoring.scoreDribblesOnOffer();
        dribbles.Clear();
        foreach (var (clip, type, score, isCutting) in ZMath.maxn(scored, CandidatesKept, static dribble => dribble.score))
        {
            var action = Dribbling.newDribble(clip, type);
            action.isCutting = isCutting;
            offer(action, score);
        }
    }

    public void calculateShoot()
    {
        shots.Clear();
        var isForced = Field.isInSideFForceShootArea(player.Position, player.team.getSign());
        if (!player.shooting.isInNormalShootArea() && !(isForced && player.isSideF()))
            return;

        foreach (var (score, target) in player.shooting.getScoreAndTargetPosition(player))
            offer(Shooting.getNewShootAction(target), isForced ? score * ForcedShotFactor : score);
    }

    /// <summary>Puts a dribble or a shot on offer; the passes on offer are the passing's own.</summary>
    internal void offer(DPSAction action, float weight) =>
        (action.name == ActionName.Shoot ? shots : dribbles).Add(new() { key = action, weight = weight });

    public void DPSChoose()
    {
        chosenDPSAction = getHighestScoreActionAndScore() ?? Dribbling.newDribble(adjustOnTheSpot(), ClipTag.MovePassAdjust);
        if (chosen.isCutting)
            randomlySelectCuttingAction();
    }

    /// <summary>The best action; among equals a dribble goes before a pass, and a pass before a shot.</summary>
    public DPSAction? getHighestScoreActionAndScore() => WeightedPick.max(allCandidates())?.key;

    public List<CandidateAction> getNHighestScoreActionAndScore(int n) =>
        ZMath.maxn(allCandidates(), n, static candidate => candidate.weight);

    List<CandidateAction> allCandidates() => [.. dribbles, .. player.passing.candidatePassActions, .. shots];

    void randomlySelectCuttingAction()
    {
        var cutting = dribbles.FindAll(static candidate => candidate.key.isCutting);
        if (cutting.Count > 1)
            chosenDPSAction = cutting.RandomSelect()!.key;
    }

    /// <summary>Leaves him one thing to choose.</summary>
    /// <remarks>The passes and shots go too: they were worked out on an earlier tick, and one that won the choice would be
    /// carried out by the skill's dribble, which has no clip for it.</remarks>
    internal void setOnlyCandidate(DPSAction dribble)
    {
        player.passing.clearCandidatePassActions();
        shots.Clear();
        dribbles.Clear();
        offer(dribble, 1);
    }

    // Judgements that the scores of dribbles and passes share.
    internal const float CentralLaneHalfWidth = 21;
    /// <summary>How fast an opponent is reckoned to close down a point, in m/s.</summary>
    internal const float ClosingSpeed = 7.5f;
    /// <summary>Nearer the goal than this, in m, every metre gained counts double.</summary>
    const int NearGoal = 21;
    /// <summary>The way to the goal is open when nobody stands within this distance, 45° to either side.</summary>
    const float OpenRoadLength = 12.5f;
    /// <summary>The values of a winger's side tactic.</summary>
    const int RunToCorner = 1, CutInside = 2;
    /// <summary>The values of the tactics' emphasis detail; with the centre, both wings count.</summary>
    const int EmphasisLeft = 1, EmphasisCentre = 2, EmphasisRight = 3;

    public bool getIsPreferCutting() => wingersPlan() == CutInside;

    public bool getIsPreferToCorner() => wingersPlan() == RunToCorner;

    int wingersPlan() =>
        !Field.isInCuttingOrToCornerArea(player.Position, player.team.getSign()) ? 0
        : player.isLeftSideF() ? player.team.sideTactic.left
        : player.isRightSideF() ? player.team.sideTactic.right
        : 0;

    internal bool isCloseToGoal() => player.sqrDistanceTo(player.enemyGoal).IsBelow(NearGoal * NearGoal);

    internal bool isOnEmphasisedWing(Vector2 point) => player.team.tactics.attackEmphasisDetail switch
    {
        EmphasisLeft => Field.isInLeftCourtArea(point, player.team.getSign()),
        EmphasisRight => Field.isInRightCourtArea(point, player.team.getSign()),
        var detail => detail == EmphasisCentre,
    };

    internal bool isRoadToGoalOpen() => !player.hasEnemyAthleteInFront(player.toEnemyGoal, OpenRoadLength, Player.RightAngle);

    // A choice that does not suit the moment is swapped for a short touch that sets it up.
    /// <summary>Opponents this near, in m, stand in the way of a shot, and of a cross.</summary>
    const int ShotBlockRange = 10, CrossBlockRange = 3;
    /// <summary>How far inside the lines, in m, a touch that sets up a run, and one that sets up a cross, must end.</summary>
    const float RunMargin = 0.5f;
    const int CrossMargin = 2;
    /// <summary>A shot is set up no nearer to the goal than this, in m.</summary>
    const int ShotLeastDistance = 9;
    /// <summary>In degrees: how far a cross may point from the penalty spot, and its clip from along the pitch.</summary>
    const int CrossOpening = 105, CrossOffAxis = 30;
    /// <summary>In degrees: how far a touch that gains ground may turn him from the pass, and the opening it needs clear.</summary>
    const int PassTurnLimit = 120, RoomOpening = 60;

    public void DPSAdjust()
    {
        var current = player.currentAnimation?.type;
        switch (chosen.name)
        {
            case ActionName.Pass when !player.passing.clips.hasAppropriatePassAnimation(allowWholeGroup: false):
                choosePassAdjustAction();
                break;
            case ActionName.Pass when chosen.isCrossLow && isCrossBlocked():
                chooseCrossLowAdjustAction();
                break;
            case ActionName.Shoot when !getIsPreferCutting() && current is not (ClipTag.ShootAdjust or ClipTag.TurnAdjust)
                && isFacingGoal() && player.hasNonGkEnemyAthleteInFront(player.toEnemyGoal, ShotBlockRange, Player.RightAngle):
                chooseShootAdjustAction();
                break;
            case ActionName.Dribble when !chosen.isCutting && current != ClipTag.TurnAdjust
                && Field.isInEnemyArea(player.Position, player.team.getSign()) && isFacingGoal() && !isRoadToGoalOpen():
                chooseTurnAdjustAction();
                break;
        }
    }

    /// <summary>An opponent stands in the way of the chosen cross, and he has not just stepped round one.</summary>
    public bool isCrossBlocked() =>
        player.currentAnimation?.type is not (ClipTag.CrossLowAdjust or DribbleType.BreakThrough or DribbleType.ManualOperateDribble)
        && player.hasNonGkEnemyAthleteInFront(chosen.targetPosition - player.Position, CrossBlockRange, Player.RightAngle);

    public bool chooseCrossLowAdjustAction() =>
        chooseAdjust(ClipTag.CrossLowAdjust, static (player, clip) => player.choice.setsUpCross(clip));

    public void chooseShootAdjustAction()
    {
        if (chooseAdjust(ClipTag.ShootAdjust, static (player, clip) => player.choice.setsUpShot(clip)))
            player.match.countShootAdjust();
    }

    public void chooseTurnAdjustAction()
    {
        if (chooseAdjust(ClipTag.TurnAdjust, static (player, clip) => player.choice.setsUpRun(clip)))
            player.match.countTurnAdjust();
    }

    bool isFacingGoal() => ZMath.angle(player.BodyDirection, player.toEnemyGoal).IsBelow(Player.RightAngle);

    /// <summary>Draws one of the tag's clips that qualify; with none, the choice stands.</summary>
    bool chooseAdjust(string tag, AnimationSelectFunc qualifies)
    {
        if (Player.RandomSelect(player.getFilteredAnimationList(tag, qualifies, isEnd: true).filtered) is not { } clip)
            return false;

        chosenDPSAction = Dribbling.newDribble(clip, tag);
        return true;
    }

    bool setsUpRun(RawData clip) => Field.isInsideEx(player.positionAfter(clip), RunMargin) && player.endsFacingGoal(clip);

    bool setsUpShot(RawData clip)
    {
        var end = player.positionAfter(clip);
        return setsUpRun(clip) && Field.isInForceShootArea(end, player.team.getSign())
            && ZMath.sqrdist(end, player.enemyGoal).IsAtLeast(ShotLeastDistance * ShotLeastDistance);
    }

    bool setsUpCross(RawData clip)
    {
        var (end, facing) = (player.positionAfter(clip), player.facingAfter(clip));
        var offAxis = MathF.Min(ZMath.angle(facing, player.attackDirection), ZMath.angle(facing, -player.attackDirection));
        return Field.isInsideEx(end, CrossMargin)
            && Field.isInCrossLowArea(end, player.team.getSign())
            && ZMath.angle(player.team.getPenaltyKickPosition() - end, facing).IsBelow(CrossOpening * Player.Degree)
            && offAxis.IsAtMost(CrossOffAxis * Player.Degree);
    }

    /// <summary>Turns him towards the chosen pass, asking less of the clip with each try. Draws nothing.</summary>
    public void choosePassAdjustAction()
    {
        var clip = selectPassAdjustAnimation(ClipTag.MovePassAdjust, needsRoom: true, staysInside: true)
            ?? selectPassAdjustAnimation(ClipTag.StayPassAdjust, needsRoom: false, staysInside: true)
            ?? selectPassAdjustAnimation(ClipTag.MovePassAdjust, needsRoom: true, staysInside: false)
            ?? selectPassAdjustAnimation(ClipTag.MovePassAdjust, needsRoom: false, staysInside: false)
            ?? adjustOnTheSpot();
        chosenDPSAction = Dribbling.newDribble(clip, ClipTag.MovePassAdjust);
    }

    RawData? selectPassAdjustAnimation(string tag, bool needsRoom, bool staysInside)
    {
        var wanted = Field.isInCrossLowArea(player.Position, player.team.getSign())
            ? player.attackDirection
            : chosen.targetPosition - player.Position;
        RawData? best = null;
        var bestAngle = float.MaxValue;
        foreach (var clip in player.getFilteredAnimationList(tag, func: null, isEnd: !needsRoom).source)
        {
            var angle = ZMath.angle(player.facingAfter(clip), wanted);
            if (angle.IsBelow(bestAngle)
                && (!needsRoom || (angle.IsAtMost(PassTurnLimit * Player.Degree) && hasRoomFor(clip)))
                && (!staysInside || staysOnPitch(clip)))
            {
                (best, bestAngle) = (clip, angle);
            }
        }

        return best;
    }

    bool hasRoomFor(RawData clip)
    {
        var way = player.positionAfter(clip) - player.Position;
        return !player.hasEnemyAthleteInFront(way, way.magnitude, RoomOpening * Player.Degree);
    }

    bool staysOnPitch(RawData clip) =>
        Field.isInside(player.positionAfter(clip))
        && Field.isInside(player.toPitch(clip.firstTouchBallPosition))
        && Field.isInside(player.toPitch(clip.lastTouchBallPosition));

    /// <summary>What he does when nothing else is on offer: a carrier who queued no clip would drop the ball for good.</summary>
    RawData adjustOnTheSpot() =>
        player.receiving.selectBestCatchAnimationToOneDirection(
            player.toEnemyGoal, RawConfig.GetRawDataListByTag(ClipTag.StayPassAdjust) ?? Player.noClips)
        ?? throw Player.emptyTag(ClipTag.StayPassAdjust);

    // The skills that he may use on the ball.
    static readonly NewSkillType[] WithBallSkills = NewSkillDataUtil.GetSkillGroup((int)NewSkillGroupType.WithBallSkillNames)!;
    /// <summary>Every skill that may be used weighs the same.</summary>
    const float SkillWeight = 0.5f;
    /// <summary>A long shot needs him to face within this of the goal.</summary>
    const float HeavyGunnerFacing = MathF.PI / 2;
    /// <summary>A dive needs an opponent this near, in m.</summary>
    const float DivingReach = 3;
    /// <summary>Keeping the ball ticking over needs an opponent this near, in m, in this opening towards the goal.</summary>
    const float MetronomeRange = 12.5f, MetronomeOpening = 0.75f * MathF.PI;

    readonly List<WeightProbability> satisfiedSkills = [];

    /// <summary>Picks a skill to try, as <see cref="selectedSkillId"/>; false when there is none.</summary>
    public bool pickWithBallSkill() => !string.IsNullOrEmpty(selectedSkillId = judgeWithBallSkill());

    /// <summary>The skill has been tried: open play follows.</summary>
    public void clearWithBallSkill() => selectedSkillId = null;

    /// <summary>Draws one of the skills that he could use on the ball now, and returns its id; null when there is none.</summary>
    public string? judgeWithBallSkill()
    {
        satisfiedSkills.Clear();
        foreach (var type in WithBallSkills)
        {
            if (isSatisfy(type))
                satisfiedSkills.Add(new WeightProbability(player.getSkill(type)!.id, SkillWeight));
        }

        if (satisfiedSkills.Count == 0)
            return null;

        Player.weightProbabilityArray(satisfiedSkills);
        return WeightedPick.random(satisfiedSkills)?.key;
    }

    /// <summary>Whether he may use a with-ball skill now. Checking a pass or a break-through also prepares it.</summary>
    public bool isSatisfy(NewSkillType skillType) => player.getCooldownSkill(skillType) != null && skillType switch
    {
        NewSkillType.HeavyGunner => isSatisfyHeavyGunner(),
        NewSkillType.ThroughBall => isSatisfyThroughBall(),
        NewSkillType.OverHeadBall => isSatisfyOverHeadBall(),
        NewSkillType.CrossLow => isSatisfyCrossLow(),
        NewSkillType.MovieKing => isSatisfyDiving(),
        NewSkillType.BreakThrough => player.dribbling.isSatisfyBreakThrough(),
        NewSkillType.Metronome => isSatisfyMetronome(),
        _ => false,
    };

    public bool isPuntKickTriggered() =>
        player.getCooldownSkill(NewSkillType.PuntKick) != null && player.passing.judgePuntKickTeammate();

    bool isSatisfyHeavyGunner() =>
        Field.isInHeavyGunnerArea(player.Position, player.team.getSign())
        && ZMath.angle(player.enemyTeam.goal.center - player.Position, player.BodyDirection).IsAtMost(HeavyGunnerFacing);

    bool isSatisfyThroughBall() =>
        Field.isInThroughBallArea(player.Position, player.team.getSign()) && player.passing.judgeThroughBallTeammate(null);

    bool isSatisfyOverHeadBall()
    {
        int sign = player.team.getSign();
        bool isInZone = (player.isSideAthlete && Field.isInSideOverHeadBallArea(player.Position, sign))
            || Field.isInOverHeadBallArea(player.Position, sign);
        return isInZone && player.passing.judgeOverHeadBallTeammate(null);
    }

    bool isSatisfyCrossLow() =>
        Field.isInCrossLowArea(player.Position, player.team.getSign()) && player.passing.judgeCrossLowTeammate(null);

    bool isSatisfyDiving() =>
        Field.isInDivingArea(player.Position, player.team.getSign())
        && player.findEnemyAthletesInCircle(player.Position, DivingReach).Count > 0;

    bool isSatisfyMetronome() =>
        Field.isMetronomeArea(player.Position, player.team.getSign())
        && player.hasEnemyAthleteInFront(
            ZMath.norm(player.enemyTeam.goal.center - player.Position), MetronomeRange, MetronomeOpening);
}
