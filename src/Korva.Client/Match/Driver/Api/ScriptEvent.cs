/*
 * Gives the C# side one spelling for each event name; MatchLogServer, for instance, passes
 * UploadMatch to MatchManager.SendAll with a success flag and a text. The values are plain
 * strings, so a changed one still compiles, while a listener that compares with the old text stops
 * matching.
 */
namespace Korva.Display;

/// <summary>The names of the events that the scripts' listener hears. docs/scripting.md gives their arguments.</summary>
public static class ScriptEvent
{
    public const string MatchStart = "OnMatchStart";
    public const string MatchEnd = "MatchEnd", MatchSurrender = "MatchSurrender", MatchSkip = "MatchSkip", WaitSkipCalc = "WaitSkipCalc";
    public const string UpdateTimer = "UpdateTimer", StartTimer = "StartTimer", ScoreChange = "ScoreChange";

    public const string PrepareToKickOff = "OnPrepareToKickOff", NontimedKickOff = "OnNontimedKickOff", TimedKickOff = "OnTimedKickOff";
    /// <summary>
    /// Case matters here: the values for half time and over time begin with a small "on".
    /// </summary>
    public const string HalfTime = "onHalfTime", OverTime = "onOverTime", PenaltyShootOut = "OnPenaltyShootOut";
    public const string Foul = "OnFoul", Offside = "OnOffside", CornerKick = "OnCornerKick";
    public const string Goal = "OnGoal", Shoot = "OnShoot", Pass = "OnPass";

    public const string PlayerSkill = "PlayerSkill", TeamSkill = "TeamSkill";
    public const string DeployWait = "DeployWait", Deployed = "Deployed", TacticsTip = "TacticsTip";
    public const string GuideStart = "GuideStart", Condition = "CondtionEvent";
    public const string UploadMatch = "UploadMatch";
}
