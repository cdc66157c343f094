namespace Korva.Engine;

/// <summary>Who runs forward in each lane.</summary>
public struct RunningForwardAthletes
{
    public Player? leftAthlete;
    public Player? centerAthlete;
    public Player? rightAthlete;
}
