namespace Korva.Engine;

/// <summary>The kind of action that a published probability belongs to.</summary>
public static class ProbabilityType
{
    public const int None = 0;
    public const int Pass = 1;
    public const int Dribble = 2;
    public const int Shoot = 3;
}
