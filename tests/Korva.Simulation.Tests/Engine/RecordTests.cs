/*
 * Checks that match records survive being written to JSON and copied. Each test fills a record
 * with telltale values, sends it through JsonUtils, Clone or TacticsCopy.Of, and compares the
 * result with the source. The copy tests also change the copy afterwards, because equal contents
 * alone would not show that the two are apart.
 */
using System.Text.Json.Nodes;
using Korva.Engine;
using Korva.Share;
using Korva.Utils;

namespace Korva.Simulation.Tests.Engine;

public class RecordTests
{
    [Fact]
    public void ADescriptionKeepsWideNumbersAndAbsentTacticsThroughJson()
    {
        var description = Fixture.Plain();
        description.player!.tactic = null;
        description.opponent!.tactic = new TacticsData { attack = 2, fw = new() { right = 3 } };
        // Needs 41 bits, so the value is lost if the field or the parser narrows it to int;
        // long.MaxValue below would also be rounded by a trip through double.
        description.player.athletes![0].abilities!.shoot = (1L << 40) + 7;
        description.opponent.athletes![3].abilities!.skillCastRate = long.MaxValue;
        var json = JsonNode.Parse(JsonUtils.Object2Json(description))!;
        // Takes the key out altogether, so the parser meets a missing tactic and not one written
        // as null.
        json["player"]!.AsObject().Remove("tactic");
        // Keys are the field names as written, and no other spelling lands in them.
        json["MatchId"] = "elsewhere";

        var parsed = JsonUtils.Json2Object<MatchData>(json.ToJsonString())!;

        Assert.Null(parsed.player!.tactic);
        Assert.NotNull(parsed.opponent!.tactic);
        Assert.Equal(description.matchId, parsed.matchId);
        Assert.Equal((1L << 40) + 7, parsed.player.athletes![0].abilities!.shoot);
        Assert.Equal(long.MaxValue, parsed.opponent.athletes![3].abilities!.skillCastRate);
        Assert.Equal(JsonUtils.Object2Json(description), JsonUtils.Object2Json(parsed));
    }

    [Fact]
    public void ACopyOfASpecialStartIsEqualAndApart()
    {
        var start = new SpecialData { type = 3, startTime = 60, field = 1, ballX = -12, ballY = 30, playerScore = 2, opponentScore = 1 };

        var copy = start.Clone();
        Assert.NotSame(start, copy);
        Assert.Equal(JsonUtils.Object2Json(start), JsonUtils.Object2Json(copy));

        copy.ballY = 0;
        Assert.Equal(30, start.ballY);
    }

    [Fact]
    public void ACopyOfTacticsSharesNoLineWithItsSource()
    {
        var tactics = new TacticsData { attack = 4, mindset = 1, passing = 3, fw = new() { left = 1, right = 2 }, mf = new() { left = 3 } };

        var copy = TacticsCopy.Of(tactics);
        // df is left unset above, yet the copy must offer one that reads as zeros.
        Assert.Equal((4, 1, 3, 1, 2, 3, 0, 0), (copy.attack, copy.mindset, copy.passing, copy.fw!.left, copy.fw.right, copy.mf!.left, copy.df!.left, copy.df.right));

        copy.fw.left = 0;
        Assert.Equal(1, tactics.fw.left);
    }
}
