namespace Korva.Display;

/// <summary>How the match stands at a key frame.</summary>
public struct MatchInfo
{
    public MatchBreakReason BreakReason;
    public Vector2 BallPosition;

    /// <summary>What the clock on screen takes off the match time.</summary>
    public float DisplayTimeOffset;
    public float StoppageTime;
    public int PlayerScore, OpponentScore;
    public int PlayerShootOutScore, OpponentShootOutScore;
    public MatchStage Stage;
    public bool IsPlayerOnNorth;

    /// <summary>The state is the kick-off of a half.</summary>
    public bool IsGoal;

    /// <summary>The footballer's id of whoever touched the ball last, or -1.</summary>
    public int GoalAthleteId;

    /// <summary>The display id of whoever last fouled or was offside, or -1.</summary>
    public int FoulAthlete;

    /// <summary>The user's tactics have yet to be put on show.</summary>
    public bool IsDeployed;

    /// <summary>How many kicks the side on the ball has taken.</summary>
    public int PenaltyShootOutRound;

    /// <summary>The footballers' ids, by display id.</summary>
    public int[]? ToAthleteId;

    /// <summary>The user's five kicks, then the opponent's.</summary>
    public PenaltyShootOutKickState[]? PenaltyShootOutScore;

    public string? matchId;

    /// <summary>On the match's clock, when the ball last left the pitch: for the goal that this frame counts, when it went in.</summary>
    public float BallOutTime;

    public static int[] CreateAthleteArray() => new int[Constants.PlayersOnCourtBothTeam];

    public static PenaltyShootOutKickState[] CreatePenaltyShootOutScoreArray() =>
        new PenaltyShootOutKickState[2 * DataHub.PenaltyShootOutRound];

    public override readonly string ToString() =>
        $"Score: {PlayerScore}:{OpponentScore}, BallPosition: {BallPosition}, ToAthleteId:{Listed(ToAthleteId)}, "
        + $"DisplayTimeOffset: {DisplayTimeOffset}, StoppageTime: {StoppageTime}, IsPlayerOnNorth: {IsPlayerOnNorth}, "
        + $"IsGoal: {IsGoal}, GoalAthleteId: {GoalAthleteId}, FoulAthleteId: {FoulAthlete}, IsDeployed: {IsDeployed}, "
        + $"PenaltyShootOutRound: {PenaltyShootOutRound}, PenaltyShootOutScore: {Listed(PenaltyShootOutScore)}";

    static string Listed<T>(T[]? values) => string.Concat(values?.Select((value, index) => $"[{index}:{value}]") ?? []);
}
