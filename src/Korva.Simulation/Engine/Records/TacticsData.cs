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

    /// <summary>A deep copy, in which an absent line has become (0, 0).</summary>
    public TacticsData Clone() =>
        new() { attack = attack, mindset = mindset, passing = passing, fw = Copy(fw), df = Copy(df), mf = Copy(mf) };

    static SideTacticData Copy(SideTacticData? line) => new() { left = line?.left ?? 0, right = line?.right ?? 0 };
}
