/*
 * Runs GameSampler's loop on the test's own thread against a producer that only notes which calls
 * it receives. NeedToStop both records the question and steers the loop, so the list of calls
 * shows how far a cycle got before it ended.
 */
using Korva.Display;
using Korva.Engine;

namespace Korva.Client.Tests.Match;

/// <summary>The sampling loop's cycle, seen from the producer.</summary>
public class SamplerTests
{
    [Fact]
    public void AStopAlreadyAskedForEndsTheLoopBeforeItRestsOrTicks()
    {
        // Set before the loop begins: with false, nothing in this producer would ever end it.
        var proxy = new Producer { stops = true };
        var sampler = new GameSampler(proxy);
        // The constructor already provides the match, before Loop is called.
        Assert.NotNull(sampler.match);

        sampler.Loop();

        // Compares order and number as well: one question, and no Sleep or Operation before or
        // after it.
        Assert.Equal(["NeedToStop"], proxy.calls);
    }

    /// <summary>Writes down what the loop asks of it, and answers with <see cref="stops"/>.</summary>
    sealed class Producer : IGameProxy
    {
        public readonly List<string> calls = [];
        public bool stops;

        public bool NeedToStop()
        {
            // Noted before the answer is returned, so the question that ends the loop is in the
            // list too.
            calls.Add(nameof(NeedToStop));
            return stops;
        }

        /// <summary>
        /// Returns at once, so a loop that wrongly rested would show up in the list and not as a
        /// delay.
        /// </summary>
        public void Sleep() => calls.Add(nameof(Sleep));

        public void Operation() => calls.Add(nameof(Operation));

        /// <summary>
        /// Engine.Match is written out because within this namespace the bare name Match means the
        /// namespace itself.
        /// </summary>
        public void Guide(float time, Engine.Match match) => calls.Add(nameof(Guide));

        public void OutputBallFrame(float time, Ball ball, bool flag) => calls.Add(nameof(OutputBallFrame));

        public void OutputPlayerFrame(Player entity, float currentTime, bool flag) => calls.Add(nameof(OutputPlayerFrame));

        public void OutputOpponentFrame(Player entity, float currentTime, bool flag) => calls.Add(nameof(OutputOpponentFrame));

        public void OutputLatestTime(float time) => calls.Add(nameof(OutputLatestTime));

        public void OutputMovementFrame(Engine.Match match, bool flag) => calls.Add(nameof(OutputMovementFrame));

        public void OutputMatchKeyFrame(Engine.Match match) => calls.Add(nameof(OutputMatchKeyFrame));

        public void OutputDeployedFrame(float time, Engine.Match match) => calls.Add(nameof(OutputDeployedFrame));

        public void OutputSkillFrame(float time, Player entity) => calls.Add(nameof(OutputSkillFrame));

        public void OutputProbabilityFrame(float time, Player entity) => calls.Add(nameof(OutputProbabilityFrame));

        public void OutputBuffFrame(float time, Player entity) => calls.Add(nameof(OutputBuffFrame));

        public void OutputEffectFrame(float time, Player entity) => calls.Add(nameof(OutputEffectFrame));

        public void OutputTacticsFrame(float time, Engine.Match match) => calls.Add(nameof(OutputTacticsFrame));

        public void OutputPlayerTeamFrame(float time, Team entity) => calls.Add(nameof(OutputPlayerTeamFrame));

        public void OutputOpponentTeamFrame(float time, Team entity) => calls.Add(nameof(OutputOpponentTeamFrame));

        public void OutputConditionFrame(float time, Engine.Match match) => calls.Add(nameof(OutputConditionFrame));
    }
}
