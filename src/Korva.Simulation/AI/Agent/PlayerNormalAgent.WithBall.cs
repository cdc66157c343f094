namespace Korva.Engine;

// The leaves of the ball carrier in open play.
public sealed partial class PlayerNormalAgent
{
    DPSAction chosen => player.chosenDPSAction!;

    void StealAndFoulJudgeTask()
    {
        if (!player.isDiver() && !player.isMeetStealAndFoulConditions())
            return;

        player.judgeEnemySlidingTackle();
        player.judgeEnemyStealAndFoul();
    }

    Status DoDribbleTask(bool isResumed)
    {
        if (!isResumed)
            player.updateOutputDribbleActionStatus();

        if (player.dribbleState.stealAthlete != null)
            return Until(pending is not { } steal || match.currentTime.IsAtLeast(steal.stealTime));
        if (player.dribbleState.foulAthlete != null)
            return Until(pending is not { } foul || match.currentTime.IsAtLeast(foul.foulTime));
        return UntilClipEnds();
    }

    void SelectPassAnimationTask()
    {
        if (player.isNormalCrossLow(chosen.targetPosition))
            player.selectCrossLowAnimation();
        else
            player.selectPassAnimation();
    }

    void StartPassTask() => player.startPass(canBeIntercepted: true);

    Status DoPassTask(bool isResumed)
    {
        if (!isResumed)
        {
            player.onTrigger(NewSkillEffectTrigger.onPass, player.passSuccessProbability, ProbabilityType.Pass);
            player.setBallPassTask();
            player.updateOutputPassActionStatus();
        }

        if (player.currentAnimation != null && player.isBallOut(match.currentTime))
        {
            player.passBall();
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
        Player?[] passing = [player, task.receiver], intercepting = [task.interceptor];
        if (player.team.isAttackRole())
            match.unfreeze(passing, intercepting);
        else
            match.unfreeze(intercepting, passing);
    }

    void CalmShootJudgeTask()
    {
        if (player.getCooldownSkill(NewSkillType.CalmShoot) is { } skill)
            (player.isCalmShoot, player.shootSkillId) = (true, skill.id);
    }

    void SelectNormalShootAnimationTask() => player.selectShootAnimation(ClipTag.NormalShoot);

    Status DoShootTask(bool isResumed)
    {
        // A carrier who has run the ball out plays on until the restart, but nobody settles the outcome of his shot.
        if (match.ballOutOfField)
            return UntilClipEnds();

        if (!isResumed)
            player.preShoot();
        if (player.isPreShootEndFrame(match.currentTime, Constants.TIME_STEP))
            player.shootPause();
        if (player.isPreShootEndFrame(match.currentTime, 0))
            player.shoot();
        return UntilClipEnds();
    }
}
