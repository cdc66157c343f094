namespace Korva.Engine;

/// <summary>The two ends of the pitch. The north goal stands at y = +55.</summary>
public static class End
{
    public const string North = "north";
    public const string South = "south";
}
