namespace Korva.Engine;

/// <summary>Copies of tactics records, which carry no behaviour of their own.</summary>
public static class TacticsCopy
{
    /// <summary>A deep copy, in which an absent line has become (0, 0).</summary>
    public static TacticsData Of(TacticsData? tactics) =>
        new()
        {
            attack = tactics?.attack ?? 0,
            mindset = tactics?.mindset ?? 0,
            passing = tactics?.passing ?? 0,
            fw = Line(tactics?.fw),
            df = Line(tactics?.df),
            mf = Line(tactics?.mf),
        };

    static SideTacticData Line(SideTacticData? line) => new() { left = line?.left ?? 0, right = line?.right ?? 0 };
}
