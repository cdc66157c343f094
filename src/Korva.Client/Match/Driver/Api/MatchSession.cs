namespace Korva.Display;

/// <summary>The state behind <see cref="MatchManager"/>, which belongs to the world.</summary>
sealed class MatchSession
{
    public LuaFunction? eventFunc;

    // The match that was last accepted.
    public MatchData? matchData;
    public string? matchStr;
    public OperationData? operationData;

    /// <summary>That of the last key frame shown.</summary>
    public ReportData? reportData;

    /// <summary>The board's clock at each goal of the report, in its order, as of the key frame that first counted it.</summary>
    public readonly List<BoardClock> goalClocks = [];

    public bool isPlaying, isGuiding, isGameOver, isSpeed;

    /// <summary>The match was skipped or surrendered, and none has been started or reset since.</summary>
    public bool isSkiping;

    /// <summary>A match has been started since the world began: from then on each update of the timer starts it too.</summary>
    public bool isFirstTime;

    /// <summary>The engine has thrown during play; the match waits for the scripts to end it.</summary>
    public bool hasEngineFailed;

    /// <summary>The speed that the user chose last.</summary>
    public float timeScale = 1;

    /// <summary>As of the last key frame, and as of the last that resumed play.</summary>
    public MatchStage matchStage, normalOnMatchStage;
    public float displayTimeOffset;
}
