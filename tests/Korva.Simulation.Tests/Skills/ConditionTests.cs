/*
 * Checks how quest conditions are built from records and evaluated against a match.
 * ConditionConfig.CreateCondition turns a record into a Condition, whose checkCondition delegate
 * reads the match and writes count, result and status back into that same Condition. The tests put
 * scores or statistics straight into the Scrimmage's teams and then go through Check, so no play
 * has to be simulated.
 */
using Korva.Engine;

namespace Korva.Simulation.Tests.Skills;

public class ConditionTests
{
    readonly Scrimmage game = new();

    /// <summary>
    /// Subtype 1 counts goals scored and is met on reaching the target: 2 scored against a target
    /// of 2. Subtype 2 takes the difference, so 2-3 counts -1. Subtype 4 counts goals conceded and
    /// needs fewer than the target, so 1 against 1 fails.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, 3, 2, true)]
    [InlineData(2, 1, 2, 3, -1, false)]
    [InlineData(3, 0, 0, 0, 0, true)]
    [InlineData(3, 2, 1, 1, 1, false)]
    [InlineData(3, 2, 3, 2, 2, false)]
    [InlineData(4, 1, 0, 0, 0, true)]
    [InlineData(4, 1, 5, 1, 1, false)]
    public void AScoreConditionReadsTheScore(int subType, int target, int scored, int conceded, int count, bool met)
    {
        game.Match.playerTeam.startFromScore(scored);
        game.Match.opponentTeam.startFromScore(conceded);

        var condition = Check(new() { mtype = ConditionConfig.Condition_Goal, subType = subType, count = target });

        Assert.Equal((count, met, met ? Condition.Met : Condition.Open), (condition.count, condition.result, condition.status));
    }

    /// <summary>
    /// One header is logged under the player's own role and his skill 1003 fires twice. The role
    /// filter decides whether the header counts, and the two casts count under the normal kind but
    /// not under the shooting kind.
    /// </summary>
    [Theory]
    [InlineData(ConditionConfig.Condition_ActionShoot, 4, "F", 1)]
    [InlineData(ConditionConfig.Condition_ActionShoot, 4, "D", 0)]
    [InlineData(ConditionConfig.Condition_ActionShoot, 3, "", 0)]
    [InlineData(ConditionConfig.Condition_SkillNormal, 1003, "", 2)]
    [InlineData(ConditionConfig.Condition_SkillShoot, 1003, "", 0)]
    public void ACountingConditionReadsItsStatistic(int kind, int subType, string roles, int count)
    {
        var player = game.Home(1);
        var headers = player.team.goalWayCountByGoalWay[GoalWayType.header];
        headers.infos.Add(new() { role = player.role, distance = 8 });
        player.InitSkills(new() { ["1003"] = 1 });
        player.onTrigger(NewSkillEffectTrigger.onHeavyGunner);
        player.onTrigger(NewSkillEffectTrigger.onHeavyGunner);

        var condition = Check(new() { mtype = kind, subType = subType, roles = roles, count = 1 });

        Assert.Equal((count, count > 0), (condition.count, condition.result));
    }

    /// <summary>
    /// An unknown id still gives a Condition, only without a delegate, while a record of unknown
    /// mtype gives null. Callers have to handle both forms.
    /// </summary>
    [Fact]
    public void AnUnknownRecordGivesAConditionWithoutACheckOrNone()
    {
        Assert.True(ConditionConfig.CreateCondition(7, Condition.Open) is { id: 7, checkCondition: null });
        Assert.Null(ConditionConfig.CreateCondition(new ConditionLevelData { type = 1, mtype = 6 }, Condition.Open));
    }

    /// <summary>
    /// The pass answer needs both the normal action kind and subtype 3, whatever the type; the
    /// offside answer follows type 2 alone.
    /// </summary>
    [Theory]
    [InlineData(1, ConditionConfig.Condition_ActionNormal, 3, true, false)]
    [InlineData(1, ConditionConfig.Condition_ActionNormal, 2, false, false)]
    [InlineData(2, ConditionConfig.Condition_ActionShoot, 3, false, true)]
    [InlineData(2, ConditionConfig.Condition_ActionNormal, 3, true, true)]
    public void AConditionTellsWhetherItCountsPassesOrOffsides(int type, int kind, int subType, bool passes, bool offside)
    {
        var condition = ConditionConfig.CreateCondition(new ConditionLevelData { type = type, mtype = kind, subType = subType },
            Condition.Open)!;

        Assert.Equal((passes, offside),
            (ConditionConfig.isAthleteQuestCondition(condition), ConditionConfig.isOffsideCondition(condition)));
    }

    [Fact]
    public void NoSpecialStartIsRecorded() => Assert.Null(ConditionConfig.GetSpecialData("1"));

    /// <summary>
    /// Overwrites the record's type with 1 and runs the delegate once. The score or statistics must
    /// be in place before the call, because the Condition keeps what it read then.
    /// </summary>
    Condition Check(ConditionLevelData record)
    {
        record.type = 1;
        var condition = ConditionConfig.CreateCondition(record, Condition.Open)!;
        condition.checkCondition!(game.Match);
        return condition;
    }
}
