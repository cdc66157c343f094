/*
 * Turns the carrier's decision into a dribble, pass or shot. The three Calculate leaves prepare
 * the options, DPSChooseTask and DPSAdjustTask settle on one, and the conditions in the tree then
 * lead to the matching leaves. The short leaves do their work within a tick, while DoDribbleTask,
 * DoPassTask and DoShootTask last for several and do their opening work only when not resumed. The
 * set pieces, skills and first-time plays end in these same long leaves.
 */
namespace Korva.Engine;

// The leaves of the ball carrier in open play.
public sealed partial class PlayerNormalAgent
{
    /// <summary>
    /// Must not be read before an action has been chosen, by DPSChoose or by setPassAction.
    /// </summary>
    DPSAction chosen => player.choice.chosenDPSAction!;

    void EnterFieldTask() => player.enterField();

    // Neither the tactics of the moment nor time-wasting change what the carrier does: these leaves stand in the tree and do nothing.
    void JudgeTacticsState()
    {
    }

    void GamesmanshipJudgeTask()
    {
    }

    void CalculateDribbleTask() => player.choice.calculateDribble();

    void CalculatePassTask() => player.passing.calculatePass();

    void CalculateShootTask() => player.choice.calculateShoot();

    void DPSChooseTask() => player.choice.DPSChoose();

    void DPSAdjustTask() => player.choice.DPSAdjust();

    void StartDribbleTask() => player.dribbling.startDribble();

    void CalculateBreakThroughDefendInfoTask() => player.dribbling.calculateBreakThroughDefendInfo();

    void MoveAttackDecideTask() => player.positioning.moveAttackDecide();

    /// <summary>
    /// A diver is judged whatever the conditions; any other carrier only when they are met.
    /// </summary>
    void StealAndFoulJudgeTask()
    {
        if (!player.dribbling.isDiver() && !player.dribbling.isMeetStealAndFoulConditions())
            return;

        player.dribbling.judgeEnemySlidingTackle();
        player.dribbling.judgeEnemyStealAndFoul();
    }

    Status DoDribbleTask(bool isResumed)
    {
        if (!isResumed)
            player.dribbling.updateOutputDribbleActionStatus();

        // A dribble that will be stolen ends at the steal, not with its clip, and also if the
        // appointment has gone. This compares the current time, where a clip's end is compared
        // with the next tick: with 0.1 s ticks, a steal at 3.2 s ends the leaf at 3.2 s, a clip
        // ending then at 3.1 s.
        if (player.dribbling.dribbleState.stealAthlete != null)
            return Until(pending is not { } steal || match.currentTime.IsAtLeast(steal.stealTime));
        if (player.dribbling.dribbleState.foulAthlete != null)
            return Until(pending is not { } foul || match.currentTime.IsAtLeast(foul.foulTime));
        return UntilClipEnds();
    }

    void SelectPassAnimationTask()
    {
        if (player.passing.search.isNormalCrossLow(chosen.targetPosition))
            player.passing.clips.selectCrossLowAnimation();
        else
            player.passing.clips.selectPassAnimation();
    }

    void StartPassTask() => player.passing.startPass(canBeIntercepted: true);

    Status DoPassTask(bool isResumed)
    {
        if (!isResumed)
        {
            // Once per pass: the skills are triggered with its success probability before the
            // ball's appointment is made.
            player.onTrigger(NewSkillEffectTrigger.onPass, player.passing.passSuccessProbability, ProbabilityType.Pass);
            player.passing.setBallPassTask();
            player.passing.updateOutputPassActionStatus();
        }

        // The ball leaves during the clip, so the passer stays in this leaf after passBall until
        // his clip is over.
        if (player.currentAnimation != null && player.isBallOut(match.currentTime))
        {
            player.passing.passBall();
            if (match.isFrozen)
                UnfreezeForPass();
        }

        if (!player.isAnimationEnd(match.nextTime))
            return Status.Running;

        match.checkCanBeEndedNow();
        return Status.Success;
    }

    /// <summary>Those with a part in the pass carry on; everyone else stops standing about.</summary>
    void UnfreezeForPass()
    {
        // Receiver and interceptor may each be null. The group of the attacking side goes first,
        // so the two swap places when the passer's side is not in the attacking role.
        Player?[] passing = [player, task.receiver], intercepting = [task.interceptor];
        if (player.team.isAttackRole())
            match.unfreeze(passing, intercepting);
        else
            match.unfreeze(intercepting, passing);
    }

    void CalmShootJudgeTask()
    {
        if (player.getCooldownSkill(NewSkillType.CalmShoot) is { } skill)
            player.shooting.takeCalmShoot(skill.id);
    }

    void SelectNormalShootAnimationTask() => player.shooting.selectShootAnimation(ClipTag.NormalShoot);

    Status DoShootTask(bool isResumed)
    {
        // A carrier who has run the ball out plays on until the restart, but nobody settles the outcome of his shot.
        if (match.ballOutOfField)
            return UntilClipEnds();

        // If the ball is already out on the first tick, this is skipped and not made up for, since
        // later ticks count as resumed.
        if (!isResumed)
            player.shooting.preShoot();
        // The two checks use offsets one tick apart, which keeps the pause and the shot as
        // separate steps.
        if (player.shooting.isPreShootEndFrame(match.currentTime, Constants.TIME_STEP))
            player.shooting.shootPause();
        if (player.shooting.isPreShootEndFrame(match.currentTime, 0))
            player.shooting.shoot();
        return UntilClipEnds();
    }
}
