namespace Korva.Engine;

/// <summary>A possible foul and its chance.</summary>
public sealed class CandidateFoulTarget
{
    public required CandidateFoulInfo key;
    public float probability;
}
