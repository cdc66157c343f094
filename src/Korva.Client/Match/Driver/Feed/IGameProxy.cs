/*
 * Lets GameSampler drive a match without knowing the hub. Its loop asks NeedToStop, calls Sleep
 * and Operation, ticks the match, then calls the outputs whose data is due, with OutputLatestTime
 * after them.
 */
using Korva.Engine;

namespace Korva.Display;

/// <summary>What the sampling loop asks of the producer, on the engine thread, between ticks.</summary>
interface IGameProxy
{
    bool NeedToStop();

    void Sleep();

    void Operation();

    /// <summary>
    /// Comes last in a sample, because GameProxy blocks the engine thread here until the hub's wait
    /// ends.
    /// </summary>
    void Guide(float time, Match match);

    /// <summary>
    /// The flag is true just in the tick in which the state has become NormalPlayOn.
    /// </summary>
    void OutputBallFrame(float time, Ball ball, bool flag);

    void OutputPlayerFrame(Player entity, float currentTime, bool flag);

    void OutputOpponentFrame(Player entity, float currentTime, bool flag);

    void OutputLatestTime(float time);

    void OutputMovementFrame(Match match, bool flag);

    void OutputMatchKeyFrame(Match match);

    void OutputDeployedFrame(float time, Match match);

    void OutputSkillFrame(float time, Player entity);

    void OutputProbabilityFrame(float time, Player entity);

    void OutputBuffFrame(float time, Player entity);

    void OutputEffectFrame(float time, Player entity);

    void OutputTacticsFrame(float time, Match match);

    void OutputPlayerTeamFrame(float time, Team entity);

    void OutputOpponentTeamFrame(float time, Team entity);

    void OutputConditionFrame(float time, Match match);
}
