/*
 * Checks how tactics and the guide steer a match. Settings from a description are turned into
 * table indices, the stronger strategy raises abilities until tactics change, and a guide replaces
 * the seed and raises a flag at its steps. The guide tests go through Guided, or hand Init their
 * own GuideData when a step has to fall due at once.
 */
using Korva.Dev.Simulate;
using Korva.Engine;
using Korva.Share;

namespace Korva.Simulation.Tests.Engine;

public class TacticsTests
{
    /// <summary>
    /// Setting 0 falls back to the middle index 2, 1 becomes 0, and huge values stop at 4. Passing
    /// has a mapping of its own: setting 4 gives index 4 there, but 3 for attack and mindset.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 0, 0)]
    [InlineData(4, 3, 4)]
    [InlineData(int.MaxValue, 4, 4)]
    public void SettingsStayWithinTheTables(int setting, int index, int passIndex)
    {
        var side = Fixture.Init().playerTeam;

        side.setTactics(new TacticsData { attack = setting, mindset = setting, passing = setting, df = new() { left = 3, right = 2 } });

        Assert.Equal((index, index, passIndex), (side.tactics.attackMentality, side.tactics.attackEmphasis, side.tactics.passTactic));
        // The side settings have a smaller range: 3 is outside it and falls to 0, while 2 is kept.
        Assert.Equal((0, 2, 0), (side.sideGuardTactic.left, side.sideGuardTactic.right, side.sideTactic.left));
    }

    [Fact]
    public void TheBetterStrategyEarnsABonusUntilEitherSideChangesTactics()
    {
        var description = Fixture.Plain();
        (description.player!.strategy, description.opponent!.strategy) = ([1, 1, 3, 2], [1, 2, 1, 2]);
        (description.tacticsFactor, description.tacticsAi) = (50, 1);
        var match = Fixture.Start(description);
        int minute = match.tacticsAiTime;
        Assert.Equal(145, match.playerTeam.goalkeeper.getAbilities().save, 0.01f);
        Assert.Equal(100, match.opponentTeam.goalkeeper.getAbilities().save, 0.01f);

        // The opponent's redeployment at tacticsAiTime is the change of tactics that must end the
        // bonus, taking the keeper from 145 back to 100.
        match.RunUntil(() => match.opponentTeam.isDeployed);

        Assert.InRange(match.getActualTime(), minute - 0.01f, minute + 1);
        Assert.Equal(100, match.playerTeam.goalkeeper.getAbilities().save, 0.01f);
    }

    [Fact]
    public void AGuideIgnoresTheSeedAndReachesItsStepsOneAtATime()
    {
        Assert.Equal(Guided(seed: 1).firstHalfStoppageTime, Guided(seed: 2).firstHalfStoppageTime);

        var match = Guided(seed: 1);
        MatchRunner.PlayOut(match);
        // Playing the whole match leaves the guide at step 1 with its flag up; it does not run on
        // to later steps by itself.
        Assert.Equal((true, 1), (match.guideFlag, match.guideStep));
    }

    [Fact]
    public void TheThirdGuideStepWaitsForTheUsersGoal()
    {
        var description = Fixture.Plain(seed: 1);
        description.guideId = 1;
        var tutorial = GuideConfig.GetGuideData(1)!;
        var match = new Match();
        match.Init(description, new GuideData
        {
            id = tutorial.id,
            seed = tutorial.seed,
            steps = [.. tutorial.steps!.Select((minute, step) => step == 2 ? 0 : minute)],
            playerTactics = tutorial.playerTactics,
            opponentTactics = tutorial.opponentTactics,
            targetTactics = tutorial.targetTactics,
        });
        match.skipGuideTo(2);
        Assert.False(match.Run(5).guideFlag);

        match.playerTeam.startFromScore(1);
        Assert.True(match.Run(1).guideFlag);
    }

    static Match Guided(int seed)
    {
        var description = Fixture.Plain(seed: seed);
        description.guideId = 1;
        return Fixture.Init(description);
    }
}
