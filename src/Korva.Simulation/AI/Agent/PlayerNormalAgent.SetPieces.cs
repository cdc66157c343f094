namespace Korva.Engine;

// The takers' leaves. For corners, direct free kicks, penalties and throw-ins the restart has already queued the clip.
public sealed partial class PlayerNormalAgent
{
    const float ShortCornerDistance = 15;

    /// <summary>A shot at a point between the posts, drawn.</summary>
    void CenterDirectFreeKickPrepareTask() => player.shooting.aimShot();

    void PenaltyKickPrepareTask() => player.shooting.aimShot();

    void GoalKickTask()
    {
        AimAt(DrawTeammate());
        player.passing.waiveOffside();
        player.selectAndPushAnimation(ClipTag.GoalKick, func: null, hasBall: true);
        player.passing.startPass(canBeIntercepted: chosen.type != FlyType.Ground);
    }

    void IndirectFreeKickTask()
    {
        Player receiver;
        do
            receiver = DrawTeammate();
        while (receiver.isGoalkeeper());

        AimAt(receiver);
        player.passing.clips.selectPassAnimation();
        player.passing.startPass(canBeIntercepted: !player.isGoalkeeper() || chosen.type != FlyType.Ground);
    }

    void WingDirectFreeKickDecisionTask()
    {
        var receiver = WeightedPick.weightedRandom(match.candidateWingDirectFreeKickTargets)!.key;
        player.passing.setPassAction(player.passing.search.selectBestPassTargetForOneAthlete(receiver, isCrossLow: true));
        chosen.isWingDirectFreeKick = true;
    }

    void WingDirectFreeKickTask()
    {
        AttachPassSkill(NewSkillType.FreeKickMaster);
        player.passing.startPass(canBeIntercepted: true);
    }

    void CornerKickDecisionTask()
    {
        var isCross = player.sqrDistanceTo(ball.Position).IsAbove(ShortCornerDistance * ShortCornerDistance);
        var receiver = WeightedPick.weightedRandom(match.candidateCornerKickTargets)!.key;
        var target = player.passing.search.selectBestPassTargetForOneAthlete(receiver, isCross);
        player.passing.setPassAction(target, isCrossLow: Field.isHeaderArea(target.targetPosition, player.team.getSign()));
        chosen.isCornerkick = true;
    }

    void CornerKickTask()
    {
        AttachPassSkill(NewSkillType.CornerKickMaster);
        player.passing.startPass(canBeIntercepted: true);

        player.team.statistics.countCornerKick(isIntercepted: player.passing.selectedIntercept != null);
    }

    void ThrowInTask()
    {
        player.passing.setPassAction(new PassTarget(match.throwInTarget.targetAthlete, match.throwInTarget.targetPosition, FlyType.High));
        player.passing.waiveOffside();
        FaceChosenTarget();
        player.passing.startPass(canBeIntercepted: true);
    }

    // The place-kick skills act through the kick's own odds: these leaves stand where a skill could step in, and do nothing.
    void JudgePlaceKickTalentTask()
    {
    }

    void JudgeOrganizeWallTask()
    {
    }

    void JudgePopeyeSkillTask()
    {
    }

    void JudgeFreeKickMasterSkillTask() => _ = player.getSkill(NewSkillType.FreeKickMaster);

    void JudgeCornerKickMasterSkillTask() => _ = player.getSkill(NewSkillType.CornerKickMaster);

    void JudgePenaltyKickMasterSkillTask() => _ = player.getSkill(NewSkillType.PenaltyKickMaster);

    void JudgePenaltyKickKillerTask() => _ = player.getSkill(NewSkillType.PenaltyKickKiller);

    /// <summary>Every rejected pick is a draw too.</summary>
    Player DrawTeammate()
    {
        Player pick;
        do
            pick = player.team.RandomSelectOneAthlete();
        while (pick == player);
        return pick;
    }

    /// <summary>Chooses the best pass to a receiver and turns to play it.</summary>
    void AimAt(Player receiver)
    {
        player.passing.setPassAction(player.passing.search.selectBestPassTargetForOneAthlete(receiver));
        FaceChosenTarget();
    }

    /// <summary>Turns him towards the chosen target. Standing on it, he keeps his facing, which must stay a unit vector.</summary>
    void FaceChosenTarget()
    {
        var direction = ZMath.norm(chosen.targetPosition - player.Position);
        if (direction != Vector2.zero)
            player.turnTo(direction);
    }

    void AttachPassSkill(NewSkillType type) => player.passing.attachPassSkill(player.getSkill(type)?.id);
}
