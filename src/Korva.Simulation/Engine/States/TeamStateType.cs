namespace Korva.Engine;

/// <summary>The states of a side.</summary>
public enum TeamStateType
{
    Invalid = 0,
    Idle = 1,
    Attack = 2,
    Defend = 3,
}
