namespace Korva.Share;

/// <summary>The settings of the two wings of one line; 0 and 3 both mean no preference.</summary>
public sealed class SideTacticData
{
    public int left;
    public int right;
}
