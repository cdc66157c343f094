/*
 * Answers what position a player holds, from two sources: the slot number in role, and mainRole,
 * which settleRole derives from it. After moveToRole the slot tests change at once, but isForward,
 * isMidfield and isBack answer for the old slot until settleRole runs again.
 */
namespace Korva.Engine;

public sealed partial class Player
{
    public bool isGoalkeeper() => role == GoalkeeperRole;

    public bool isForward() => mainRole == Role.Forward;

    public bool isMidfield() => mainRole == Role.Midfield;

    public bool isBack() => mainRole == Role.Back;

    /// <summary>
    /// The slots are listed because role % 5 == 0 would also take in the goalkeeper's 25.
    /// </summary>
    public bool isLeft() => role is 0 or 5 or 10 or 15 or 20;

    public bool isRight() => role is 4 or 9 or 14 or 19 or 24;

    public bool isCenter() => !isLeft() && !isRight() && !isGoalkeeper();

    public bool isCenterF() => role is 1 or 2 or 3;

    /// <summary>
    /// Spans the two front lines, unlike isCenterF, which stops at the first.
    /// </summary>
    public bool isSideF() => isLeftSideF() || isRightSideF();

    public bool isLeftSideF() => role is 0 or 5;

    public bool isRightSideF() => role is 4 or 9;

    public bool isAttackMidField() => role is 6 or 7 or 8;

    public bool isLeftSideMidField() => role == 10;

    public bool isRightSideMidField() => role == 14;

    public bool isDefensiveMidfield() => role is 16 or 17 or 18;

    public bool isLeftSideGuard() => role is 15 or 20;

    public bool isRightSideGuard() => role is 19 or 24;

    /// <summary>Whether he plays in an outer lane of any line.</summary>
    public bool isSide() => isLeft() || isRight();

    /// <summary>Whether he plays on the side of the pitch that the tactics emphasise.</summary>
    public bool isAttackE() => team.tactics.attackEmphasisDetail == FormationConfig.SideAthlete[role];
}
