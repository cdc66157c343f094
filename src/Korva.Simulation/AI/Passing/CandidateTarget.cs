namespace Korva.Engine;

/// <summary>A weighted point to cross to.</summary>
public sealed class CandidateTarget : CandidateBase
{
    public required CandidateTargetPosition key;
}
