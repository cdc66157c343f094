namespace Korva.Engine;

/// <summary>A possible tackle; whoever asked for it fills in its probability.</summary>
public sealed class CandidateStealTarget
{
    public required CandidateStealInfo key;
    public float probability;
}
