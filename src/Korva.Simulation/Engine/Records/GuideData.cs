namespace Korva.Share;

/// <summary>One tutorial match.</summary>
public sealed class GuideData
{
    public int id;
    public int seed;

    /// <summary>The displayed minute of each step.</summary>
    public List<float>? steps;

    public TacticsData? playerTactics;
    public TacticsData? opponentTactics;

    /// <summary>What the tutorial asks the user to choose.</summary>
    public TacticsData? targetTactics;
}
