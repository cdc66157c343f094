namespace Korva.Share;

/// <summary>The tactics in force on both sides.</summary>
public sealed class OperationData
{
    public TacticsData? playerTactics;
    public TacticsData? opponentTactics;
}
