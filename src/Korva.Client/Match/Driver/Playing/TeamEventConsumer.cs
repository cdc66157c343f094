/*
 * Takes due team skills and tactics cues from the data hub's queues, as the last step of
 * BehaviorScheduler's UpdateFunction. Skills go on to the scripts; tactics cues are taken and
 * dropped.
 */
using System.Collections.Concurrent;

namespace Korva.Display;

/// <summary>Plays out the teams' skills.</summary>
sealed class TeamEventConsumer : EventConsumer
{
    readonly ConcurrentQueue<TeamSkillFrame> playerTeamSkillQueue;
    readonly ConcurrentQueue<TeamSkillFrame> opponentTeamSkillQueue;
    readonly ConcurrentQueue<TacticsFrame> tacticsEventQueue;

    public TeamEventConsumer() =>
        (playerTeamSkillQueue, opponentTeamSkillQueue, tacticsEventQueue) =
        (data.playerTeamSkillQueue, data.opponentTeamSkillQueue, data.tacticsEventQueue);

    /// <summary>The world's one consumer, made on first use.</summary>
    static TeamEventConsumer consumer => World.Service<TeamEventConsumer>();

    public override void UpdateFunction()
    {
        if (!timeLine.isDuring())
            return;
        // The player's queue is emptied first: its skill due at 20.2 is heard before an opponent's
        // due at 20.1 if one frame takes both.
        CheckPlayerTeamSkillEvent(timeLine.TLMatchTime());
        CheckOpponentTeamSkillEvent(timeLine.TLMatchTime());
        CheckTacticsEvent(timeLine.TLMatchTime());
    }

    public static TeamEventConsumer GetInstance() => consumer;

    /// <summary>Keeps nothing from one match to the next.</summary>
    public void Reset()
    {
    }

    void CheckPlayerTeamSkillEvent(float time) => Drain(playerTeamSkillQueue, time, ActionLayerUtils.OnTeamEvent);

    /// <summary>
    /// Both queues share a handler, so the scripts tell the sides apart by the record's Team.
    /// </summary>
    void CheckOpponentTeamSkillEvent(float time) => Drain(opponentTeamSkillQueue, time, ActionLayerUtils.OnTeamEvent);

    void CheckTacticsEvent(float time) => Drain(tacticsEventQueue, time, ActionLayerUtils.OnTacticsEvent);
}
