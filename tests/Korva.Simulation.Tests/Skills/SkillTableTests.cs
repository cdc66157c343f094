/*
 * Checks the skill tables both as a reader of small broken texts and as the data the game ships
 * with. NewSkillDataUtil.Read builds tables from a given source and returns them, while its other
 * lookups use the shared tables that the constructor loads before each test. The later tests
 * follow references from skills to infos and buffs, and put each club file through a match setup.
 */
using Korva.Dev.Simulate;
using Korva.Engine;
using Korva.Share;
using Korva.Utils;

namespace Korva.Simulation.Tests.Skills;

public class SkillTableTests
{
    public SkillTableTests() => SourceTables.Load();

    /// <summary>
    /// Skill records may have free keys, but id and level together must be unique. Buff and info
    /// records must be keyed by their exact id, so "05" is refused for id 5. Duplicate keys are
    /// refused too, where a plain dictionary read could let the last one win.
    /// </summary>
    [Theory]
    [InlineData(SkillTables.TeamSkillAsset, """{"a": {"skillId": 5, "skillLv": 1}, "b": {"skillId": 5, "skillLv": 1}}""", "level 1")]
    [InlineData(SkillTables.TeamSkillAsset, """{"a": {"skillId": "five"}}""", "$.a.skillId")]
    [InlineData(SkillTables.TeamSkillAsset, """{"a": null}""", "\"a\"")]
    [InlineData(SkillTables.SkillAsset, """{"a": {"skillId": 5, "skillLv": 1}, "a": {"skillId": 5, "skillLv": 2}}""", "\"a\"")]
    [InlineData(SkillTables.BuffAsset, """{"7": {"id": 7, "times": 2}, "7": {"id": 7, "times": 3}}""", "\"7\"")]
    [InlineData(SkillTables.BuffAsset, """{"5": {"id": 7}}""", "\"5\"")]
    [InlineData(SkillTables.BuffAsset, """{"05": {"id": 5}}""", "\"05\"")]
    [InlineData(SkillTables.InfoAsset, """{"20001": {"id": 20002}}""", "\"20001\"")]
    public void ABrokenTableIsRefusedByNameAndField(string asset, string json, string field)
    {
        var source = new TextTable(new Dictionary<string, string> { [asset] = json });

        string message = Assert.Throws<InvalidDataException>(() => NewSkillDataUtil.Read(source)).Message;
        Assert.StartsWith(asset, message);
        Assert.Contains(field, message);
    }

    /// <summary>
    /// Skill 9 comes first because record x does, and its levels stay in record order, 1 before 0,
    /// not sorted. The team skill table is absent from the source and reads as empty. The key list
    /// is one shared instance, not a new copy per call.
    /// </summary>
    [Fact]
    public void TheSkillsAreGroupedByIdAndLevelAndListedInTheOrderOfTheirFirstRecord()
    {
        var source = new TextTable(new Dictionary<string, string>
        {
            [SkillTables.SkillAsset] = """{"x": {"skillId": 9, "skillLv": 1}, "y": {"skillId": 4, "skillLv": 0}, "z": {"skillId": 9, "skillLv": 0}}""",
        });

        var tables = NewSkillDataUtil.Read(source);
        Assert.Equal(["9", "4"], tables.cacheKeys);
        Assert.Same(tables.cacheKeys, tables.cacheKeys);
        Assert.Equal([1, 0], tables.skillLevelCache["9"].levelData.Keys);
        Assert.Empty(tables.teamSkillLevelCache);
        Assert.Same(NewSkillDataUtil.GetSkillDataKeys(), NewSkillDataUtil.GetSkillDataKeys());
    }

    [Fact]
    public void TheGamesTablesReferOnlyToWhatTheyHold()
    {
        // The team skills are the ids 20001 to 20012, and each must have a level 3.
        var playerSkills = NewSkillDataUtil.GetSkillDataKeys().Select(NewSkillDataUtil.GetSkillDataById).ToList();
        var teamSkills = Enumerable.Range(20001, 12).Select(id => NewSkillDataUtil.GetTeamSkillDataById($"{id}")).ToList();

        // Without a level 0 of its own type, a skill's move is never played.
        Assert.All(playerSkills, skill =>
            Assert.All(skill!.levelData.Values, level => Assert.Equal(NewSkillDataUtil.GetSkillTypeById(skill.id), level.skillType)));
        Assert.All(teamSkills, skill => Assert.Contains(3, skill!.levelData.Keys));
        Assert.All(playerSkills.Concat(teamSkills), skill =>
        {
            Assert.NotNull(NewSkillDataUtil.GetSkillInfoDataById(skill!.id));
            var buffs = skill.levelData.Values.SelectMany(level => level.skillEffect ?? []).Select(effect => effect.buffId);
            // A buffId of 0 means that the effect has no buff. For a missing buff the null id
            // differs from the one asked for, so the failure shows which reference is broken.
            Assert.All(buffs.Where(id => id != 0), id => Assert.Equal(id, NewSkillDataUtil.CreateBuff(id)?.id));
        });
    }

    [Fact]
    public void EveryClubCanTakeTheFieldWithAllItsSkills()
    {
        string[] files = Directory.GetFiles(Path.Combine(Repository.Assets, "Clubs"));

        // Assert.All passes on an empty list, so without this check a wrong folder would go
        // unnoticed.
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var club = JsonUtils.Json2Object<TeamData>(File.ReadAllText(file))!;
            var data = Fixture.Sample();
            data.player = club;

            var team = Fixture.Init(data).playerTeam;
            // InitSkills drops unknown skills or levels without an error, so equal counts are what
            // reveals a club file that names one.
            Assert.Equal(club.teamSkills!.Count, team.teamSkills.Count);
            Assert.Equal(club.athletes!.Sum(p => p.playerSkill!.Count), team.athletesAll.Sum(p => p.newSkills.Count));
        });
    }

    [Fact]
    public void TheTutorialIsFoundByItsId()
    {
        // The pattern asks for exactly three steps, the first above zero.
        Assert.True(GuideConfig.GetGuideData(1)?.steps is [> 0, _, _]);
        Assert.Null(GuideConfig.GetGuideData(2));
    }
}
