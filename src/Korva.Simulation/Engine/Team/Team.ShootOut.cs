namespace Korva.Engine;

public sealed partial class Team
{
    /// <summary>The kicks of each side before sudden death.</summary>
    public const int RegularShootOutKicks = 5;

    public int shootOutScore { get; private set; }
    public int shootOutAttempts { get; private set; }

    /// <summary>The half of the halfway line on which the side waits: +1 or -1.</summary>
    public float penaltyShootOutXsign { get; private set; }

    readonly List<PenaltyShootOutKickState> kicks = [];
    readonly List<Player> kickers = [];

    /// <summary>The last five kicks.</summary>
    public IReadOnlyList<PenaltyShootOutKickState> penaltyShootOutResultsQueue => kicks;

    public IReadOnlyList<Player> rankedPenaltyShootOutAthletes => kickers;

    /// <summary>The side waits on the half of the halfway line of that sign.</summary>
    public void waitForShootOutOn(float xSign) => penaltyShootOutXsign = xSign;

    /// <summary>Its kick now taken has scored or not. The n-th kick of the five goes into place n - 1, one of sudden death into
    /// the last place, which the window has freed; a shot in open play, before any kick, writes the first.</summary>
    public void recordShootOutKick(bool isGoal) =>
        kicks[Math.Clamp(shootOutAttempts - 1, 0, kicks.Count - 1)] = isGoal ? PenaltyShootOutKickState.Goal : PenaltyShootOutKickState.Miss;

    /// <summary>Its next kick is being set up.</summary>
    public void countShootOutAttempt() => shootOutAttempts++;

    /// <summary>A shoot-out settled by lot, not played.</summary>
    public void drawShootOutScore(int goals) => shootOutScore = goals;

    public void calcRankedPenaltyShootOutAthletes()
    {
        foreach (var athlete in athletesAll)
        {
            athlete.rateForShootOut();
            kickers.Add(athlete);
        }
        StableSort.SortByDescending(kickers, athlete => athlete.penaltyShootAbility);
    }

    public void initTeamPenaltyShootOutResultsQueue()
    {
        kicks.Clear();
        kicks.AddRange(Enumerable.Repeat(PenaltyShootOutKickState.Idle, RegularShootOutKicks));
    }

    /// <summary>Makes room for a kick of sudden death.</summary>
    public void updateTeamPenaltyShootOutResultsQueue()
    {
        kicks.RemoveAt(0);
        kicks.Add(PenaltyShootOutKickState.Idle);
    }
}
