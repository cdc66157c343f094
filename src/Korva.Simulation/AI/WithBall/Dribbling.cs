namespace Korva.Engine;

/// <summary>
/// A footballer's dribbles once chosen: the start, the contest with the opponents who would tackle or foul him, and the dribbles
/// that take a skill (going past a man, keeping the ball ticking over, inviting a foul).
/// </summary>
public sealed class Dribbling(Player player)
{
    /// <summary>How far, squared, a sliding tackle may miss the ball and still count.</summary>
    const float SlidingTackleSqrReach = 4;
    internal const float LeastChance = 0.01f;
    const float FoulSpotMargin = 0.3f;

    DribbleState state;
    bool isEncounteringSlidingTackle;
    Player? candidateEnemyForBreakThrough;
    List<CandidateBreakThroughAnimation> candidateBreakThroughAnimations = [];

    /// <summary>How the current dribble began, and who is going to end it.</summary>
    public DribbleState dribbleState => state;

    /// <summary>1 after a catch; the last contest's chance afterwards.</summary>
    public float dribbleSuccessProbability { get; private set; } = 1;

    internal static DPSAction newDribble(RawData clip, string type) =>
        new(ActionName.Dribble) { animation = clip, animationType = type };

    // Starting the chosen dribble. Whether an opponent ends it is settled at once, and left with the ball as an appointment.
    public void startDribble()
    {
        player.team.statistics.countDribble();
        player.countDribble();
        player.team.addAreaTime(player.Position);
        player.team.breakFirstTimePasses();

        // This dribble's contest comes later: what is shown is the chance of the one before.
        if (dribbleSuccessProbability.IsAtMost(0))
            dribbleSuccessProbability = 1;
        player.onTrigger(NewSkillEffectTrigger.onDribble, dribbleSuccessProbability, ProbabilityType.Dribble);
        player.castProbability(dribbleSuccessProbability, ProbabilityType.Dribble);

        pushDribbleAnimation();
        player.headFor(player.animationQueue[0].targetPosition);
        state = new()
        {
            startPosition = player.Position,
            startBodyDirection = player.BodyDirection,
            lastDecideTime = player.match.currentTime,
        };
        player.stopEnemyGkAnimation();
        player.match.checkCanBeEndedNow();
    }

    /// <summary>Queues the chosen clip, with the ball, as a dribble of the chosen kind.</summary>
    public void pushDribbleAnimation()
    {
        var chosen = player.choice.chosen;
        var dribble = player.pushAnimationWithType(chosen.animation!, hasBall: true, default, uninterruptible: false, chosen.animationType);
        dribble.isDribble = true;
    }

    public void updateOutputDribbleActionStatus()
    {
        if (player.outputActionStatus != null)
            return;

        var output = player.publish(new OutputAction(ActionName.Dribble) { successProbability = dribbleSuccessProbability });
        if (player.match.ball.nextTask is not { } challenge)
            return;

        if (state.stealAthlete != null)
        {
            (output.isStolen, output.stealAthlete, output.stealPosition) = (true, challenge.stealer, challenge.stealPosition);
            output.stealDuration = challenge.stealTime - player.match.currentTime;
        }

        if (state.foulAthlete != null)
        {
            (output.isFouled, output.foulAthlete, output.foulPosition) = (true, challenge.fouler, challenge.foulPosition);
            output.foulDuration = challenge.foulTime - player.match.currentTime;
        }
    }

    /// <summary>A catch gives the next dribble a clean slate.</summary>
    public void resetSuccessProbability() => dribbleSuccessProbability = 1;

    /// <summary>He holds the ball where nobody may take it.</summary>
    public void forgetChallenge() => state.stealAthlete = state.foulAthlete = null;

    /// <summary>Play has stopped: no dribble is going on.</summary>
    public void reset() => state = default;

    // The contest with the opponents in reach.
    public bool isDiver() => player.hasSkill(NewSkillType.MovieKing);

    public bool isDribbleUnchallenged() => state is { stealAthlete: null, foulAthlete: null };

    public bool isMeetStealAndFoulConditions() =>
        player.choice.chosen.animationType is not (ClipTag.ShootAdjust or ClipTag.CrossLowAdjust);

    /// <summary>The first opponent in reach who has the skill slides in; win or lose, nobody else gets a try.</summary>
    public void judgeEnemySlidingTackle()
    {
        if (!player.match.notIsInStealCD())
            return;

        var slides = RawConfig.GetRawDataListByTag(ClipTag.SlidingTackle);
        foreach (var candidate in AIConfig.getCandidateStealsAndFouls(player, SlidingTackleSqrReach, slides, null).steals)
        {
            if (candidate.key.stealAthlete.getCooldownSkill(NewSkillType.SlidingTackle) == null)
                continue;

            if (ZMath.tossCoin(rateSteal(candidate)))
                addStealTask(candidate.key, isDiver());
            isEncounteringSlidingTackle = true;
            return;
        }
    }

    public void judgeEnemyStealAndFoul()
    {
        if (isEncounteringSlidingTackle)
        {
            isEncounteringSlidingTackle = false;
        }
        else if (player.match.notIsInStealCD())
        {
            var challenges = AIConfig.getCandidateStealsAndFouls(player, 0, null, null);
            if (!tryToSelectSteal(challenges.steals, isDiver()))
                judgeEnemyFouls(challenges.fouls, isDiver());
        }
    }

    /// <summary>Every tackler lowers the dribble's chance, but coins are tossed only until one of them wins.</summary>
    public bool tryToSelectSteal(List<CandidateStealTarget> steals, bool isDiving)
    {
        if (steals.Count > 0)
            player.team.statistics.countDribbleThatMayBeStolen();

        float chance = 1;
        CandidateStealInfo? winner = null;
        foreach (var candidate in steals)
        {
            // A rate above 1 would turn the chance negative: such a tackler is passed over, without a rate or a coin.
            var rate = rateSteal(candidate);
            var left = chance * (1 - rate);
            if (left.IsBelow(0))
                continue;

            candidate.key.stealAthlete.publishStealRate(rate);
            chance = left;
            if (winner == null && ZMath.tossCoin(rate))
                winner = candidate.key;
        }

        dribbleSuccessProbability = MathF.Max(chance, LeastChance);
        if (winner != null)
            addStealTask(winner, isDiving);
        return winner != null;
    }

    float rateSteal(CandidateStealTarget candidate)
    {
        var tackler = candidate.key.stealAthlete;
        candidate.probability = AIConfig.getStealProbability(
            player.getAbilities().dribble, tackler.getAbilities().steal, tackler, player.isSideAthlete);
        candidate.key.bounceProbability = AIConfig.getStealBounceProbability(candidate.probability);
        return candidate.probability;
    }

    void judgeEnemyFouls(List<CandidateFoulTarget> fouls, bool isDiving)
    {
        foreach (var candidate in fouls)
        {
            if (ZMath.tossCoin(candidate.probability))
            {
                addFoulTask(candidate.key, isDiving);
                return;
            }
        }
    }

    void addStealTask(CandidateStealInfo info, bool isDiving)
    {
        state.stealAthlete = info.stealAthlete;
        player.match.ball.appoint(new BallAction(BallTask.Steal)
        {
            stealer = info.stealAthlete,
            stealTargetAthlete = player,
            stealTime = player.match.currentTime + info.dribbleTimeBeforeStolen,
            stealPosition = info.stealPosition,
            stealAnimation = info.stealAnimation,
            isDiving = isDiving,
        });
        info.stealAthlete.positioning.leavePost();
        info.stealAthlete.stopAnimation();
    }

    public void addFoulTask(CandidateFoulInfo info, bool isDiving)
    {
        state.foulAthlete = info.foulAthlete;
        player.match.ball.appoint(new BallAction(BallTask.Foul)
        {
            fouler = info.foulAthlete,
            foulTime = player.match.currentTime + info.dribbleTimeBeforeFouled,
            foulPosition = Field.forceInsideEx(info.foulPosition, FoulSpotMargin),
            foulAnimation = info.foulAnimation,
            destMatchState = info.destMatchState,
            isDiving = isDiving,
        });
        info.foulAthlete.positioning.leavePost();
        info.foulAthlete.stopAnimation(force: true);
    }

    // Going past a man. The skill's check finds the opponent and the clips, and the dribble is drawn from them.
    const float BreakThroughLookAhead = 7;

    /// <summary>Whether an opponent in front can be gone past; the first who can becomes the one to beat.</summary>
    public bool isSatisfyBreakThrough()
    {
        if (Field.isInForceShootArea(player.Position, player.team.getSign()))
            return false;

        foreach (var enemy in player.findEnemyAthletesInFront(player.BodyDirection, BreakThroughLookAhead, MathF.PI, 0))
        {
            candidateEnemyForBreakThrough = enemy;
            candidateBreakThroughAnimations = getCandidateBreakThroughAnimations();
            if (candidateBreakThroughAnimations.Count > 0)
                return true;
        }

        return false;
    }

    /// <summary>The ways past <see cref="candidateEnemyForBreakThrough"/>; follow-ups of the current clip go first.</summary>
    public List<CandidateBreakThroughAnimation> getCandidateBreakThroughAnimations()
    {
        List<CandidateBreakThroughAnimation> result = [];
        if (!mayBreakThroughHere())
            return result;

        setFilteredBreakThroughAnimations(player.getNextAnimationList(ClipTag.Cross), result);
        if (result.Count == 0)
            setFilteredBreakThroughAnimations(RawConfig.GetRawDataListByTag(ClipTag.Cross), result);
        return result;
    }

    bool mayBreakThroughHere()
    {
        var place = player.Position * -player.team.getSign();
        var facing = ZMath.sangle(player.attackDirection, player.BodyDirection);
        foreach (var zone in AnimationConfig.breakThroughDirectionConfig)
        {
            if (place.x.IsBetween(zone.xMin, zone.xMax) && place.y.IsBetween(zone.yMin, zone.yMax)
                && facing.IsBetween(zone.angleMin, zone.angleMax))
            {
                return true;
            }
        }

        return false;
    }

    void setFilteredBreakThroughAnimations(List<RawData>? clips, List<CandidateBreakThroughAnimation> result)
    {
        var toEnemy = candidateEnemyForBreakThrough!.Position - player.Position;
        var bearing = ZMath.sangle(player.BodyDirection, toEnemy);
        foreach (var row in AnimationConfig.breakThroughAnimationConfig)
        {
            if (Animations.isInAngleRange(row.angleMin, row.angleMax, bearing)
                && toEnemy.sqrMagnitude.IsBetween(row.sqrdistMin, row.sqrdistMax)
                && RawConfig.GetRawDataByName(row.name) is { } clip && clips?.Contains(clip) == true
                && player.endsFacingGoal(clip))
            {
                result.Add(new CandidateBreakThroughAnimation(clip, row));
            }
        }
    }

    public bool calculateBreakThrough()
    {
        if (candidateBreakThroughAnimations.Count == 0)
            return false;

        var (clip, row) = candidateBreakThroughAnimations.RandomSelect();
        var action = newDribble(clip, DribbleType.BreakThrough);
        (action.config, action.candidateEnemyForBreakThrough) = (row, candidateEnemyForBreakThrough);
        player.choice.setOnlyCandidate(action);
        return true;
    }

    /// <summary>Tells the defender of a break-through that came off how he is beaten.</summary>
    public void calculateBreakThroughDefendInfo()
    {
        if (player.choice.chosen is not { config: { } row, candidateEnemyForBreakThrough: { } beaten } || !isDribbleUnchallenged())
            return;

        beaten.positioning.orderBreakThroughDefend(
            new BreakThroughDefendInfo(player.match.currentTime, row.delay, Player.clipNamed(row.defendAnimation), player));
        beaten.stopAnimation();
        candidateBreakThroughAnimations.Clear();
    }

    /// <summary>The break-through is over, or never began.</summary>
    public void forgetEnemyForBreakThrough() => candidateEnemyForBreakThrough = null;

    // Keeping the ball ticking over, and inviting a foul.
    /// <summary>The follow-ups of his current clip that keep the ball ticking over, or every such clip when it has none.</summary>
    public List<RawData> getCandidateMetronomeAnimations() =>
        player.getNextAnimationList(ClipTag.Metronome) is { Count: > 0 } followUps
            ? followUps
            : RawConfig.GetRawDataListByTag(ClipTag.Metronome) ?? Player.noClips;

    public void calculateMetronome()
    {
        var clip = Player.RandomSelect(getCandidateMetronomeAnimations()) ?? throw Player.emptyTag(ClipTag.Metronome);
        player.choice.setOnlyCandidate(newDribble(clip, ClipTag.Metronome));
    }

    public void calculateDiving() =>
        player.choice.setOnlyCandidate(newDribble(Player.RandomSelect(ClipTag.RapidDribble), DribbleType.Diving));
}
