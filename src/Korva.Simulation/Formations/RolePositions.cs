namespace Korva.Engine;

/// <summary>The two records of one role in a formation.</summary>
public readonly record struct RolePositions(PositionData attack, PositionData defense)
{
    public PositionData this[string phase] => phase switch
    {
        Phase.Attack => attack,
        Phase.Defense => defense,
        _ => throw new ArgumentOutOfRangeException(nameof(phase), phase, "Not a phase."),
    };
}
