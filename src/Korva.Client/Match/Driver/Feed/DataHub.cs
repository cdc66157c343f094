using System.Collections.Concurrent;

namespace Korva.Display;

/// <summary>
/// All that the engine thread and the main thread share. The engine writes each queue in time order, one reader on the main
/// thread empties it, and nobody changes a record once it is queued. The queues are never replaced.
/// </summary>
public sealed partial class DataHub
{
    public const int PlayerCount = 11;
    public const int PenaltyShootOutRound = 5;

    public readonly ConcurrentQueue<Frame>[] playerMovementQueue = TeamOf<Frame>(), opponentMovementQueue = TeamOf<Frame>();
    public readonly ConcurrentQueue<Action>[] playerActionQueue = TeamOf<Action>(), opponentActionQueue = TeamOf<Action>();
    public readonly ConcurrentQueue<BallFrame> ballFrameQueue = [];
    public readonly ConcurrentQueue<MatchKeyFrame> matchKeyFrameQueue = [];

    /// <summary>The last key frame once more, for a display that skips the others.</summary>
    public readonly ConcurrentQueue<MatchKeyFrame> gameOverFrameQueue = [];
    public readonly ConcurrentQueue<PlayerEffect> athleteEffectQueue = [];
    public readonly ConcurrentQueue<PlayerBuff> athleteBuffQueue = [];
    public readonly ConcurrentQueue<PlayerSkill> athleteSkillQueue = [];
    public readonly ConcurrentQueue<PlayerProbability> athleteProbabilityQueue = [];
    public readonly ConcurrentQueue<DeployedFrame> deployedEventQueue = [];
    public readonly ConcurrentQueue<TacticsFrame> tacticsEventQueue = [];
    public readonly ConcurrentQueue<TeamSkillFrame> playerTeamSkillQueue = [], opponentTeamSkillQueue = [];
    public readonly ConcurrentQueue<GuideFrame> guideFrameQueue = [];
    public readonly ConcurrentQueue<ConditionFrame> conditionFrameQueue = [];

    /// <summary>For the main thread; the engine thread is handed the hub when it starts.</summary>
    public static DataHub GetInstance() => World.Service<DataHub>();

    /// <summary>By display id.</summary>
    public ConcurrentQueue<Frame> MovementQueue(int id) =>
        id < PlayerCount ? playerMovementQueue[id] : opponentMovementQueue[id - PlayerCount];

    /// <summary>By display id.</summary>
    public ConcurrentQueue<Action> ActionQueue(int id) =>
        id < PlayerCount ? playerActionQueue[id] : opponentActionQueue[id - PlayerCount];

    public void ClearActionQueue(int id)
    {
        if (MatchHub.IsValidId(id))
            ActionQueue(id).Clear();
    }

    public void ClearFrameQueue(int id)
    {
        if (MatchHub.IsValidId(id))
            MovementQueue(id).Clear();
    }

    /// <summary>Forgets the last run, whose thread must have ended.</summary>
    public void Reset()
    {
        matchKeyFrameQueue.Clear();
        gameOverFrameQueue.Clear();
        ballFrameQueue.Clear();
        athleteEffectQueue.Clear();
        athleteBuffQueue.Clear();
        athleteSkillQueue.Clear();
        athleteProbabilityQueue.Clear();
        deployedEventQueue.Clear();
        tacticsEventQueue.Clear();
        playerTeamSkillQueue.Clear();
        opponentTeamSkillQueue.Clear();
        guideFrameQueue.Clear();
        conditionFrameQueue.Clear();
        for (int index = 0; index < PlayerCount; index++)
        {
            playerActionQueue[index].Clear();
            opponentActionQueue[index].Clear();
            playerMovementQueue[index].Clear();
            opponentMovementQueue[index].Clear();
        }
        running.Reset();
        (isRunning, hasFailed, latestTime, changedTactics) = (true, false, 0, null);
    }

    static ConcurrentQueue<T>[] TeamOf<T>() => [.. Enumerable.Range(0, PlayerCount).Select(_ => new ConcurrentQueue<T>())];
}
