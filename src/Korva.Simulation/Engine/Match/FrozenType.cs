namespace Korva.Engine;

/// <summary>The restart that play is frozen for; <see cref="Init"/> means none.</summary>
public enum FrozenType
{
    Init = 1,
    KickOff = 2,
    CenterDirectFreeKick = 3,
    WingDirectFreeKick = 4,
    PenaltyKick = 5,
    CornerKick = 6,
    IndirectFreeKick = 7,
    ThrowIn = 8,
}
