namespace Korva.Engine;

// What the leaves that last several ticks have in common.
public sealed partial class PlayerNormalAgent
{
    BallAction? keptAppointment;

    /// <summary>True once for a task: on the first tick at or after its time, so a player who is late still keeps it.</summary>
    bool KeepAppointment(BallAction appointment, float time)
    {
        if (keptAppointment == appointment || match.currentTime.IsBelow(time))
            return false;

        keptAppointment = appointment;
        return true;
    }

    /// <summary>Finishes on the clip's last tick, so that the next decision follows it without a gap.</summary>
    Status UntilClipEnds() => Until(player.isAnimationEnd(match.nextTime));

    static Status Until(bool isOver) => isOver ? Status.Success : Status.Running;
}
