namespace Korva.Display;

/// <summary>The conditions of the match's quest have changed. The scripts get it as JSON.</summary>
public readonly record struct ConditionFrame(float Time, List<ConditionAction> Conditions) : ITimed;
