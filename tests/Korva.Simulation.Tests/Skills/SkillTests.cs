/*
 * Covers the life of a skill: learning it, a trigger setting off its effects, the roll, the choice
 * of targets, the buff, and the published cast. Scrimmage.Teach gives a player a skill made from
 * one Effect, and onTrigger, onUpdate, onBecoming or onSkill then offer it an occasion. A cast
 * shows up in outputSkills, which the tests clear between steps to see which step caused it. Rolls
 * come from ZMath's shared seed.
 */
using Korva.Engine;
using Korva.Share;
using static Korva.Engine.NewSkillEffectTrigger;

namespace Korva.Simulation.Tests.Skills;

public class SkillTests
{
    const int Vision = 2;

    readonly Scrimmage game = new();

    /// <summary>
    /// Chances are in ten-thousandths. The exact draw is 49297 / 233280, about 0.2113, so 2100 just
    /// misses and 2200 fires. A cast rate of 300 lifts 2000 past it only when equipInfluence is 1.
    /// </summary>
    [Theory]
    [InlineData(2100, 0, 0, false)] // The first draw from seed 0 is 0.21.
    [InlineData(2200, 0, 0, true)]
    [InlineData(2000, 300, 1, true)]
    [InlineData(2000, 300, 0, false)]
    public void TheRollMustFallBelowTheChance(int probability, int castRate, int equipInfluence, bool fires)
    {
        var player = game.Home(1);
        player.InitAbilities(new PlayerAbilitiesData { skillCastRate = castRate });
        var effect = Effect(onPass);
        (effect.probability, effect.equipInfluence) = (probability, equipInfluence);
        Scrimmage.Teach(player, effect);

        ZMath.setSeed(0);
        player.onTrigger(onShoot);
        player.onTrigger(onPass);

        Assert.Equal(fires, player.getSkillBuff(Vision) != null);
        // One step from seed 0 gives 49297, so the shot, which does not match the effect's
        // trigger, drew nothing, and the pass drew once whether or not it fired.
        Assert.Equal(49297, ZMath.getSeed());
    }

    /// <summary>
    /// Only 1003 is learned: level 9 of 1005 and the id 77 are dropped silently, which leaves a
    /// single skill.
    /// </summary>
    [Fact]
    public void ACastIsPublishedCountedAndNamedOnTheShot()
    {
        var player = game.Home(1);
        player.InitSkills(new() { ["1003"] = 2, ["1005"] = 9, ["77"] = 1 });

        player.onTrigger(onHeavyGunner, 0.125f, ProbabilityType.Shoot);

        var cast = Assert.Single(player.outputSkills);
        Assert.Equal(("1003", 2, 12, 3), (cast.id, cast.level, cast.parameter1, cast.parameter2));
        Assert.Equal("1003", player.shooting.shootSkillId);
        Assert.Equal(1, player.team.getSkillCountBySuperType(NewSkillType.HeavyGunner));
        Assert.Single(player.newSkills);
    }

    /// <summary>
    /// Nobody is marking anybody here, so SelfTarget finds no one and the cast goes unpublished
    /// although the roll is certain.
    /// </summary>
    [Fact]
    public void AnEffectWithoutTargetsPublishesNothing()
    {
        var player = game.Home(1);
        Scrimmage.Teach(player, Effect(onPass, target: NewSkillEffectTarget.SelfTarget));

        player.onTrigger(onPass);

        Assert.Empty(player.outputSkills);
    }

    /// <summary>
    /// The clock repeats 45 and even steps back to 43.5, yet the interval effect fires for 45 once.
    /// It fires on reaching a multiple, not at 14.9 or 16, and a match time of 0 never fires.
    /// </summary>
    [Theory]
    [InlineData(onMatchTime, 30, new[] { 30f })]
    [InlineData(onMatchTime, 0, new float[0])]
    [InlineData(onIntervalTime, 15, new[] { 15f, 30, 45, 60 })]
    public void AClockEffectNeverFiresTwiceForAMinute(NewSkillEffectTrigger trigger, int parameter, float[] expected)
    {
        var player = game.Home(1);
        Scrimmage.Teach(player, Effect(trigger, parameter));
        List<float> fired = [];

        foreach (float minute in new[] { 0, 14.9f, 15, 16, 30, 45, 45, 43.5f, 45, 59, 60 })
        {
            game.Minute = minute;
            player.ClearOutput();
            player.onUpdate(player.team);
            fired.AddRange(player.outputSkills.Select(_ => minute));
        }

        Assert.Equal(expected, fired);
    }

    /// <summary>
    /// Each effect fires on the step into its standing and not while that lasts: the lead begins at
    /// 1-0, so 2-0 and 2-1 add nothing.
    /// </summary>
    [Theory]
    [InlineData(onBecomingLeader, "1-0")]
    [InlineData(onBecomingDraw, "2-2")]
    [InlineData(onBecomingLaggard, "2-3")]
    public void AScoreEffectFiresWhenTheStandingChanges(NewSkillEffectTrigger trigger, string expected)
    {
        var player = game.Home(1);
        Scrimmage.Teach(player, Effect(trigger));
        List<string> fired = [];

        foreach (var score in new[] { (1, 0), (2, 0), (2, 1), (2, 2), (2, 3), (2, 4) })
        {
            player.team.startFromScore(score.Item1);
            player.enemyTeam.startFromScore(score.Item2);
            player.ClearOutput();
            player.onBecoming(player.team);
            fired.AddRange(player.outputSkills.Select(_ => $"{score.Item1}-{score.Item2}"));
        }

        Assert.Equal([expected], fired);
    }

    /// <summary>
    /// The trigger parameter is the id of the skill to wait for; null and other ids leave the
    /// effect alone.
    /// </summary>
    [Fact]
    public void APassSetsOffOnlyTheEffectThatNamesItsSkill()
    {
        var player = game.Home(1);
        Scrimmage.Teach(player, Effect(onSkill, 1008));

        player.onSkill(null);
        player.onSkill("1006");
        player.onSkill("1008");

        Assert.Single(player.outputSkills);
    }

    /// <summary>
    /// The skill has a team but no player as its owner, so the buffs carry no caster. The limit of
    /// 2 leaves the opponents' other backs without one.
    /// </summary>
    [Fact]
    public void ATeamSkillIsCastByTheTeamAndBuffsItsTargets()
    {
        var team = game.Match.playerTeam;
        var effect = Effect(onGoalEvery, target: NewSkillEffectTarget.EnemyBackPlayer);
        effect.num = 2;
        team.learnTeamSkill(new NewSkill(new() { skillId = 20099, skillEffect = [effect] }, null, team));

        team.onTrigger(onGoalEvery, true);

        Assert.Equal("20099", Assert.Single(team.castTeamSkills).id);
        var buffed = team.enemyTeam.athletesAll.Where(player => player.buffs.Count > 0).ToList();
        Assert.Equal(2, buffed.Count);
        Assert.All(buffed, player => Assert.True(player.isBack() && player.buffs[0].caster == null));
    }

    /// <summary>
    /// The skill needs both a place near enough to the goal and a player facing it. Either refusal
    /// comes before any draw, so the seed is still 0 after two of them. A disabled skill is passed
    /// over even in the right place.
    /// </summary>
    [Fact]
    public void AWithBallSkillIsPickedOnlyWhereItCanBeUsed()
    {
        var player = game.Home(1);
        player.InitSkills(new() { ["1003"] = 1 });
        string? PickAt(float y, float facing)
        {
            player.placeAt(new(0, y));
            player.turnTo(new(0, facing));
            return player.choice.judgeWithBallSkill();
        }

        ZMath.setSeed(0);
        Assert.Null(PickAt(-10, facing: -1));
        Assert.Null(PickAt(-30, facing: 1));
        Assert.Equal(0, ZMath.getSeed());
        Assert.Equal("1003", PickAt(-30, facing: -1));

        player.newSkills[0].disable(buffId: 1);
        Assert.Null(PickAt(-30, facing: -1));
    }

    [Fact]
    public void EnteringThePitchRunsEachSkillsEntryInOrderAndOnlyThenMarksIt()
    {
        var player = game.Home(1);
        player.InitSkills(new() { ["1003"] = 1, ["1009"] = 1 });
        List<string> entered = [];
        // Each entry action is replaced by one that notes the player's flag as it runs. Both note
        // False, so a skill can still tell that the entry is in progress; the flag turns true only
        // after the last one.
        foreach (var skill in player.newSkills)
            skill.enterField = who => entered.Add($"{skill.id} {who.id} {who.isEntryModifierExecuted}");

        player.enterField();

        Assert.Equal([$"1003 {player.id} False", $"1009 {player.id} False"], entered);
        Assert.True(player.isEntryModifierExecuted);
    }

    /// <summary>
    /// A probability of 10000 makes the roll certain, so a test that does not set its own chance
    /// cannot fail by an unlucky seed.
    /// </summary>
    static NewSkillEffectData Effect(
        NewSkillEffectTrigger trigger, int parameter = 0, NewSkillEffectTarget target = NewSkillEffectTarget.Self) =>
        new() { trigger = (int)trigger, triggerParameter = parameter, target = (int)target, probability = 10000, buffId = Vision };
}
