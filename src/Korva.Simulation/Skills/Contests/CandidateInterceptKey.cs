namespace Korva.Engine;

/// <summary>An opponent who can reach a pass, and where.</summary>
public sealed class CandidateInterceptKey(
    Player athlete, Vector2 interceptPosition, bool isCornerkick = false, bool isCrossLow = false)
{
    public readonly Player athlete = athlete;
    public readonly Vector2 interceptPosition = interceptPosition;
    public readonly bool isCornerkick = isCornerkick;
    public readonly bool isCrossLow = isCrossLow;
}
