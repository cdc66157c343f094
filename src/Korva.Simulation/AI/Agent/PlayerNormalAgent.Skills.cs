/*
 * Carries out the skill that JudgeWithBallSkillTask picked for the ball carrier. Each move has its
 * own branch in SelectOneSkill, which sets up a shot, pass or dribble here and leaves the playing
 * of it to DoShootTask, DoPassTask or DoDribbleTask. ClearWithBallSkillTask follows only when that
 * branch has succeeded, which may be many ticks later.
 */
namespace Korva.Engine;

// The special moves of the ball carrier. The checks that allow a move have already prepared its pass or its clips.
public sealed partial class PlayerNormalAgent
{
    bool JudgeWithBallSkillTask() => player.choice.pickWithBallSkill();

    void ClearWithBallSkillTask() => player.choice.clearWithBallSkill();

    void HeavyGunnerTask()
    {
        player.shooting.takeHeavyGunner();
        player.shooting.calculateNoAreaConstraintShootAction();
        player.shooting.attachShootSkill(player.getSkill(NewSkillType.HeavyGunner)?.id);
    }

    void SelectHeavyGunnerAnimationTask() => player.shooting.selectShootAnimation(ClipTag.HeavyGunner);

    void MetronomeSkillTask() => player.dribbling.calculateMetronome();

    void ThroughBallTask() => PlayPrepared(NewSkillType.ThroughBall, player.passing.throughBallAction!);

    void OverHeadBallTask() => PlayPrepared(NewSkillType.OverHeadBall, player.passing.overHeadBallAction!);

    /// <summary>
    /// The pass must be non-null, prepared by the check that allowed the skill. It is set before
    /// its clip is selected and the pass is started.
    /// </summary>
    void PlayPrepared(NewSkillType skill, DPSAction pass)
    {
        AttachPassSkill(skill);
        player.passing.setPassAction(pass, isCrossLow: false);
        player.passing.clips.selectPassAnimation();
        player.passing.startPass(canBeIntercepted: true);
    }

    Status CrossLowTask(bool isResumed)
    {
        // An adjusting move is looked for only if the cross is blocked. If one is found, the leaf
        // stays Running until the adjustment ends; otherwise the cross is started on this same
        // tick.
        if (!isResumed && player.choice.isCrossBlocked() && player.choice.chooseCrossLowAdjustAction())
            StartAdjusting();
        if (IsAdjusting())
            return Status.Running;

        AttachPassSkill(NewSkillType.CrossLow);
        player.passing.setPassAction(player.passing.crossLowAction!, isCrossLow: true);
        player.passing.clips.selectCrossLowAnimation();
        player.passing.startPass(canBeIntercepted: true);
        return Status.Success;
    }

    void SelectDivingActionTask()
    {
        player.animationQueueClear();
        player.dribbling.calculateDiving();
        player.choice.DPSChoose();
        player.dribbling.startDribble();
    }

    /// <summary>Unless the diver is really being tackled, the nearest opponent is made to foul him.</summary>
    void JudgeDivingForceFoulTask()
    {
        // StealAndFoulJudgeTask comes just before this in the branch, so a genuine steal is
        // already known.
        if (player.dribbling.dribbleState.stealAthlete != null)
            return;

        // Negating the squared distance makes the largest value the nearest opponent: of 9 and 25,
        // -9 wins. The opposing side must not be empty.
        var fouler = ZMath.max(player.enemyTeam.athletesAll, player, static (enemy, diver) => -diver.sqrDistanceTo(enemy.Position))!;
        var (spot, sign) = (player.Position, player.team.getSign());
        // The foul comes one tick into the dribble, at the diver's present spot. The penalty area
        // is tested first, then the central free-kick area; any other spot gives a wing free kick.
        var foul = new CandidateFoulInfo
        {
            foulAthlete = fouler,
            dribbleTimeBeforeFouled = Constants.TIME_STEP,
            foulPosition = spot,
            foulAnimation = new() { animation = Player.RandomSelect(ClipTag.DivingFoul), startBodyDirection = fouler.BodyDirection },
            destMatchState = Field.isInPenaltyArea(spot, sign) ? MatchStateType.PenaltyKick
                : Field.isInCenterDirectFreeKickArea(spot, sign) ? MatchStateType.CenterDirectFreeKick
                : MatchStateType.WingDirectFreeKick,
        };
        player.dribbling.addFoulTask(foul, isDiving: true);
    }

    /// <summary>
    /// Used as a condition although it changes state. On failure the opponent is forgotten and the
    /// selector goes on to the next skill; on success he is remembered until
    /// BreakThroughSuccessBuffAddingTask.
    /// </summary>
    bool CalculateBreakThroughDPSTask()
    {
        if (!player.dribbling.calculateBreakThrough())
        {
            player.dribbling.forgetEnemyForBreakThrough();
            return false;
        }

        player.onTrigger(NewSkillEffectTrigger.onBreakThrough);
        return true;
    }

    /// <summary>
    /// Runs before DoDribbleTask, so success is judged from the planned dribble and not from how it
    /// ends.
    /// </summary>
    void BreakThroughSuccessBuffAddingTask()
    {
        if (player.dribbling.isDribbleUnchallenged())
            player.onTrigger(NewSkillEffectTrigger.onBreakThroughSuccess);
        player.dribbling.forgetEnemyForBreakThrough();
    }
}
