namespace Korva.Engine;

/// <summary>Whether a side has the ball.</summary>
public static class TeamRole
{
    public const string Attack = "Attack";
    public const string Defend = "Defend";
}
