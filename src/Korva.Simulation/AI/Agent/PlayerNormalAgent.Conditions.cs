/*
 * Answers the yes-or-no questions by which the behaviour tree picks a branch for one player. Most
 * only read the state of the player, his team, the match or the ball's task, and can be asked
 * again freely. The restart conditions are different, since asking uses up an order that a task or
 * the match has left. The punt-kick check also chooses the pass that its task then kicks.
 */
namespace Korva.Engine;

public sealed partial class PlayerNormalAgent
{
    // Each restart's condition succeeds once on the order to take it, and uses the order up.
    bool PreKickOffCondition() => player.setPieces.takeOrder(Restart.PreKickOff);

    /// <summary>
    /// PreKickOffTask leaves this order with the same player; KickOffTask then leaves KickOffPass2
    /// with his partner.
    /// </summary>
    bool KickOffCondition() => player.setPieces.takeOrder(Restart.KickOff);

    bool KickOffPass2Condition() => player.setPieces.takeOrder(Restart.KickOffPass2);

    /// <summary>
    /// ContinePassTask leaves this order with its receiver, so the condition comes true for one
    /// player after another.
    /// </summary>
    bool ContinePassCondition() => player.setPieces.takeOrder(Restart.ContinePass);

    bool GoalKickCondition() => player.setPieces.takeOrder(Restart.GoalKick);

    bool IndirectFreeKickCondition() => player.setPieces.takeOrder(Restart.IndirectFreeKick);

    bool CenterDirectFreeKickCondition() => player.setPieces.takeOrder(Restart.CenterDirectFreeKick);

    bool WingDirectFreeKickCondition() => player.setPieces.takeOrder(Restart.WingDirectFreeKick);

    bool ThrowInCondition() => player.setPieces.takeOrder(Restart.ThrowIn);

    bool CornerKickCondition() => player.setPieces.takeOrder(Restart.CornerKick);

    bool PenaltyKickCondition() => player.setPieces.takeOrder(Restart.PenaltyKick);

    /// <summary>
    /// Ask it just before PuntKickTask, which kicks the pass chosen here and does no search of its
    /// own.
    /// </summary>
    bool PuntKickSkillCondition() => player.choice.isPuntKickTriggered();

    bool IsGkCondition() => player.isGoalkeeper();

    // Each with-ball skill's condition: the skill picked is of its type.
    bool HeavyGunnerCondition() => isPicked(NewSkillType.HeavyGunner);

    bool ThroughBallCondition() => isPicked(NewSkillType.ThroughBall);

    bool OverHeadBallCondition() => isPicked(NewSkillType.OverHeadBall);

    bool CrossLowCondition() => isPicked(NewSkillType.CrossLow);

    /// <summary>
    /// The diving skill goes by the type MovieKing, which isSatisfy also pairs with
    /// isSatisfyDiving.
    /// </summary>
    bool DivingCondition() => isPicked(NewSkillType.MovieKing);

    bool BreakThroughCondition() => isPicked(NewSkillType.BreakThrough);

    bool MetronomeCondition() => isPicked(NewSkillType.Metronome);

    /// <summary>
    /// All seven compare the one selected id, so they follow a single choice and do not check areas
    /// or bans again.
    /// </summary>
    bool isPicked(NewSkillType skill) => AIConfig.isSkillIdCorrespondSkill(player.choice.selectedSkillId, skill);

    /// <summary>
    /// enterField sets the flag after running his skills, which closes this branch from then on.
    /// </summary>
    bool EnterFieldCondition() => !player.isEntryModifierExecuted;

    bool IsAttackRoleCondition() => player.team.isAttackRole();

    bool IsDefendRoleCondition() => player.team.isDefendRole();

    bool IsNonGkCondition() => !player.isGoalkeeper();

    bool PostSavePassCondition() => player.graspBall;

    bool NotBallOutOfFieldCountDownCondition() => !match.ballOutOfField;

    bool BallNextTaskCondition() => ball.nextTask != null;

    /// <summary>
    /// True while the arrival is not before the next tick: with nextTime 12, an arrival at 12 or 13
    /// passes and one at 11 fails.
    /// </summary>
    bool BallPassMoveToTimeCondition() => task.receiverArriveTime.IsAtLeast(match.nextTime);

    bool BallInterceptMoveToTimeCondition() => task.interceptorArriveTime.IsAtLeast(match.nextTime);

    bool BallPassReceiverCondition() => task.receiver == player;

    bool BallInterceptorCondition() => task.interceptor == player;

    bool BallSaverCondition() => task.name == BallTask.ShootAndSave && task.saver == player;

    bool BallSaveMoveToAnimationCondition() => player.animationQueue.Count > 0;

    /// <summary>
    /// The pattern also covers a missing appointment: with pending null the answer is false. The
    /// conditions on task have no such guard and need one to exist.
    /// </summary>
    bool BallStealCondition() => pending is { name: BallTask.Steal } steal && steal.stealer == player;

    bool FoulCondition() => pending is { name: BallTask.Foul } foul && foul.fouler == player;

    bool BallPassCondition() => task.name == BallTask.Pass;

    /// <summary>
    /// The names are compared exactly, so a pass due to be intercepted satisfies this condition and
    /// not BallPassCondition.
    /// </summary>
    bool BallPassInterceptCondition() => task.name == BallTask.PassAndIntercept;

    bool HasBallCondition() => player.hasBall();

    bool CatchPassCondition() => player.passing.isPassingFirstTime();

    // How he means to take the pass: the first-time shots, each with its own skill.
    bool VolleyShootCondition() => player.receiving.catchType == CatchType.VolleyShoot;

    bool PowerfulHeaderCondition() => player.receiving.catchType == CatchType.PowerfulHeader;

    /// <summary>
    /// Three catch types share this branch, OffTheBall among them; the other two first-time shots
    /// are tested above.
    /// </summary>
    bool NormalCatchShootCondition() =>
        player.receiving.catchType is CatchType.NormalHeader or CatchType.NormalVolleyShoot or CatchType.OffTheBall;

    // What the carrier has chosen to do.
    bool DribbleCondition() => player.choice.chosenDPSAction?.name == ActionName.Dribble;

    /// <summary>
    /// Before he has chosen anything the action is null, and none of the three conditions holds.
    /// </summary>
    bool PassCondition() => player.choice.chosenDPSAction?.name == ActionName.Pass;

    bool ShootCondition() => player.choice.chosenDPSAction?.name == ActionName.Shoot;
}
