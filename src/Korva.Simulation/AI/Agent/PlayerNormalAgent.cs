using static Korva.Engine.Node;

namespace Korva.Engine;

/// <summary>A footballer's mind: his behaviour tree, here, and its leaves, in the other files of the class.</summary>
/// <remarks>
/// A leaf that is running is resumed directly on the next tick, without the conditions before it being asked again. The order of
/// the leaves is the order of the seeded draws.
/// </remarks>
public sealed partial class PlayerNormalAgent
{
    readonly Player player;
    readonly Node root;

    public PlayerNormalAgent(Player player)
    {
        this.player = player;
        root = Sequence(
            Optional(Sequence(When(EnterFieldCondition), Do(player.enterField))),
            Selector(
                Sequence(When(IsAttackRoleCondition), Attack()),
                Sequence(When(IsDefendRoleCondition), Defend())));
    }

    /// <summary>A leaf is in the middle of its action.</summary>
    public bool isRunning { get; private set; }

    Match match => player.match;

    Ball ball => match.ball;

    /// <summary>Only for the leaves behind <see cref="BallNextTaskCondition"/>, on the tick that they begin.</summary>
    BallAction task => ball.nextTask!;

    /// <summary>
    /// What a leaf that lasts several ticks reads after its first: the ball's appointment as it stands now. It may have gone, for
    /// while the ball is out the carrier plays on, and his pass replaces the steal or foul that the ball's going out prevented.
    /// </summary>
    BallAction? pending => ball.nextTask;

    public void btexec() => isRunning = root.Tick(isRunning) == Status.Running;

    public void Rewind() => isRunning = false;

    Node Attack() => Selector(
        Sequence(When(player.hasBall), Selector(Restarts(), WithBallSkill(), DribblePassOrShoot())),
        RunToPass(),
        ReceivePass(),
        Do(player.positioning.moveAttackDecide));

    Node Restarts() => Selector(
        Sequence(When(PostSavePassCondition), Do(JudgeSoulFluctuationTask),
            Selector(PuntKick(), Sequence(Run(GkStayWithBallTask), Do(PostSavePassTask))), Run(DoPassTask)),
        Sequence(When(GoalKickCondition), Selector(PuntKick(), Do(GoalKickTask)), Run(DoPassTask)),
        Sequence(When(IndirectFreeKickCondition),
            Selector(Sequence(When(IsGkCondition), PuntKick()), Do(IndirectFreeKickTask)), Run(DoPassTask)),
        Sequence(When(CenterDirectFreeKickCondition), Do(CenterDirectFreeKickPrepareTask), Do(JudgePlaceKickTalentTask),
            Do(JudgeOrganizeWallTask), Do(JudgeFreeKickMasterSkillTask), Run(DoShootTask)),
        Sequence(When(WingDirectFreeKickCondition), Do(JudgeFreeKickMasterSkillTask), Do(WingDirectFreeKickDecisionTask),
            Do(JudgePlaceKickTalentTask), Do(WingDirectFreeKickTask), Run(DoPassTask)),
        Sequence(When(ThrowInCondition), Do(JudgePopeyeSkillTask), Do(ThrowInTask), Run(DoPassTask)),
        Sequence(When(PreKickOffCondition), Run(PreKickOffTask)),
        Sequence(When(KickOffCondition), Do(KickOffTask), Run(DoPassTask)),
        Sequence(When(KickOffPass2Condition), Run(KickOffPass2Task), Run(DoPassTask)),
        Sequence(When(ContinePassCondition), Run(ContinePassTask), Run(DoPassTask)),
        Sequence(When(CornerKickCondition), Do(JudgeCornerKickMasterSkillTask), Do(CornerKickDecisionTask),
            Do(JudgePlaceKickTalentTask), Do(CornerKickTask), Run(DoPassTask)),
        Sequence(When(PenaltyKickCondition), Do(PenaltyKickPrepareTask), Do(JudgePlaceKickTalentTask),
            Do(JudgePenaltyKickKillerTask), Do(JudgePenaltyKickMasterSkillTask), Run(DoShootTask)));

    Node PuntKick() => Sequence(When(PuntKickSkillCondition), Do(PuntKickTask));

    Node WithBallSkill() => Sequence(When(JudgeWithBallSkillTask), SelectOneSkill(), Do(ClearWithBallSkillTask));

    Node SelectOneSkill() => Selector(
        Sequence(When(HeavyGunnerCondition), Do(HeavyGunnerTask), Do(SelectHeavyGunnerAnimationTask), Run(DoShootTask)),
        Sequence(When(ThroughBallCondition), Do(ThroughBallTask), Run(DoPassTask)),
        Sequence(When(OverHeadBallCondition), Do(OverHeadBallTask), Run(DoPassTask)),
        Sequence(When(CrossLowCondition), Run(CrossLowTask), Run(DoPassTask)),
        Sequence(When(DivingCondition), Do(SelectDivingActionTask),
            Do(StealAndFoulJudgeTask), Do(JudgeDivingForceFoulTask), Run(DoDribbleTask)),
        Sequence(When(BreakThroughCondition), When(CalculateBreakThroughDPSTask), Do(player.choice.DPSChoose),
            Do(player.dribbling.startDribble), Do(StealAndFoulJudgeTask), Do(player.dribbling.calculateBreakThroughDefendInfo),
            Do(BreakThroughSuccessBuffAddingTask), Run(DoDribbleTask)),
        Sequence(When(MetronomeCondition), Do(MetronomeSkillTask), Do(player.choice.DPSChoose),
            Do(player.dribbling.startDribble), Run(DoDribbleTask)));

    Node DribblePassOrShoot() => Sequence(
        Do(player.choice.calculateDribble), Do(player.passing.calculatePass), Do(player.choice.calculateShoot),
        Do(player.choice.DPSChoose), Do(player.choice.DPSAdjust),
        Selector(
            Sequence(Chose(ActionName.Dribble), Do(player.dribbling.startDribble), Do(StealAndFoulJudgeTask),
                Do(player.dribbling.calculateBreakThroughDefendInfo), Run(DoDribbleTask)),
            Sequence(Chose(ActionName.Pass), Do(SelectPassAnimationTask), Do(StartPassTask), Run(DoPassTask)),
            Sequence(Chose(ActionName.Shoot), Do(CalmShootJudgeTask), Do(SelectNormalShootAnimationTask), Run(DoShootTask))));

    Node RunToPass() => Sequence(
        When(BallNextTaskCondition),
        Selector(
            Sequence(Pending(BallTask.Pass), When(BallPassMoveToTimeCondition)),
            Sequence(Pending(BallTask.PassAndIntercept), When(BallInterceptMoveToTimeCondition))),
        When(BallPassReceiverCondition), Run(CatchMoveToTask), When(NotBallOutOfFieldCountDownCondition), Do(HeadingDuelTask));

    Node ReceivePass() => Sequence(
        When(NotBallOutOfFieldCountDownCondition), Pending(BallTask.Pass), When(BallPassReceiverCondition),
        Do(player.receiving.selectCatchAnimation),
        Selector(
            Sequence(When(CatchShootCondition), Do(CatchAndShootTask), Do(JudgeCatchShootSkillTask), Run(DoShootTask)),
            Sequence(When(CatchPassCondition), Do(JudgeCatchCrossLowTask), Do(CatchPassTask), Run(DoPassTask)),
            Run(BallCatchTask)));

    Node Defend() => Selector(
        Sequence(When(BallNextTaskCondition), Challenge()),
        Run(BlockTask),
        Run(StaggerTask),
        Run(BreakThroughDefendTask),
        When(FrozenDefendTask),
        Sequence(When(player.isGoalkeeper), Do(player.positioning.gkMoveDefendDecide)),
        Do(player.positioning.nonGkMoveDefendDecide));

    Node Challenge() => Selector(
        Sequence(When(BallInterceptorCondition), When(BallInterceptMoveToTimeCondition), Run(InterceptMoveToTask)),
        Sequence(When(BallSaverCondition), When(BallSaveMoveToAnimationCondition), Run(SaveMoveToTask)),
        Sequence(When(BallInterceptorCondition), Do(player.defending.intercept), Do(player.receiving.selectCatchAnimation),
            Selector(
                Sequence(When(IsNonGkCondition), When(CatchPassCondition), Do(CatchInterceptPassTask), Run(DoPassTask)),
                Run(BallCatchTask))),
        Sequence(When(BallSaverCondition), Run(SaveTask)),
        Sequence(When(BallStealCondition), Run(StealTask)),
        Sequence(When(FoulCondition), Run(FoulTask)));
}
