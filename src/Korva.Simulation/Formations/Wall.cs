namespace Korva.Engine;

/// <summary>The names of a formation's four walls: the situation, followed by "Wall".</summary>
public static class Wall
{
    public const string CenterDirectFreeKick = Situation.CenterDirectFreeKick + "Wall";
    public const string WingDirectFreeKick = Situation.WingDirectFreeKick + "Wall";
    public const string RightCenterDirectFreeKick = Situation.RightCenterDirectFreeKick + "Wall";
    public const string RightWingDirectFreeKick = Situation.RightWingDirectFreeKick + "Wall";
}
