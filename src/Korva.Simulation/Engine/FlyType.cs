namespace Korva.Engine;

/// <summary>How the ball travels.</summary>
public static class FlyType
{
    public const string Ground = "Ground";
    public const string High = "High";
}
