namespace Korva.Display;

/// <summary>Plays out the footballers' buffs, skills and odds, and changes of tactics.</summary>
sealed class AthleteEventConsumer : EventConsumer
{
    public override void UpdateFunction()
    {
        if (!timeLine.isDuring())
            return;
        Drain(data.athleteBuffQueue, ActionLayerUtils.OnAthleteBuff);
        Drain(data.athleteEffectQueue);
        Drain(data.athleteSkillQueue, ActionLayerUtils.OnAthleteSkill);
        Drain(data.athleteProbabilityQueue, ActionLayerUtils.OnAthleteProbability);
        Drain(data.deployedEventQueue, ActionLayerUtils.OnDeployedEvent);
    }
}
