namespace Korva.Display;

/// <summary>Plays out the footballers' buffs, skills and odds, and changes of tactics.</summary>
sealed class AthleteEventConsumer : EventConsumer
{
    public override void UpdateFunction()
    {
        if (!timeLine.isDuring())
            return;
        CheckAthleteBuffEvent(timeLine.TLMatchTime());
        CheckAthleteEffectEvent(timeLine.TLMatchTime());
        CheckAthleteSkillEvent(timeLine.TLMatchTime());
        CheckAthleteProbabilityEvent(timeLine.TLMatchTime());
        CheckDeployedEvent(timeLine.TLMatchTime());
    }

    public static AthleteEventConsumer GetInstance() => World.Service<AthleteEventConsumer>();

    void CheckAthleteBuffEvent(float time) => Drain(data.athleteBuffQueue, time, ActionLayerUtils.OnAthleteBuff);

    void CheckAthleteEffectEvent(float time) => Drain(data.athleteEffectQueue, time, ActionLayerUtils.OnAthleteEffect);

    void CheckAthleteSkillEvent(float time) => Drain(data.athleteSkillQueue, time, ActionLayerUtils.OnAthleteSkill);

    void CheckAthleteProbabilityEvent(float time) => Drain(data.athleteProbabilityQueue, time, ActionLayerUtils.OnAthleteProbability);

    void CheckDeployedEvent(float time) => Drain(data.deployedEventQueue, time, ActionLayerUtils.OnDeployedEvent);
}
