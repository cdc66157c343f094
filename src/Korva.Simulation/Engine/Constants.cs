namespace Korva.Engine;

/// <summary>The fixed numbers of the simulation. Times are in simulated seconds, two to a displayed minute.</summary>
public static class Constants
{
    public static readonly float TIME_STEP = 0.1f;
    public static readonly float TOTAL_TIME = 180;
    public static readonly float OVER_TIME = 60;

    public static readonly int MAX_ATHLETE_COUNT = 11;

    // Ability bonuses, in per cent.
    public static readonly int MAX_CONDITION_FACTOR = 1000;
    public static readonly int MID_CONDITION_FACTOR = 500;
    public static readonly int MIN_CONDITION_FACTOR = 0;
    public static readonly int GUIDE_CONDITION_FACTOR = 200;
}
