/*
 * Judges a condition by the two teams' scores; the last two sub-types also pass record a verdict
 * of their own, and an unknown one records nothing.
 */
namespace Korva.Engine;

/// <summary>Asks for a certain score.</summary>
public sealed class Condition5 : Condition
{
    const int ScoreAtLeast = 1, WinBy = 2, DrawWithAtLeast = 3, ConcedeFewerThan = 4;

    public Condition5(ConditionLevelData data, int status) : base(data, status) => checkCondition = check;

    void check(Match match)
    {
        int scored = match.playerTeam.score;
        int conceded = match.opponentTeam.score;
        switch (subType)
        {
            case ScoreAtLeast:
                record(scored);
                break;
            case WinBy:
                record(scored - conceded);
                break;
            case DrawWithAtLeast:
                // With a target of 2, a 2-2 draw records 2 and holds, while 3-1 records 1 and
                // fails.
                int each = targetCount == 0 ? 0 : Math.Min(scored, conceded);
                record(each, scored == conceded && each >= targetCount);
                break;
            case ConcedeFewerThan:
                record(conceded, conceded < targetCount);
                break;
        }
    }
}
