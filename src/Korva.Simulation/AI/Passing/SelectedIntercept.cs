namespace Korva.Engine;

/// <summary>An opponent and the point where he would cut out a pass. A pass keeps its interceptor as a <see cref="CandidateInterceptKey"/>.</summary>
public sealed class SelectedIntercept
{
    public Player? player;
    public Vector2 interceptPosition;
}
