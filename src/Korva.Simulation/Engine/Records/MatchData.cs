namespace Korva.Share;

/// <summary>The description of one match, as its JSON gives it.</summary>
public sealed class MatchData
{
    public string? matchId;
    public int battleType;
    public int weather;
    public int matchType;
    public int randSeed;

    /// <summary>Where the user plays: 0 away (the opponent kicks off), 1 at home, 2 on neutral ground.</summary>
    public int home;

    public bool isReplay;
    public TeamData? player;
    public TeamData? opponent;
    public int playerScore;
    public int opponentScore;
    public bool penalty;
    public bool extraTime;

    /// <summary>Per cent by which the strategy bonus grows.</summary>
    public int tacticsFactor;

    /// <summary>Above 0, the opponent changes its tactics once, at a drawn minute.</summary>
    public int tacticsAi;

    /// <summary>Above 0, the tutorial whose seed and tactics replace those given here.</summary>
    public int guideId;

    public int skipType;

    /// <summary>One of <see cref="Engine.SettleType"/>, or anything else for a full match.</summary>
    public int settleType;
}
