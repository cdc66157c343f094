namespace Korva.Engine;

/// <summary>A weighted dribble, pass or shot.</summary>
public sealed class CandidateAction : CandidateBase
{
    public required DPSAction key;
}
