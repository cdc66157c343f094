namespace Korva.Display;

/// <summary>
/// The fixed numbers of the display. Lengths are in metres. All but the last three are set as the class is first used.
/// </summary>
public static class Constants
{
    public static readonly float FPS = 30;

    // Display ids: 0 to 10 are the user's team and 11 to 21 the opponent, each by ascending role, so the keeper comes last.
    public static readonly int PlayersOnCourtOneTeam = 11, PlayersOnCourtBothTeam = 22;
    public const int PlayerKeeperId = 10, OpponentKeeperId = 21;
    public static readonly int RefereeId = 22, AssistantRefereeId = 23, FourthOfficialId = 24;
    public static readonly int BallId = 8000;

    /// <summary>The footballer's id that marks the user's own avatar in a team.</summary>
    public const int UserPlayerId = 999999999;

    public static readonly float PitXLength = 74, PitZLength = 110;
    public static readonly float GoalCrossbarHeight = 2.44f, GoalPostHalfDistance = 3.8f;

    public static readonly float BallRadius = 0.1f;

    /// <summary>The height of a ball that lies on the grass.</summary>
    public const float BallRestHeight = 0.11f;

    /// <summary>How far above and below the head a ball may be for a level look at it.</summary>
    public static readonly float BallDeltaYAboveHead = 0.2f, BallDeltaYBelowHead = 0.4f;

    public const float Gravity = 9.8f, ShootGravity = 19.6f;

    /// <summary>The suffix of an animator state's twin, and the parameter that is set while the twin plays.</summary>
    public static readonly string DuplicateStateSuffix = "_d", ACDuplicateParameter = "duplicate";
}
