/*
 * Holds only string constants, so a label is matched by its text. As const values they are copied
 * into each assembly that uses them, so after changing one, rebuild those assemblies too, or they
 * keep the old text.
 */
namespace Korva.Engine;

/// <summary>The labels by which a restart tells its taker what to do next.</summary>
public static class Restart
{
    public const string None = "";
    public const string PreKickOff = "PreKickOff";
    public const string KickOff = "KickOff";
    public const string KickOffPass2 = "KickOffPass2";
    public const string ContinePass = "ContinePass";
    public const string CenterDirectFreeKick = "CenterDirectFreeKick";
    public const string WingDirectFreeKick = "WingDirectFreeKick";
    public const string IndirectFreeKick = "IndirectFreeKick";
    public const string CornerKick = "CornerKick";
    public const string GoalKick = "GoalKick";
    public const string PenaltyKick = "PenaltyKick";
    public const string ThrowIn = "ThrowIn";
}
