namespace Korva.Engine;

public sealed partial class Team
{
    /// <summary>The kicks of each side before sudden death.</summary>
    public const int RegularShootOutKicks = 5;

    public int shootOutScore, shootOutAttempts;

    /// <summary>The half of the halfway line on which the side waits: +1 or -1.</summary>
    public float penaltyShootOutXsign;

    /// <summary>The last five kicks.</summary>
    public readonly List<PenaltyShootOutKickState> penaltyShootOutResultsQueue = [];

    public readonly List<Player> rankedPenaltyShootOutAthletes = [];

    public void calcRankedPenaltyShootOutAthletes()
    {
        foreach (var athlete in athletesAll)
        {
            athlete.rateForShootOut();
            rankedPenaltyShootOutAthletes.Add(athlete);
        }
        StableSort.SortByDescending(rankedPenaltyShootOutAthletes, athlete => athlete.penaltyShootAbility);
    }

    public void initTeamPenaltyShootOutResultsQueue()
    {
        penaltyShootOutResultsQueue.Clear();
        penaltyShootOutResultsQueue.AddRange(Enumerable.Repeat(PenaltyShootOutKickState.Idle, RegularShootOutKicks));
    }

    /// <summary>Makes room for a kick of sudden death.</summary>
    public void updateTeamPenaltyShootOutResultsQueue()
    {
        penaltyShootOutResultsQueue.RemoveAt(0);
        penaltyShootOutResultsQueue.Add(PenaltyShootOutKickState.Idle);
    }
}
