namespace Korva.Engine;

/// <summary>The fixed numbers of the simulation. Times are in simulated seconds, two to a displayed minute.</summary>
public static class Constants
{
    public const float TIME_STEP = 0.1f;
    public const float TOTAL_TIME = 180;
    public const float OVER_TIME = 60;

    public const int MAX_ATHLETE_COUNT = 11;

    // Ability bonuses, in per cent.
    public const int MAX_CONDITION_FACTOR = 1000;
    public const int MID_CONDITION_FACTOR = 500;
    public const int MIN_CONDITION_FACTOR = 0;
    public const int GUIDE_CONDITION_FACTOR = 200;
}
