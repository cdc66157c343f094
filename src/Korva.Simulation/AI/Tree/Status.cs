namespace Korva.Engine;

/// <summary>How a node of a behaviour tree ended its tick.</summary>
public enum Status
{
    Success = 1,
    Failure,
    Running,
}
