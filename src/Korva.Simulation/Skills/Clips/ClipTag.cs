/*
 * Supplies the keys under which ClipLibrary files its clips by tag, spelt as in the tags asset
 * because TagCache matches them exactly, case included. ClipLibrary.FindGaps walks these constants
 * by reflection and reports each tag whose list is missing or empty, so a constant added here
 * makes EnsurePlayable refuse a library that has no clips for it. RawConfig.RandomSelect draws one
 * clip from a tag's list. Ten of the tags double as next-names in ClipLibrary.RequiredFollowUps,
 * and those need clips under both poses as well.
 */
namespace Korva.Engine;

/// <summary>The families of interchangeable clips that a match draws from. A library must fill every one.</summary>
public static class ClipTag
{
    // Standing.
    public const string Stay = "Stay";
    /// <summary>
    /// A tag counts as empty even when the asset lists names for it, if no clip carries them:
    /// AppendClips drops unknown names, so two misspelt ones leave a list of 0 and the library is
    /// refused.
    /// </summary>
    public const string OpeningStand = "OpeningStand";
    public const string CornerStay = "CornerStay";
    public const string CornerStayDef = "CornerStayDef";
    public const string StayCelebrate = "StayCelebrate";
    public const string WallStand = "WallStand";
    /// <summary>
    /// A key of its own beside WallStand: lookups match the whole word, so clips filed under one
    /// are not found under the other.
    /// </summary>
    public const string Wall = "Wall";

    // Running with the ball. "Cross" holds the break-through moves; a cross is "CrossPass".
    public const string Dribble = "Dribble";
    public const string RapidDribble = "RapidDribble";
    public const string HighSpeedDribble = "HighSpeedDribble";
    public const string TurnDribble = "TurnDribble";
    public const string Cutting = "Cutting";
    public const string Cross = "Cross";
    public const string Metronome = "Metronome";
    /// <summary>
    /// The only adjusting tag in RequiredFollowUps, so STAND and RUN both need clips under this
    /// key; for the five that follow, FindGaps asks only that the tag is filled.
    /// </summary>
    public const string DribbleAdjust = "DribbleAdjust";
    public const string CrossLowAdjust = "CrossLowAdjust";
    public const string ShootAdjust = "ShootAdjust";
    public const string TurnAdjust = "TurnAdjust";
    public const string MovePassAdjust = "MovePassAdjust";
    public const string StayPassAdjust = "StayPassAdjust";

    // Passing.
    public const string PassShort = "PassShort";
    public const string PassLong = "PassLong";
    public const string HighPassShort = "HighPassShort";
    public const string HighPassLong = "HighPassLong";
    public const string CrossPass = "CrossPass";
    /// <summary>
    /// From here on FindGaps checks the tag alone, whereas the five passes above must also have
    /// clips under each pose.
    /// </summary>
    public const string CatchPassGround = "CatchPassGround";
    public const string CatchPassHigh = "CatchPassHigh";
    public const string InterceptPassHigh = "InterceptPassHigh";

    // Shooting.
    public const string NormalShoot = "NormalShoot";
    public const string HeavyGunner = "HeavyGunner";
    public const string CatchShoot = "CatchShoot";
    public const string VolleyShoot = "VolleyShoot";
    public const string Header = "Header";

    // Restarts.
    public const string PreKickOff = "PreKickOff";
    public const string GoalKick = "GoalKick";
    public const string CenterDirectFreeKick = "CenterDirectFreeKick";
    public const string WingDirectFreeKick = "WingDirectFreeKick";
    public const string CornerPass = "CornerPass";
    public const string PenaltyShoot = "PenaltyShoot";
    public const string ThrowInShort = "ThrowInShort";
    public const string ThrowInLong = "ThrowInLong";

    // Receiving.
    public const string StayCatch = "StayCatch";
    public const string StayCatchGroundDef = "StayCatchGroundDef";
    public const string StayCatchGroundNoDef = "StayCatchGroundNoDef";
    public const string StayCatchGroundNoDefFront = "StayCatchGroundNoDefFront";
    public const string StayCatchGroundNoDefBack = "StayCatchGroundNoDefBack";
    public const string StayCatchHighDef = "StayCatchHighDef";
    public const string StayCatchHighNoDef = "StayCatchHighNoDef";
    public const string MoveCatchGround = "MoveCatchGround";
    public const string MoveCatchHigh = "MoveCatchHigh";
    public const string Intercept = "Intercept";

    // Challenges and their victims.
    public const string Steal = "Steal";
    public const string SlidingTackle = "SlidingTackle";
    public const string Foul = "Foul";
    public const string FoulFierce = "FoulFierce";
    public const string DivingFoul = "DivingFoul";
    public const string Block = "Block";
    public const string HighBlock = "HighBlock";
    public const string Stumble = "Stumble";
    public const string Fall = "Fall";
    public const string Diving = "Diving";

    // The goalkeeper.
    public const string StandGK = "StandGK";
    public const string ForwardGK = "ForwardGK";
    public const string LeftGK = "LeftGK";
    public const string RightGK = "RightGK";
    public const string BackGK = "BackGK";
    public const string InterceptGK = "InterceptGK";
    public const string InterceptHighGK = "InterceptHighGK";
    public const string GKStay = "GKStay";
    public const string GKShortThrow = "GKShortThrow";
    public const string GKLongThrow = "GKLongThrow";
    public const string GKLongPass = "GKLongPass";
}
