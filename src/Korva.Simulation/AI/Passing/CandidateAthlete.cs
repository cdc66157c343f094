namespace Korva.Engine;

/// <summary>A weighted team-mate.</summary>
public sealed class CandidateAthlete : CandidateBase
{
    public required Player key;
}
