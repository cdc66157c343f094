/*
 * Plays the opening passes of a period, each task leaving the next player his order. The second
 * pass and those after it share one course: AimOpeningPass stores the receiver in
 * kickOffPassTarget and, if no clip suits, starts an adjusting touch. PlayOpeningPass waits for
 * that touch and then plays the stored pass. The aim has to outlast several ticks, so it is kept
 * apart from the chosen action.
 */
namespace Korva.Engine;

// A kick-off is a chain of orders: the wait over the ball, a tap to the partner, and the partner's pass.
public sealed partial class PlayerNormalAgent
{
    Status PreKickOffTask(bool isResumed)
    {
        if (!isResumed)
        {
            // Ordered on the first tick, so that his own kick-off is already waiting when this
            // task succeeds.
            player.setPieces.order(Restart.KickOff);
            player.selectAndPushAnimation(ClipTag.PreKickOff, func: null, hasBall: true);
            player.dribbling.updateOutputDribbleActionStatus();
        }

        if (UntilClipEnds() == Status.Running)
            return Status.Running;

        match.firstEnterStage();
        return Status.Success;
    }

    void KickOffTask()
    {
        // The team must have named a partner before this runs; there is no fallback.
        var partner = player.team.kickOffPassTargetPlayer!;
        player.passing.setPassAction(new PassTarget(partner, partner.Position, FlyType.Ground));
        FaceChosenTarget();
        partner.setPieces.order(Restart.KickOffPass2);
        player.passing.clips.selectPassAnimation();
        player.passing.startPass(canBeIntercepted: false);
    }

    Status KickOffPass2Task(bool isResumed)
    {
        if (!isResumed)
        {
            var roles = player.team.getKickOffPass2TargetRoles();
            // The first role is preferred, then the second, then any teammate drawn, so both role
            // entries must exist.
            AimOpeningPass(player.team.randomSelectAthlete(roles[0], player.Position)
                ?? player.team.randomSelectAthlete(roles[1], player.Position)
                ?? DrawTeammate());
        }

        return PlayOpeningPass();
    }

    Status ContinePassTask(bool isResumed)
    {
        if (!isResumed)
        {
            var side = player.team.athletesAll;
            Player receiver;
            // Draws again until it hits somebody else, so the side must hold at least one other
            // player.
            do
                receiver = side[ZMath.randomInt(side.Count, 0)];
            while (receiver == player);
            AimOpeningPass(receiver);
        }

        // Given in the same tick as the pass, not while he adjusts, or the receiver would act on
        // it too early.
        if (!IsAdjusting())
            player.passing.kickOffPassTarget.targetAthlete.setPieces.order(Restart.ContinePass);
        return PlayOpeningPass();
    }

    void AimOpeningPass(Player receiver)
    {
        player.passing.aimKickOffPass(receiver);
        // With a fitting clip nothing is adjusted, and the pass leaves in this same tick.
        if (player.passing.clips.hasAppropriatePassAnimation(allowWholeGroup: false))
            return;

        player.choice.choosePassAdjustAction();
        StartAdjusting();
    }

    Status PlayOpeningPass()
    {
        if (IsAdjusting())
            return Status.Running;

        // Set only after the wait: IsAdjusting looks for a chosen dribble, and choosing the pass
        // sooner would cut the touch short.
        player.passing.setPassAction(player.passing.kickOffPassTarget);
        player.passing.clips.selectPassAnimation();
        player.passing.startPass(canBeIntercepted: false);
        return Status.Success;
    }

    /// <summary>Plays the chosen touch that sets the ball up for a pass. Nobody may tackle it.</summary>
    void StartAdjusting()
    {
        player.dribbling.startDribble();
        player.dribbling.updateOutputDribbleActionStatus();
    }

    /// <summary>
    /// Both parts are needed: a clip still running from something other than a dribble does not
    /// hold up the pass.
    /// </summary>
    bool IsAdjusting() => chosen.name == ActionName.Dribble && !player.isAnimationEnd(match.currentTime);
}
