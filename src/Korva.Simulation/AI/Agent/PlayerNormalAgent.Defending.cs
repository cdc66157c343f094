/*
 * Runs a defender's moves over several ticks. Saves, steals and fouls start a clip on the first
 * tick, act on the ball at the time the appointment names, and finish only when the clip is over.
 * Blocks, staggers and break-through reactions wait for a request in positioning and fail when
 * there is none, so that the tree can try something else. Every such leaf gets isResumed, false on
 * its first tick, to tell starting from carrying on.
 */
namespace Korva.Engine;

// The leaves of the defending side: saves, tackles, fouls and the reactions that an attacker orders.
public sealed partial class PlayerNormalAgent
{
    void InterceptTask() => player.defending.intercept();

    void GkMoveDefendDecideTask() => player.positioning.gkMoveDefendDecide();

    void NonGkMoveDefendDecideTask() => player.positioning.nonGkMoveDefendDecide();

    Status SaveMoveToTask(bool isResumed)
    {
        if (!isResumed)
            player.defending.setOff();
        return UntilClipEnds();
    }

    /// <summary>
    /// Start, contact and finish are separate steps, and more than one may fall in the same tick.
    /// Without a pending shot there is no contact, and only the clip is waited for.
    /// </summary>
    Status SaveTask(bool isResumed)
    {
        if (!isResumed)
            player.defending.startSave();
        if (pending is { } shot && KeepAppointment(shot, shot.saveTime))
            player.defending.save();
        // A keeper carried off the pitch is put back on his own goal line, where y times the
        // team's sign equals halfLength; x is kept.
        if (!Field.isInside(player.Position))
            player.placeAt(new Vector2(player.Position.x, player.team.getSign() * Field.halfLength));
        // Both must be past, the save time and the clip, since a clip may end before the ball
        // arrives.
        if ((pending is { } awaited && awaited.saveTime.IsAbove(match.currentTime)) || !player.isAnimationEnd(match.nextTime))
            return Status.Running;

        // The appointment is closed only now, because the steps above still read its saveTime.
        ball.endAppointment();
        if (player.graspBall && match.isInPenaltyShootOut)
            match.awaitShootOutKeeperGrasp();
        return Status.Success;
    }

    Status StealTask(bool isResumed)
    {
        if (!isResumed)
            player.defending.startSteal();
        if (!match.ballOutOfField && pending is { } steal && KeepAppointment(steal, steal.stealTime))
        {
            player.defending.steal();
            // The ball changes owner at the moment of contact, while the clip is still playing.
            ball.setOwner(player);
        }

        if (!player.isAnimationEnd(match.nextTime))
            return Status.Running;

        player.onTrigger(NewSkillEffectTrigger.onStealSuccess);
        // The robbed player is read from the appointment, so he is told nothing if it has gone by
        // the end of the clip.
        pending?.stealTargetAthlete?.onTrigger(NewSkillEffectTrigger.beSteal);
        return Status.Success;
    }

    /// <summary>
    /// Contact comes at foulTime, but the match hears of the foul only once the clip is over.
    /// </summary>
    Status FoulTask(bool isResumed)
    {
        if (!isResumed)
            player.defending.startFoul();
        if (!match.ballOutOfField && pending is { } foul && KeepAppointment(foul, foul.foulTime))
            player.defending.foul();
        if (!player.isAnimationEnd(match.nextTime))
            return Status.Running;

        // The match reads the foul from the ball's appointment, so a foul that has gone with it is no foul.
        if (!match.ballOutOfField && pending is { name: BallTask.Foul })
            match.callFoul();
        return Status.Success;
    }

    /// <summary>
    /// The request is looked at on every tick, so a new one during a block starts another. Without
    /// one, a running block plays out and a fresh call fails.
    /// </summary>
    Status BlockTask(bool isResumed)
    {
        if (!player.positioning.shouldBlock)
            return isResumed ? UntilClipEnds() : Status.Failure;

        player.positioning.block();
        return UntilClipEnds();
    }

    Status StaggerTask(bool isResumed)
    {
        if (!player.positioning.shouldStagger)
            return isResumed ? UntilClipEnds() : Status.Failure;

        player.positioning.stagger();
        return UntilClipEnds();
    }

    Status BreakThroughDefendTask(bool isResumed)
    {
        if (player.positioning.breakThroughDefendInfo is not { } beaten)
            return isResumed ? UntilClipEnds() : Status.Failure;

        // With startTime 10 and delay 0.5 he stays from 10, reacts at 10.5, and is done on a later
        // tick once his clip ends. With delay 0 the stay is skipped and he reacts at 10.
        var (now, reaction) = (match.currentTime, beaten.startTime + beaten.delay);
        if (now.IsAbout(beaten.startTime) && beaten.delay.IsAbove(0))
            player.positioning.breakThroughDefendStay(ZMath.norm(beaten.targetAthlete.Position - player.Position), beaten.delay);
        else if (now.IsAbout(reaction))
            player.positioning.breakThroughDefend();

        if (now.IsAtMost(reaction) || !player.isAnimationEnd(match.nextTime))
            return Status.Running;

        player.positioning.endBreakThroughDefend();
        return Status.Success;
    }

    /// <summary>Holds a defender on his spot while a restart is set up, unless he is the one sent after its target.</summary>
    bool FrozenDefendTask()
    {
        // Only these two kinds of freeze send a defender out; under any other kind everybody is
        // held.
        var isSent = match.frozenType switch
        {
            FrozenType.CornerKick => match.cornerKickDefender == player,
            FrozenType.WingDirectFreeKick => match.wingDirectFreeKickDefender == player,
            _ => false,
        };
        if (!match.isFrozen || isSent)
            return false;

        player.positioning.frozenDefend();
        return true;
    }
}
