namespace Korva.Share;

/// <summary>The states of a match, as the driver, the view and the scripts know them too.</summary>
public enum MatchStateType
{
    Invalid = 0,
    PrepareToKickOff = 1,
    NontimedKickOff = 2,
    TimedKickOff = 3,
    NormalPlayOn = 4,
    PenaltyKick = 5,
    CenterDirectFreeKick = 6,
    WingDirectFreeKick = 7,
    IndirectFreeKick = 8,
    Substitution = 9,
    ThrowIn = 10,
    GoalKick = 11,
    CornerKick = 12,
    PenaltyShootOut = 13,
    GameOver = 14,
    PenaltyShootOutKick = 15,
    PrepareSpecial = 16,
}
