namespace Korva.Engine;

public sealed partial class Team
{
    /// <summary>The kicks of each side before sudden death.</summary>
    public const int RegularShootOutKicks = 5;

    public int shootOutScore { get; private set; }
    public int shootOutAttempts { get; private set; }

    /// <summary>The half of the halfway line on which the side waits: +1 or -1.</summary>
    public float penaltyShootOutXsign { get; private set; }

    /// <summary>The last five kicks.</summary>
    public readonly List<PenaltyShootOutKickState> penaltyShootOutResultsQueue = [];

    public readonly List<Player> rankedPenaltyShootOutAthletes = [];

    /// <summary>The side waits on the half of the halfway line of that sign.</summary>
    public void waitForShootOutOn(float xSign) => penaltyShootOutXsign = xSign;

    /// <summary>Its next kick is being set up.</summary>
    public void countShootOutAttempt() => shootOutAttempts++;

    /// <summary>A shoot-out settled by lot, not played.</summary>
    public void drawShootOutScore(int goals) => shootOutScore = goals;

    public void calcRankedPenaltyShootOutAthletes()
    {
        foreach (var athlete in athletesAll)
        {
            athlete.penaltyShootAbility = athlete.getAbilities().shoot;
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
