namespace Korva.Display;

/// <summary>The conditions of the match's quest have changed. The scripts get it as JSON.</summary>
public record struct ConditionFrame(float Time, List<ConditionAction> Conditions) : ITimed
{
    public float Time = Time;
    public List<ConditionAction> Conditions = Conditions;

    float ITimed.Time => Time;
}
