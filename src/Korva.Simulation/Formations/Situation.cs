namespace Korva.Engine;

/// <summary>The restarts for which the formation book holds spots. The "Right" ones serve kicks at positive x.</summary>
public static class Situation
{
    public const string KickOff = "kickOff";
    public const string CornerKick = "cornerKick";
    public const string GoalKick = "goalKick";
    public const string PenaltyKick = "penaltyKick";
    public const string CenterDirectFreeKick = "centerDirectFreeKick";
    public const string WingDirectFreeKick = "wingDirectFreeKick";
    public const string IndirectFreeKick = "indirectFreeKick";
    public const string RightCornerKick = "rightCornerKick";
    public const string RightCenterDirectFreeKick = "rightCenterDirectFreeKick";
    public const string RightWingDirectFreeKick = "rightWingDirectFreeKick";
}
