/*
 * Holds restart orders as compile-time strings rather than an enum, so the compiler accepts any
 * other text in their place; each value except None repeats its constant's name, and renaming one
 * side does not change the other.
 */
namespace Korva.Engine;

/// <summary>The orders that a restart leaves in <see cref="Player.upComingAction"/>.</summary>
public static class Order
{
    public const string None = "";
    public const string PreKickOff = "PreKickOff";
    public const string KickOff = "KickOff";
    public const string KickOffPass2 = "KickOffPass2";
    public const string ContinePass = "ContinePass";
    public const string GoalKick = "GoalKick";
    public const string IndirectFreeKick = "IndirectFreeKick";
    public const string CenterDirectFreeKick = "CenterDirectFreeKick";
    public const string WingDirectFreeKick = "WingDirectFreeKick";
    public const string ThrowIn = "ThrowIn";
    public const string CornerKick = "CornerKick";
    public const string PenaltyKick = "PenaltyKick";
}
