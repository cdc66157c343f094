/*
 * Gives GuideContent a guide table with a first step at minute 0, then one with text in place of
 * the steps, and expects a BadInputException that names the table.
 */
using Korva.Dev.Packing;
using Korva.Dev.Tutorial;
using Korva.Engine;
using Korva.Platform;

namespace Korva.Dev.Tests.Tutorial;

public class GuideContentTests
{
    [Theory]
    [InlineData("""{"1": {"steps": [0, 10]}}""", "GuideData: 1.steps: the first step must come after minute 0")]
    [InlineData("""{"1": {"steps": "soon"}}""", "GuideData")]
    public void AGuideThatCouldNeverStartIsRefused(string table, string expected)
    {
        var content = new ContentSet([new(GuideConfig.Asset + ".json", table)]);

        Assert.Contains(expected, Assert.Throws<BadInputException>(() => new GuideContent().Check(content)).Message);
    }
}
