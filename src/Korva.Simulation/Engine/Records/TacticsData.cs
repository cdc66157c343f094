namespace Korva.Share;

/// <summary>A side's tactics. The settings count from 1, and 0 or less means the default.</summary>
public sealed class TacticsData
{
    public int attack;
    public int mindset;
    public int passing;
    public SideTacticData? fw;
    public SideTacticData? df;
    public SideTacticData? mf;
}
