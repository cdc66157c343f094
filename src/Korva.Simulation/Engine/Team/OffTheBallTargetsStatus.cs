namespace Korva.Engine;

/// <summary>The three runs into the box that await a cross.</summary>
public struct OffTheBallTargetsStatus
{
    public OffTheBallTarget leftTarget;
    public OffTheBallTarget centerTarget;
    public OffTheBallTarget rightTarget;
}
