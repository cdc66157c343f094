/*
 * Appends records to the hub's concurrent queues as they come, with no check of time or content.
 * Actions and movements go to a queue per footballer, indexed within his team; other records share
 * a queue by kind, and team skills have one for each side. TryTakeDue looks only at the head, so a
 * record queued out of time order would wait behind a later one.
 */
namespace Korva.Display;

// The engine thread's way in: each queues one record.
public sealed partial class DataHub
{
    /// <param name="id">0 to 10, in the user's team.</param>
    public void PlayerEnqueue(int id, Action action) => playerActionQueue[id].Enqueue(action);

    /// <param name="id">0 to 10, in the opponent.</param>
    public void OpponentEnqueue(int id, Action action) => opponentActionQueue[id].Enqueue(action);

    /// <inheritdoc cref="PlayerEnqueue"/>
    public void PlayerMovementEnqueue(int id, Frame frame) => playerMovementQueue[id].Enqueue(frame);

    /// <inheritdoc cref="OpponentEnqueue"/>
    public void OpponentMovementEnqueue(int id, Frame frame) => opponentMovementQueue[id].Enqueue(frame);

    public void MatchEnqueue(MatchKeyFrame keyFrame) => matchKeyFrameQueue.Enqueue(keyFrame);

    /// <summary>
    /// Fills only the second queue and does not end the run; GameProxy passes the same frame to
    /// MatchEnqueue first.
    /// </summary>
    public void GameOver(MatchKeyFrame keyFrame) => gameOverFrameQueue.Enqueue(keyFrame);

    public void BallFrameEnqueue(BallFrame ballFrame) => ballFrameQueue.Enqueue(ballFrame);

    public void AthleteEffectEnqueue(PlayerEffect effect) => athleteEffectQueue.Enqueue(effect);

    public void AthleteBuffEnqueue(PlayerBuff buff) => athleteBuffQueue.Enqueue(buff);

    public void AthleteSkillEnqueue(PlayerSkill skill) => athleteSkillQueue.Enqueue(skill);

    public void AthleteProbabilityEnqueue(PlayerProbability probability) => athleteProbabilityQueue.Enqueue(probability);

    public void DeployedEventEnqueue(DeployedFrame deployed) => deployedEventQueue.Enqueue(deployed);

    public void TacticsEventEnqueue(TacticsFrame tactics) => tacticsEventQueue.Enqueue(tactics);

    /// <summary>
    /// GameProxy hands this method and its opponent twin to one shared routine as a delegate, so
    /// their signatures must stay alike.
    /// </summary>
    public void PlayerTeamSkillEnqueue(TeamSkillFrame skill) => playerTeamSkillQueue.Enqueue(skill);

    public void OpponentTeamSkillEnqueue(TeamSkillFrame skill) => opponentTeamSkillQueue.Enqueue(skill);

    public void GuideEnqueue(GuideFrame guide) => guideFrameQueue.Enqueue(guide);

    public void ConditionEnqueue(ConditionFrame condition) => conditionFrameQueue.Enqueue(condition);
}
