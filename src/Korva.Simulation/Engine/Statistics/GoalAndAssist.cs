namespace Korva.Engine;

/// <summary>The goals and assists of one position.</summary>
public sealed class GoalAndAssist
{
    public int assist;
    public int goal;
}
