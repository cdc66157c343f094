namespace Korva.Engine;

/// <summary>Seconds left on the timers of a player's two kinds of attacking run.</summary>
public struct MoveStatusRemainingTime
{
    public float runningForward;
    public float offTheBall;
}
