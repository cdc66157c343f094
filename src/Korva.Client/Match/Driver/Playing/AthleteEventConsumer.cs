/*
 * Hands buffs, effects, skills, odds and deployments to ActionLayerUtils once the match clock
 * reaches them. BehaviorScheduler steps it after the key frames, the footballers and the ball, and
 * only while the match still moves. Each check passes one of the data hub's queues to the
 * inherited Drain, which takes due records from its head.
 */
using System.Collections.Concurrent;

namespace Korva.Display;

/// <summary>Plays out the footballers' buffs, skills and odds, and changes of tactics.</summary>
sealed class AthleteEventConsumer : EventConsumer
{
    readonly ConcurrentQueue<PlayerBuff> athleteBuffQueue;
    readonly ConcurrentQueue<PlayerEffect> athleteEffectQueue;
    readonly ConcurrentQueue<PlayerSkill> athleteSkillQueue;
    readonly ConcurrentQueue<PlayerProbability> athleteProbabilityQueue;
    readonly ConcurrentQueue<DeployedFrame> deployedEventQueue;

    public AthleteEventConsumer() =>
        (athleteBuffQueue, athleteEffectQueue, athleteSkillQueue, athleteProbabilityQueue, deployedEventQueue) =
        (data.athleteBuffQueue, data.athleteEffectQueue, data.athleteSkillQueue, data.athleteProbabilityQueue, data.deployedEventQueue);

    /// <summary>The world's one consumer, made on first use.</summary>
    static AthleteEventConsumer consumer => World.Service<AthleteEventConsumer>();

    public override void UpdateFunction()
    {
        if (!timeLine.isDuring())
            return;
        // Kinds go in this fixed order, not by time: with a skill due at 10.1 and a buff at 10.2,
        // a frame at 10.3 plays the buff first. The clock is read anew for each kind, since an
        // earlier handler may have led to a new match.
        CheckAthleteBuffEvent(timeLine.TLMatchTime());
        CheckAthleteEffectEvent(timeLine.TLMatchTime());
        CheckAthleteSkillEvent(timeLine.TLMatchTime());
        CheckAthleteProbabilityEvent(timeLine.TLMatchTime());
        CheckDeployedEvent(timeLine.TLMatchTime());
    }

    public static AthleteEventConsumer GetInstance() => consumer;

    /// <summary>Keeps nothing from one match to the next.</summary>
    public void Reset()
    {
    }

    void CheckAthleteBuffEvent(float time) => Drain(athleteBuffQueue, time, ActionLayerUtils.OnAthleteBuff);

    /// <summary>
    /// The handler does nothing, but draining still removes the due effects from the queue.
    /// </summary>
    void CheckAthleteEffectEvent(float time) => Drain(athleteEffectQueue, time, ActionLayerUtils.OnAthleteEffect);

    void CheckAthleteSkillEvent(float time) => Drain(athleteSkillQueue, time, ActionLayerUtils.OnAthleteSkill);

    void CheckAthleteProbabilityEvent(float time) => Drain(athleteProbabilityQueue, time, ActionLayerUtils.OnAthleteProbability);

    void CheckDeployedEvent(float time) => Drain(deployedEventQueue, time, ActionLayerUtils.OnDeployedEvent);
}
