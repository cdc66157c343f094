namespace Korva.Engine;

/// <summary>One of several weighted options.</summary>
public abstract class CandidateBase
{
    public float weight;
}
