/*
 * Queues the chosen dribble, settles its contest with nearby opponents and reports the outcome.
 * startDribble comes first, because it replaces dribbleState, where the judging methods then
 * record who will take the ball or foul him; the timed task itself goes to match.ball.nextTask.
 * judgeEnemySlidingTackle has to precede judgeEnemyStealAndFoul, which stands down once after a
 * slide was tried. updateOutputDribbleActionStatus belongs after the contest, since it combines
 * that state, the ball's task and dribbleSuccessProbability into one report.
 */
namespace Korva.Engine;

// Starting the chosen dribble. Whether an opponent ends it is settled at once, and left with the ball as an appointment.
public sealed partial class Player
{
    /// <summary>How far, squared, a sliding tackle may miss the ball and still count.</summary>
    const float SlidingTackleSqrReach = 4;
    /// <summary>
    /// Floor for the chance after a contest: a tackler with a rate of 1 leaves 0.01, not 0.
    /// </summary>
    internal const float LeastChance = 0.01f;
    const float FoulSpotMargin = 0.3f;

    public void startDribble()
    {
        team.dribbleTimes++;
        dribbleTimes++;
        team.addAreaTime(Position);
        team.continuousCatchPassCount = 0;

        // This dribble's contest comes later: what is shown is the chance of the one before.
        if (dribbleSuccessProbability.IsAtMost(0))
            dribbleSuccessProbability = 1;
        onTrigger(NewSkillEffectTrigger.onDribble, dribbleSuccessProbability, ProbabilityType.Dribble);
        castProbability(dribbleSuccessProbability, ProbabilityType.Dribble);

        var dribble = pushAnimation(chosen.animation!, hasBall: true);
        (dribble.type, dribble.isDribble) = (chosen.animationType, true);
        // Needs the push above, as an empty queue has no first entry to read.
        TargetPosition = animationQueue[0].targetPosition;
        // A fresh state also clears the previous dribble's stealAthlete and foulAthlete, so a
        // contest judged before this point would be lost.
        dribbleState = new() { startPosition = Position, startBodyDirection = BodyDirection, lastDecideTime = match.currentTime };
        stopEnemyGkAnimation();
        match.checkCanBeEndedNow();
    }

    public void updateOutputDribbleActionStatus()
    {
        // Only the first call fills the report; a contest settled after it would not show.
        if (outputActionStatus != null)
            return;

        var output = outputActionStatus = new OutputAction(ActionName.Dribble) { successProbability = dribbleSuccessProbability };
        if (match.ball.nextTask is not { } challenge)
            return;

        if (dribbleState.stealAthlete != null)
        {
            (output.isStolen, output.stealAthlete, output.stealPosition) = (true, challenge.stealer, challenge.stealPosition);
            // Task times are points on the match clock, while the report wants time left: a steal
            // due at 12.5 seen at 12 gives 0.5.
            output.stealDuration = challenge.stealTime - match.currentTime;
        }

        if (dribbleState.foulAthlete != null)
        {
            (output.isFouled, output.foulAthlete, output.foulPosition) = (true, challenge.fouler, challenge.foulPosition);
            output.foulDuration = challenge.foulTime - match.currentTime;
        }
    }

    public bool isDiver() => hasSkill(NewSkillType.MovieKing);

    public bool isDribbleUnchallenged() => dribbleState is { stealAthlete: null, foulAthlete: null };

    public bool isMeetStealAndFoulConditions() => chosen.animationType is not (ClipTag.ShootAdjust or ClipTag.CrossLowAdjust);

    /// <summary>The first opponent in reach who has the skill slides in; win or lose, nobody else gets a try.</summary>
    public void judgeEnemySlidingTackle()
    {
        if (!match.notIsInStealCD())
            return;

        var slides = RawConfig.GetRawDataListByTag(ClipTag.SlidingTackle);
        foreach (var candidate in AIConfig.getCandidateStealsAndFouls(this, SlidingTackleSqrReach, slides, null).steals)
        {
            // An opponent passed over here does not use up the single try.
            if (candidate.key.stealAthlete.getCooldownSkill(NewSkillType.SlidingTackle) == null)
                continue;

            if (ZMath.tossCoin(rateSteal(candidate)))
                addStealTask(candidate.key, isDiver());
            // Set whether the coin won or lost, so that judgeEnemyStealAndFoul skips its own
            // contest for this dribble.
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
        else if (match.notIsInStealCD())
        {
            var challenges = AIConfig.getCandidateStealsAndFouls(this, 0, null, null);
            // Fouls are judged only when no tackler won, so one contest never appoints both.
            if (!tryToSelectSteal(challenges.steals, isDiver()))
                judgeEnemyFouls(challenges.fouls, isDiver());
        }
    }

    /// <summary>Every tackler lowers the dribble's chance, but coins are tossed only until one of them wins.</summary>
    public bool tryToSelectSteal(List<CandidateStealTarget> steals, bool isDiving)
    {
        if (steals.Count > 0)
            team.mayBeStolenDribbleTimes++;

        // The chance that every tackler fails. Rates of 0.2 and 0.5 give 0.8, then 0.4. With no
        // tacklers it stays 1, no steal is appointed and the caller goes on to fouls.
        float chance = 1;
        CandidateStealInfo? winner = null;
        foreach (var candidate in steals)
        {
            var rate = rateSteal(candidate);
            candidate.key.stealAthlete.stealRate = rate;
            chance *= 1 - rate;
            if (winner == null && ZMath.tossCoin(rate))
                winner = candidate.key;
        }

        dribbleSuccessProbability = MathF.Max(chance, LeastChance);
        if (winner != null)
            addStealTask(winner, isDiving);
        return winner != null;
    }

    /// <summary>
    /// Besides returning the rate, stores it in the candidate and derives the bounce chance from
    /// it, so both are filled in before any coin is tossed.
    /// </summary>
    float rateSteal(CandidateStealTarget candidate)
    {
        var tackler = candidate.key.stealAthlete;
        candidate.probability =
            AIConfig.getStealProbability(getAbilities().dribble, tackler.getAbilities().steal, tackler, isSideAthlete);
        candidate.key.bounceProbability = AIConfig.getStealBounceProbability(candidate.probability);
        return candidate.probability;
    }

    /// <summary>
    /// List order matters: with two chances of 0.1, the second opponent fouls with 0.9 * 0.1 =
    /// 0.09, as he is tried only if the first does not.
    /// </summary>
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
        dribbleState.stealAthlete = info.stealAthlete;
        // The ball holds one next task, so this replaces whatever was appointed before. The steal
        // falls due later, but the tackler leaves his post and his clip at once.
        match.ball.nextTask = new BallAction(BallTask.Steal)
        {
            stealer = info.stealAthlete,
            stealTargetAthlete = this,
            stealTime = match.currentTime + info.dribbleTimeBeforeStolen,
            stealPosition = info.stealPosition,
            stealAnimation = info.stealAnimation,
            isDiving = isDiving,
        };
        info.stealAthlete.positioning.leavePost();
        info.stealAthlete.stopAnimation();
    }

    /// <summary>
    /// Differs from a steal in three ways: the spot is kept inside the lines by a margin, the task
    /// carries the match state to follow, and the fouler's clip is stopped with force.
    /// </summary>
    public void addFoulTask(CandidateFoulInfo info, bool isDiving)
    {
        dribbleState.foulAthlete = info.foulAthlete;
        match.ball.nextTask = new BallAction(BallTask.Foul)
        {
            fouler = info.foulAthlete,
            foulTime = match.currentTime + info.dribbleTimeBeforeFouled,
            foulPosition = Field.forceInsideEx(info.foulPosition, FoulSpotMargin),
            foulAnimation = info.foulAnimation,
            destMatchState = info.destMatchState,
            isDiving = isDiving,
        };
        info.foulAthlete.positioning.leavePost();
        info.foulAthlete.stopAnimation(force: true);
    }
}
