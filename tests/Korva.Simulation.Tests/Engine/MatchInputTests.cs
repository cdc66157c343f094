/*
 * Checks what a match description must satisfy before it can be played, and how a refusal names
 * the field at fault. MatchInput.Parse turns JSON into a description and refuses malformed or
 * oversized text; Fixture.Init then refuses values that cannot be played. Both report an
 * InvalidDataException whose message starts with the path of the field. Most tests begin with a
 * valid plain description and change only what they are about.
 */
using System.Text.Json.Nodes;
using Korva.Engine;
using Korva.Share;
using Korva.Utils;

namespace Korva.Simulation.Tests.Engine;

public class MatchInputTests
{
    /// <summary>
    /// The key is the path that the message must start with, and the action spoils a valid
    /// description. Where two entries clash the later is named: giving athlete 5 the id of athlete
    /// 2 is reported at index 5, and a second goalkeeper set at index 0 is reported at index 10.
    /// </summary>
    static readonly Dictionary<string, Action<MatchData>> Faults = new()
    {
        ["home"] = match => match.home = 3,
        ["opponent"] = match => match.opponent = null,
        ["player.formation"] = match => match.player!.formation = 19,
        ["player.athletes"] = match => match.player!.athletes!.RemoveAt(0),
        ["player.athletes[2]"] = match => match.player!.athletes![2] = null!,
        ["opponent.athletes[4].role"] = match => match.opponent!.athletes![4].role = 7,
        ["opponent.athletes[10].role"] = match => match.opponent!.athletes![0].role = Role.Goalkeeper,
        ["player.keys"] = match => match.player!.keys = null,
        ["opponent.keys.freeKickPass"] = match => match.opponent!.keys!.freeKickPass = 7,
        ["opponent.field"] = match => match.opponent!.field = End.North,
        ["player.field"] = match => (match.player!.field, match.opponent!.field) = ("North", "South"),
        ["player.factor"] = match => match.player!.factor = -100,
        ["tacticsFactor"] = match => match.tacticsFactor = -101,
        ["opponent.athletes[3].abilities.steal"] = match => match.opponent!.athletes![3].abilities!.steal = -1000,
        ["player.athletes[5].id"] = match => match.player!.athletes![5].id = match.player.athletes[2].id,
    };

    /// <summary>
    /// The cases are taken from the keys, so a new fault is tested without being listed again.
    /// </summary>
    public static TheoryData<string> Fields => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Fields))]
    public void ABadMatchIsRefusedByItsField(string field)
    {
        var description = Fixture.Plain();
        Faults[field](description);
        // The colon is part of the match, so a longer path that begins with the same words does
        // not pass.
        Assert.StartsWith(field + ": ", Assert.Throws<InvalidDataException>(() => Fixture.Init(description)).Message);
    }

    [Fact]
    public void TheEdgesOfWhatCanBePlayedAreAccepted()
    {
        // The two limits differ: tacticsFactor may be -100, but a side's factor must stay above
        // that.
        var description = Fixture.Plain();
        (description.tacticsFactor, description.opponent!.factor) = (-100, -99);
        description.player!.athletes![0].abilities = Fixture.Abilities(0);
        description.player.athletes[1].abilities = null;
        // Ids must differ within a side only, so both teams may use the same ones.
        foreach (var (mine, theirs) in description.player.athletes.Zip(description.opponent.athletes!))
            theirs.id = mine.id;

        // There is nothing to assert, because a refusal would throw and fail the test.
        Fixture.Init(description);
    }

    /// <summary>
    /// Text that yields no object at all is reported under the name of the whole match.
    /// </summary>
    [Theory]
    [InlineData("", "match")]
    [InlineData("null", "match")]
    [InlineData("""{"player": {"athletes": [{"role": "keeper"}]}}""", "player.athletes[0].role")]
    public void BadJsonIsRefusedByItsField(string json, string field) =>
        Assert.StartsWith(field + ": ", Assert.Throws<InvalidDataException>(() => MatchInput.Parse(json)).Message);

    [Fact]
    public void AWholeNumberIsReadInAnyNumberFormAndAFractionIsRefused()
    {
        var description = Fixture.Plain();
        // Working on nodes lets a number be replaced by another spelling of it, which serialising
        // the object could not produce.
        var json = JsonNode.Parse(JsonUtils.Object2Json(description))!;
        json["randSeed"] = JsonNode.Parse("6.082e3");
        json["player"]!["formation"] = JsonNode.Parse($"{description.player!.formation}.0");
        // This is 1099511627776, or 2 to the power 40, so it also shows that power holds more than
        // an int.
        json["opponent"]!["power"] = JsonNode.Parse("10995116277.76e2");
        // A role of 7 would be written 700E-2, a whole number despite its negative exponent.
        json["player"]!["athletes"]![0]!["role"] = JsonNode.Parse($"{description.player.athletes![0].role * 100}E-2");

        var parsed = MatchInput.Parse(json.ToJsonString());
        Assert.Equal((6082, description.player.formation, 1L << 40), (parsed.randSeed, parsed.player!.formation, parsed.opponent!.power));
        Assert.Equal(description.player.athletes[0].role, parsed.player.athletes![0].role);

        // In turn: a fraction, a fraction hidden by an exponent (6082.1), a whole number too large
        // for an int, one beyond the range of a double, and a number in quotes.
        foreach (string value in new[] { "1.5", "6.0821e3", "3e9", "1e400", "\"7\"" })
        {
            json["randSeed"] = JsonNode.Parse(value);
            Assert.StartsWith("randSeed: malformed JSON or a value of the wrong kind",
                Assert.Throws<InvalidDataException>(() => MatchInput.Parse(json.ToJsonString())).Message);
        }
    }

    [Fact]
    public void AthletesAreNumberedByRoleAndTheDescriptionIsLeftAlone()
    {
        var description = Fixture.Plain();
        // Reversing the list shows that numbers follow the role and not the position; the
        // opponents hold 12 to 22.
        description.opponent!.athletes!.Reverse();
        description.opponent.power = 1L << 40;
        string json = JsonUtils.Object2Json(description);
        var parsed = MatchInput.Parse(json);

        var side = Fixture.Init(parsed).opponentTeam;

        Assert.Equal(Enumerable.Range(12, 11), side.athletesAll.OrderBy(athlete => athlete.role).Select(athlete => athlete.onfieldId));
        // Init may not sort or fill in the caller's description, so its JSON must be unchanged.
        Assert.Equal(json, JsonUtils.Object2Json(parsed));
    }

    [Fact]
    public void ADescriptionLargerThanAnyMatchNeedsIsRefusedAndALongNameIsNot()
    {
        var description = Fixture.Plain();
        description.player!.athletes![3].name = new string('x', 1 << 20);
        Assert.Equal(1 << 20, MatchInput.Parse(JsonUtils.Object2Json(description)).player!.athletes![3].name!.Length);

        // The name alone has as many characters as the limit has bytes, so the text around it
        // takes the whole over.
        description.player.athletes[3].name = new string('x', MatchInput.LargestBytes);
        Assert.Equal("match: is larger than 16 MB, which no match description is",
            Assert.Throws<InvalidDataException>(() => MatchInput.Parse(JsonUtils.Object2Json(description))).Message);
    }
}
