namespace Korva.Engine;

/// <summary>What a flight of the ball is for.</summary>
public static class Objective
{
    public const string Pass = "Pass";
    public const string Shoot = "Shoot";
    public const string Free = "Free";
}
