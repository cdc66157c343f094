/*
 * Follows the buffs of one home player through their life: given, stacked, renewed, banned, ended
 * and followed by another. A test gives buffs or fires triggers, lets time pass with Tick, then
 * reads the ids in Held, the abilities and the player's output lists. Tick moves only the buff
 * timers, while Minute on the Scrimmage moves the match clock, so the two kinds of time are tested
 * apart. xUnit builds a new instance for each test, so no buff carries over.
 */
using Korva.Engine;

namespace Korva.Simulation.Tests.Skills;

public class BuffTests
{
    // Buffs of the game's table.
    const int EyeForGoal = 1, Tough = 5, Rattled = 6, SecondWind = 8, Spent = 9, Unshakeable = 10;
    const int Shackled = 11, InTheZone = 12, ClosedDown = 15, FreshLegs = 16;

    readonly Scrimmage game = new();
    readonly Player player;

    public BuffTests() => player = game.Home(1);

    /// <summary>
    /// Applications of one buff share a group, so a stacked buff shows its id once.
    /// </summary>
    int[] Held => [.. player.buffs.Select(group => group.id)];

    /// <summary>
    /// The buff lasts 60 ticks: it is still held after 59 and gone after one more.
    /// </summary>
    [Fact]
    public void ABuffRaisesAnAbilityUntilItsTimeIsUp()
    {
        player.receiveBuff(EyeForGoal, player);
        Assert.Equal(115, player.getAbilities().shoot, 3);

        Tick(59);
        Assert.Equal([EyeForGoal], Held);
        Tick(1);
        Assert.Empty(Held);
        Assert.Equal(EyeForGoal, Assert.Single(player.outputEndBuffs).id);
        Assert.Equal(100, player.getAbilities().shoot);
    }

    [Fact]
    public void ItsTriggerEndsABuffUnlessItIsGivenAgain()
    {
        player.receiveBuff(EyeForGoal, player);
        player.onTrigger(NewSkillEffectTrigger.onShoot);
        // Given again after the shot but before the next tick, the buff survives that tick. The
        // pass that follows is not its trigger.
        player.receiveBuff(EyeForGoal, player);
        player.onTrigger(NewSkillEffectTrigger.onPass);
        Tick(1);
        Assert.Equal([EyeForGoal], Held);

        player.onTrigger(NewSkillEffectTrigger.onShoot);
        Tick(1);
        Assert.Empty(Held);
    }

    [Fact]
    public void ApplicationsStackUpToTheCapAndRenewTheTime()
    {
        foreach (int count in new[] { 1, 2, 3, 3 })
        {
            // Time is taken off before each renewal, so a reading of 30 shows that the time was
            // set back to full.
            Tick(10);
            player.receiveBuff(Tough, player);
            Assert.Equal((count, 30f), (Assert.Single(player.buffs).count, player.buffs[0].remainingTime));
        }

        // The fourth application adds nothing: this is the bonus for a count of three.
        Assert.Equal(110, player.getAbilities().steal, 3);
    }

    [Fact]
    public void IntervalsStackAndSurviveTheClockSteppingBack()
    {
        game.Minute = 34.5f;
        player.receiveBuff(InTheZone, player);
        Tick(10);

        // The count rises at 40, 45 and 50. Going back to 43.5 and reaching 45 again does not
        // count that interval twice, and at 60 the cap of four holds.
        foreach (var (minute, count) in new[] { (39f, 1), (40, 2), (45, 3), (43.5f, 3), (45, 3), (50, 4), (60, 4) })
        {
            game.Minute = minute;
            player.onUpdate(player.team);
            Assert.Equal(count, player.buffs[0].count);
        }

        // One start is reported for each step of the count from 1 to 4.
        Assert.Equal(4, player.outputStartBuffs.Count);
        Assert.Equal(39, player.buffs[0].remainingTime, 3);
    }

    /// <summary>
    /// FreshLegs bans Spent, so the follow-up never arrives when SecondWind runs out within the 200
    /// ticks.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { Spent })]
    [InlineData(true, new[] { FreshLegs })]
    public void AnEndedBuffHandsOnItsFollowUpUnlessThatIsBanned(bool banned, int[] expected)
    {
        player.receiveBuff(SecondWind, player);
        if (banned)
            player.receiveBuff(FreshLegs, player);

        Tick(200);

        Assert.Equal(expected, Held);
    }

    [Theory]
    [InlineData(Rattled, Unshakeable)]
    [InlineData(Spent, FreshLegs)]
    public void ABanEndsABuffOnceAndKeepsItOff(int victim, int ban)
    {
        player.receiveBuff(victim, null);
        player.receiveBuff(ban, null);
        // A ban does not act at once: the victim still lowers the ability until the next tick
        // removes it.
        Assert.True(player.getAbilities().pass < 100);

        Tick(1);
        player.receiveBuff(victim, null);

        Assert.Equal([ban], Held);
        Assert.Equal(victim, Assert.Single(player.outputEndBuffs).id);
        Assert.Equal(100, player.getAbilities().pass);
    }

    [Fact]
    public void ASkillStaysBannedUntilTheLastBanEnds()
    {
        player.InitSkills(new() { ["1003"] = 1, ["1009"] = 1 });
        player.receiveBuff(ClosedDown, null);
        // Ten ticks use up one unit of duration, so this second ban on HeavyGunner ends at tick
        // 110 and still holds at 100.
        new NewSkillBuff(new() { id = 99, duration = 11, banSkillType = (int)NewSkillType.HeavyGunner }).addBuff(player, null);
        Assert.NotNull(player.getCooldownSkill(NewSkillType.BreakThrough));

        Tick(100);
        player.onTrigger(NewSkillEffectTrigger.onHeavyGunner);
        Assert.Empty(player.outputSkills);
        // A banned skill also loses its lasting bonus, which returns below as 104.
        Assert.Equal(100, player.getAbilities().shoot);

        Tick(10);
        Assert.NotNull(player.getCooldownSkill(NewSkillType.HeavyGunner));
        Assert.Equal(104, player.getAbilities().shoot, 3);
    }

    [Fact]
    public void ABuffGivenAgainInTheTickItEndedStillLiftsItsBans()
    {
        player.InitSkills(new() { ["1009"] = 1 });
        player.receiveBuff(Shackled, null);
        // Ending the buff by hand puts the end and the new gift into the same tick. A ban counted
        // twice would keep the skill blocked after the final end.
        player.endBuff(player.buffs[0]);
        player.receiveBuff(Shackled, null);

        Tick(1);
        Assert.Equal([Shackled], Held);
        Tick(120);
        Assert.NotNull(player.getCooldownSkill(NewSkillType.BreakThrough));
    }

    [Fact]
    public void ABuffGivenAgainMarksEveryoneItReachesForRecalculation()
    {
        var buff = new NewSkillBuff(new()
        {
            id = 98,
            duration = 11,
            firstAddition = [new() { type = NewSkillAdditionType.SelfAllFixed, attr = NewSkillAdditionAttr.Pass, num = 5 }],
        });
        var teammate = game.Home(3);
        player.addBuff(buff, null, false);
        // Reading the abilities refreshes both caches. Without these calls they could still be
        // dirty from the first gift, and the assertions would prove nothing.
        player.getAbilities();
        teammate.getAbilities();

        player.addBuff(buff, null, false);

        Assert.True(player.cachedAbilities!.isDirty);
        Assert.True(teammate.cachedAbilities!.isDirty);
    }

    void Tick(int count)
    {
        for (int i = 0; i < count; i++)
            player.updateBuffRemainingTime(player);
    }
}
