namespace Korva.Engine;

public sealed partial class PlayerNormalAgent
{
    // Each restart's condition succeeds once on the order to take it, and uses the order up.
    bool PreKickOffCondition() => player.setPieces.takeOrder(Restart.PreKickOff);

    bool KickOffCondition() => player.setPieces.takeOrder(Restart.KickOff);

    bool KickOffPass2Condition() => player.setPieces.takeOrder(Restart.KickOffPass2);

    bool ContinePassCondition() => player.setPieces.takeOrder(Restart.ContinePass);

    bool GoalKickCondition() => player.setPieces.takeOrder(Restart.GoalKick);

    bool IndirectFreeKickCondition() => player.setPieces.takeOrder(Restart.IndirectFreeKick);

    bool CenterDirectFreeKickCondition() => player.setPieces.takeOrder(Restart.CenterDirectFreeKick);

    bool WingDirectFreeKickCondition() => player.setPieces.takeOrder(Restart.WingDirectFreeKick);

    bool ThrowInCondition() => player.setPieces.takeOrder(Restart.ThrowIn);

    bool CornerKickCondition() => player.setPieces.takeOrder(Restart.CornerKick);

    bool PenaltyKickCondition() => player.setPieces.takeOrder(Restart.PenaltyKick);

    bool PuntKickSkillCondition() => player.choice.isPuntKickTriggered();

    bool IsGkCondition() => player.isGoalkeeper();

    // Each with-ball skill's condition: the skill picked is of its type.
    bool HeavyGunnerCondition() => isPicked(NewSkillType.HeavyGunner);

    bool ThroughBallCondition() => isPicked(NewSkillType.ThroughBall);

    bool OverHeadBallCondition() => isPicked(NewSkillType.OverHeadBall);

    bool CrossLowCondition() => isPicked(NewSkillType.CrossLow);

    bool DivingCondition() => isPicked(NewSkillType.MovieKing);

    bool BreakThroughCondition() => isPicked(NewSkillType.BreakThrough);

    bool MetronomeCondition() => isPicked(NewSkillType.Metronome);

    bool isPicked(NewSkillType skill) => AIConfig.isSkillIdCorrespondSkill(player.choice.selectedSkillId, skill);

    Node Chose(string action) => Node.When(() => player.choice.chosenDPSAction?.name == action);

    Node Pending(string ballTask) => Node.When(() => ball.nextTask?.name == ballTask);

    bool EnterFieldCondition() => !player.isEntryModifierExecuted;

    bool IsAttackRoleCondition() => player.team.isAttackRole();

    bool IsDefendRoleCondition() => player.team.isDefendRole();

    bool IsNonGkCondition() => !player.isGoalkeeper();

    bool PostSavePassCondition() => player.graspBall;

    bool NotBallOutOfFieldCountDownCondition() => !match.ballOutOfField;

    bool BallNextTaskCondition() => ball.nextTask != null;

    bool BallPassMoveToTimeCondition() => task.receiverArriveTime.IsAtLeast(match.nextTime);

    bool BallInterceptMoveToTimeCondition() => task.interceptorArriveTime.IsAtLeast(match.nextTime);

    bool BallPassReceiverCondition() => task.receiver == player;

    bool BallInterceptorCondition() => task.interceptor == player;

    bool BallSaverCondition() => task.saver == player;

    bool BallSaveMoveToAnimationCondition() => player.animationQueue.Count > 0;

    bool BallStealCondition() => task.stealer == player;

    bool FoulCondition() => task.fouler == player;

    bool CatchPassCondition() => player.passing.isPassingFirstTime();

    bool CatchShootCondition() => player.shooting.isShootingFirstTime();
}
