/*
 * Plays a match over two patched JSON files that hold a 5 where an entry's contents belong, and
 * checks the errors and the looks that result.
 */
using Korva.Display;

namespace Korva.Client.Tests.Match;

/// <summary>Look tables, as an update might bring them, that are no tables at all.</summary>
public sealed class UnreadableLookTableTests() : MatchGame(draws: false,
    ("Patch/data/ModelData.json", """{ "10105": 5 }"""),
    ("Patch/data/ModelUserData.json", """{ "hairColors": { "1": 5 } }"""))
{
    [Fact]
    public void EachIsReportedOnceAndTheMatchIsPlayedInTheLooksOfTheTemplates()
    {
        Run("start()");
        Watch(() => MatchHub.GetInstance()!.isPlaying && Clock.TLTime() > 1);

        var errors = TakeErrors();
        // The exclusion keeps complaints about single missing rows from passing as the report on
        // the table.
        Assert.Single(errors, error => error.StartsWith("Patch/data/ModelData:") && !error.Contains("no row"));
        Assert.Single(errors, error => error.StartsWith("Patch/data/ModelUserData:"));
        Assert.NotNull(Find("player3/Bip001 Head/face"));
    }
}
