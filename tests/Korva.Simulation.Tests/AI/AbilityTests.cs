using Korva.Engine;
using Korva.Share;
using static Korva.Engine.NewSkillAdditionType;

namespace Korva.Simulation.Tests.AI;

public class AbilityTests
{
    readonly Scrimmage game = new();

    [Theory]
    [InlineData(SelfFixed, 5, 105, 50, 100)]
    [InlineData(SelfPercent, 1500, 115, 50, 100)]
    [InlineData(SelfAllFixed, 5, 105, 55, 100)]
    [InlineData(SelfAllPercent, 1000, 110, 55, 100)]
    [InlineData(OppAllFixed, -5, 100, 50, 95)]
    [InlineData(OppAllPercent, -1000, 100, 50, 90)]
    public void AnAdditionReachesItsReceiversAtOnceAndLeavesWithItsBuff(
        NewSkillAdditionType type, int num, float holder, float mate, float enemy)
    {
        Player[] players = [game.Home(1), game.Home(3), game.Away(1)];
        players[1].baseInitAbilities.pass = 50;
        players[1].setCachedAbilitiesDirty();
        float[] Passing() => [.. players.Select(player => MathF.Round(player.getAbilities().pass, 2))];
        float[] before = Passing();

        NewSkillAdditionData addition = new() { type = type, attr = NewSkillAdditionAttr.Pass, num = num };
        new NewSkillBuff(new() { id = 99, firstAddition = [addition, new()] }).addBuff(players[0], null);
        Assert.Equal([holder, mate, enemy], Passing());
        Assert.All(players, player => Assert.Equal(100, player.getAbilities().shoot));

        players[0].endBuff(players[0].buffs[0]);
        players[0].updateBuffRemainingTime();
        Assert.Equal(before, Passing());
    }

    [Fact]
    public void SkillsAddSharesOfTheBaseOnTopOfTheSidesBonus()
    {
        var (player, organiser) = (game.Home(1), game.Home(21));
        player.InitSkills(new() { ["1018"] = 1 });
        organiser.InitSkills(new() { ["1019"] = 1 });
        player.enemyTeam.teamSkills.Add(NewSkillDataUtil.CreateTeamSkill("20005", 2, player.enemyTeam)!);
        player.team.setTacticsBounds(0.5f);

        var abilities = player.getAbilities();
        Assert.Equal(153, abilities.shoot, 3);
        Assert.Equal(155, abilities.intercept, 3);
        Assert.Equal(150, abilities.pass, 3);

        organiser.newSkills[0].disable(buffId: 1);
        Assert.Equal(153, player.getAbilities().intercept, 3);
    }

    [Fact]
    public void ThroughAWholeMatchEveryCacheEqualsAFreshCalculation()
    {
        var description = Fixture.Sample();
        foreach (var athlete in description.player!.athletes!.Concat(description.opponent!.athletes!))
            athlete.playerSkill = new() { ["1009"] = 2, ["1019"] = 1, ["1020"] = 2, ["1021"] = 2, ["1022"] = 2, ["1024"] = 2 };
        var match = Fixture.Init(description);
        int ended = 0;

        match.RunUntil(() =>
        {
            foreach (var player in match.allAthletes)
            {
                float cached = player.getAbilities().getAbilitySum();
                player.setCachedAbilitiesDirty();
                Assert.Equal(player.getAbilities().getAbilitySum(), cached);
                ended += player.outputEndBuffs.Count;
            }

            return match.GetCurrentStateEnum() == MatchStateType.GameOver;
        });

        Assert.True(ended > 20, $"Only {ended} buffs came and went.");
    }
}
