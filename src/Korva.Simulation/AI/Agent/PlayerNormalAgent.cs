/*
 * Decides what one footballer does on each tick by running a behaviour tree that is built once, in
 * the constructor. A Sequence stops at the first child that fails and a Selector at the first that
 * does not, so the order of the branches is their priority. When wraps a yes-or-no leaf, Do a leaf
 * that finishes at once, and Run one that may take several ticks and is told whether it is being
 * resumed. btexec carries isRunning from one tick to the next, and Rewind drops it.
 */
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
        // Optional keeps the tree going when EnterFieldCondition is false; without it the outer
        // Sequence would stop there for a player who is not entering. The role is then asked,
        // attack before defence.
        root = Sequence(
            Optional(Sequence(When(EnterFieldCondition), Do(EnterFieldTask))),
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

    /// <summary>The player whose methods the leaves call.</summary>
    public Player mPlayer => player;

    /// <summary>One tick of the tree. Whatever the tree did, the agent itself is still running.</summary>
    public Status btexec()
    {
        // The last result is handed back to the root: true resumes the leaf that was running,
        // false starts again from the top.
        isRunning = root.Tick(isRunning) == Status.Running;
        return Status.Running;
    }

    /// <summary>
    /// Abandons the running leaf, so the next btexec asks all conditions anew from the root. The
    /// player's clips and the ball's appointment are left as they are.
    /// </summary>
    public void Rewind() => isRunning = false;

    /// <summary>
    /// A carrier looks for a restart before open play. Without the ball he runs to a pass while
    /// there is still time, then takes it, and failing both he moves by the attacking plan.
    /// </summary>
    Node Attack() => Selector(
        Sequence(When(HasBallCondition), Selector(Restarts(), OpenPlayWithBall())),
        RunToPass(),
        ReceivePass(),
        Do(MoveAttackDecideTask));

    /// <summary>
    /// At most one restart is played out. The leaves that choose a target stand before those that
    /// start the pass, and DoPassTask or DoShootTask comes last because it plays what they
    /// prepared. Only the wait before kick-off ends without a ball being struck.
    /// </summary>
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

    /// <summary>
    /// Fails when the skill condition does not hold, so the Selector around it falls back to the
    /// ordinary kick. Both ways lead to the same DoPassTask.
    /// </summary>
    Node PuntKick() => Sequence(When(PuntKickSkillCondition), Do(PuntKickTask));

    /// <summary>
    /// JudgeWithBallSkillTask returning false makes the skill branch fail, and the ordinary choice
    /// follows on the same tick.
    /// </summary>
    Node OpenPlayWithBall() => Sequence(Do(JudgeTacticsState), Selector(WithBallSkill(), DribblePassOrShoot()));

    Node WithBallSkill() => Sequence(When(JudgeWithBallSkillTask), SelectOneSkill(), Do(ClearWithBallSkillTask));

    /// <summary>
    /// A branch can still fail after its first condition: if no break-through can be calculated,
    /// the Selector goes on to the metronome.
    /// </summary>
    Node SelectOneSkill() => Selector(
        Sequence(When(HeavyGunnerCondition), Do(HeavyGunnerTask), Do(SelectHeavyGunnerAnimationTask), Run(DoShootTask)),
        Sequence(When(ThroughBallCondition), Do(ThroughBallTask), Run(DoPassTask)),
        Sequence(When(OverHeadBallCondition), Do(OverHeadBallTask), Run(DoPassTask)),
        Sequence(When(CrossLowCondition), Run(CrossLowTask), Run(DoPassTask)),
        Sequence(When(DivingCondition), Do(SelectDivingActionTask),
            Do(StealAndFoulJudgeTask), Do(JudgeDivingForceFoulTask), Run(DoDribbleTask)),
        Sequence(When(BreakThroughCondition), When(CalculateBreakThroughDPSTask), Do(DPSChooseTask), Do(GamesmanshipJudgeTask),
            Do(StartDribbleTask), Do(StealAndFoulJudgeTask), Do(CalculateBreakThroughDefendInfoTask),
            Do(BreakThroughSuccessBuffAddingTask), Run(DoDribbleTask)),
        Sequence(When(MetronomeCondition), Do(MetronomeSkillTask), Do(DPSChooseTask), Do(GamesmanshipJudgeTask),
            Do(StartDribbleTask), Run(DoDribbleTask)));

    /// <summary>
    /// All three options are calculated before DPSChooseTask, which has to weigh them together. The
    /// adjustment comes before the conditions, so they see the final choice.
    /// </summary>
    Node DribblePassOrShoot() => Sequence(
        Sequence(Do(CalculateDribbleTask), Do(CalculatePassTask), Do(CalculateShootTask)),
        Do(DPSChooseTask), Do(DPSAdjustTask),
        Selector(
            Sequence(When(DribbleCondition), Do(GamesmanshipJudgeTask), Do(StartDribbleTask), Do(StealAndFoulJudgeTask),
                Do(CalculateBreakThroughDefendInfoTask), Run(DoDribbleTask)),
            Sequence(When(PassCondition), Do(SelectPassAnimationTask), Do(StartPassTask), Run(DoPassTask)),
            Sequence(When(ShootCondition), Do(CalmShootJudgeTask), Do(SelectNormalShootAnimationTask), Run(DoShootTask))));

    /// <summary>
    /// The inner Selector asks whether there is still running to do, to the receiving point or to
    /// the interception. If the ball has gone out by the time he arrives, this Sequence fails;
    /// ReceivePass opens with the same condition and fails too, which leaves MoveAttackDecideTask.
    /// </summary>
    Node RunToPass() => Sequence(
        When(BallNextTaskCondition),
        Selector(
            Sequence(When(BallPassCondition), When(BallPassMoveToTimeCondition)),
            Sequence(When(BallPassInterceptCondition), When(BallInterceptMoveToTimeCondition))),
        When(BallPassReceiverCondition), Run(CatchMoveToTask), When(NotBallOutOfFieldCountDownCondition), Do(HeadingDuelTask));

    /// <summary>
    /// The catch clip is selected before the branches, since they depend on the kind of catch.
    /// First-time shots are tried before a first-time pass, and BallCatchTask has no condition, so
    /// he simply controls the ball when nothing else fits.
    /// </summary>
    Node ReceivePass() => Sequence(
        When(NotBallOutOfFieldCountDownCondition), When(BallNextTaskCondition), When(BallPassCondition),
        When(BallPassReceiverCondition), Do(JudgeHighQualityGkPassTask), Do(JudgeCatenaccioTask), Do(SelectCatchAnimationTask),
        Selector(
            Sequence(When(VolleyShootCondition), Do(AddVolleyShootBuffTask), Do(CatchAndShootTask), Run(DoShootTask)),
            Sequence(When(PowerfulHeaderCondition), Do(AddPowerfulHeaderBuffTask), Do(CatchAndShootTask), Run(DoShootTask)),
            Sequence(When(NormalCatchShootCondition), Do(CatchAndShootTask), Do(FoxInTheBoxJudgeTask), Run(DoShootTask)),
            Sequence(When(CatchPassCondition), Do(JudgeCatchCrossLowTask), Do(CatchPassTask), Run(DoPassTask)),
            Run(BallCatchTask)));

    /// <summary>
    /// An appointment of the ball comes first, and a player with no part in it falls through to the
    /// rest. FrozenDefendTask stands as a condition: when it returns true the tick is settled,
    /// otherwise the goalkeeper and the others each get their own move.
    /// </summary>
    Node Defend() => Selector(
        Sequence(When(BallNextTaskCondition), Challenge()),
        Run(BlockTask),
        Run(StaggerTask),
        Run(BreakThroughDefendTask),
        Selector(
            When(FrozenDefendTask),
            Sequence(When(IsGkCondition), Do(GkMoveDefendDecideTask)),
            Do(NonGkMoveDefendDecideTask)));

    /// <summary>
    /// The interceptor and the saver appear twice: first while they still have to move, then, once
    /// that condition no longer holds, to act. InterceptTask comes before the catch clip is
    /// selected. A goalkeeper who intercepts goes straight to BallCatchTask, for only the others
    /// may pass first time.
    /// </summary>
    Node Challenge() => Selector(
        Selector(
            Sequence(When(BallInterceptorCondition), When(BallInterceptMoveToTimeCondition), Run(InterceptMoveToTask)),
            Sequence(When(BallSaverCondition), When(BallSaveMoveToAnimationCondition), Run(SaveMoveToTask))),
        Sequence(When(BallInterceptorCondition), Do(InterceptTask), Do(SelectCatchAnimationTask),
            Selector(
                Sequence(When(IsNonGkCondition), When(CatchPassCondition), Do(CatchInterceptPassTask), Run(DoPassTask)),
                Run(BallCatchTask))),
        Sequence(When(BallSaverCondition), Run(SaveTask)),
        Sequence(When(BallStealCondition), Run(StealTask)),
        Sequence(When(FoulCondition), Run(FoulTask)));
}
