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
        players[0].updateBuffRemainingTime(players[0]);
        Assert.Equal(before, Passing());
    }

    /// <summary>A sum of -1 stands for no contribution at all.</summary>
    [Theory]
    [InlineData(1, 1, "shoot", 1, 7)]
    [InlineData(10, 4, "commanding", 2, 0.056)]
    [InlineData(101, 101, "", 101, 70)]
    [InlineData(11, 102, "", 101, 0)]
    [InlineData(0, 5, "", 0, -1)]
    [InlineData(2, -1, "pass", 0, -1)]
    public void TableCodesNameAnAbilityAndAReach(int attr, int type, string name, int target, double sum)
    {
        Assert.Equal(name, NewSkillAdditionUtil.getPlayerAttrName(attr));
        Assert.Equal(target, NewSkillAdditionUtil.getTarget(type));

        NewSkillAdditionData data = new() { type = (NewSkillAdditionType)type, attr = (NewSkillAdditionAttr)attr, num = 7 };
        var addition = NewSkillAdditionUtil.getPlayerAbilitiesAddition(data);
        Assert.Equal((target, 1), ((int)addition.target, addition.times));
        var contribution = addition.abilitiesModifier(new PlayerAbilities { shoot = 80, commanding = 80 });
        Assert.Equal(sum, contribution?.getAbilitySum(false) ?? -1, 5);
    }

    [Fact]
    public void SkillsAddSharesOfTheBaseOnTopOfTheSidesBonus()
    {
        var (player, organiser) = (game.Home(1), game.Home(21));
        player.InitSkills(new() { ["1018"] = 1 });
        organiser.InitSkills(new() { ["1019"] = 1 });
        player.enemyTeam.learnTeamSkill(NewSkillDataUtil.CreateTeamSkill("20005", 2, player.enemyTeam)!);
        player.team.setTacticsBounds(0.5f);

        var abilities = player.getAbilities();
        Assert.Equal(153, abilities.shoot, 3);
        Assert.Equal(155, abilities.intercept, 3);
        Assert.Equal(150, abilities.pass, 3);

        organiser.newSkills[0].disable(buffId: 1);
        Assert.Equal(153, player.getAbilities().intercept, 3);
    }

    static readonly string[] Names =
        ["dribble", "shoot", "launching", "composure", "pass", "steal", "save", "anticipation", "intercept", "commanding"];

    [Fact]
    public void AbilitiesAreReadAndWrittenByTheirNames()
    {
        var abilities = new PlayerAbilities();
        Assert.Equal(0, abilities.getMaxAbility(false));
        abilities.setAbility("steal", -3);
        Assert.Equal(0, abilities.getMaxAbility(false));

        for (int i = 0; i < Names.Length; i++)
            abilities.setAbility(Names[i], 10 + i);
        abilities.setAbility("Dribble", 99);
        abilities.setAbility("speed", 99);

        Assert.All(Names, name => Assert.Equal(typeof(PlayerAbilities).GetProperty(name)!.GetValue(abilities), abilities.getAbility(name)));
        Assert.Equal((10f, 0f, 0f), (abilities.getAbility("dribble"), abilities.getAbility("speed"), abilities.getAbility(null)));
        Assert.Equal((145f, 19f), (abilities.getAbilitySum(false), abilities.getMaxAbility(false)));

        abilities.resetPlayerAbilities();
        Assert.All(Names, name => Assert.Equal(0, abilities.getAbility(name)));
    }

    [Theory]
    [InlineData(new[] { 0, 4, 5, 9, 10, 14, 15, 19, 20, 24 }, "side")]
    [InlineData(new[] { 6, 7, 8 }, "attacking midfield")]
    [InlineData(new[] { 16, 17, 18 }, "defensive midfield")]
    public void RolesFallIntoTheirLanesAndLines(int[] roles, string kind)
    {
        Func<Player, bool> test = kind switch
        {
            "side" => player => player.isSide(),
            "attacking midfield" => player => player.isAttackMidField(),
            _ => player => player.isDefensiveMidfield(),
        };

        var footballer = game.Home(1);
        Assert.Equal(roles, Enumerable.Range(0, 26).Where(role =>
        {
            footballer.moveToRole(role);
            return test(footballer);
        }));
    }

    [Fact]
    public void ACastSkillWaitsOutItsCooldownTickByTick()
    {
        var player = game.Home(1);
        player.InitSkills(new() { ["1003"] = 2 });
        var skill = player.newSkills[0];
        skill.cooldown = 0.25f;

        player.castSkill(skill, 0, 0);
        List<float> waits = [skill.remainingCooldown];
        for (int tick = 0; tick < 4; tick++)
        {
            player.updateSkillRemainingTime(player);
            waits.Add(MathF.Round(skill.remainingCooldown, 4));
        }
        Assert.Equal([0.25f, 0.15f, 0.05f, -0.05f, -0.05f], waits);

        skill.cooldown = -1;
        player.castSkill(skill, 0, 0);
        Assert.Equal(0, skill.remainingCooldown);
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
                float cached = player.getAbilities().getAbilitySum(false);
                player.setCachedAbilitiesDirty();
                Assert.Equal(player.getAbilities().getAbilitySum(false), cached);
                ended += player.outputEndBuffs.Count;
            }

            return match.GetCurrentStateEnum() == MatchStateType.GameOver;
        });

        Assert.True(ended > 20, $"Only {ended} buffs came and went.");
    }
}
