namespace Korva.Engine;

/// <summary>What the two wide players of a line prefer: 0 nothing, 1 running on, 2 cutting inside or holding the line.</summary>
public struct SideTactic
{
    public int left;
    public int right;
}
