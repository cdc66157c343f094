namespace Korva.Engine;

public sealed partial class PlayerNormalAgent
{
    /// <summary>Succeeds once on an order to take this restart, and uses the order up.</summary>
    Node Ordered(string restart) => Node.When(() => player.setPieces.takeOrder(restart));

    Node Picked(NewSkillType skill) => Node.When(() => AIConfig.isSkillIdCorrespondSkill(player.choice.selectedSkillId, skill));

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
