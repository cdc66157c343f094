/*
 * Checks that the configured mode selects its name and server address, and that a value outside
 * the enum yields neither.
 */
namespace Korva.Client.Tests.App;

public sealed class ConstantsTests
{
    [Theory]
    [InlineData(GameMode.QA, "QA", "http://127.0.0.1:8081")]
    [InlineData(GameMode.REL, "REL", "http://localhost:8080")]
    [InlineData((GameMode)7, "", "")]
    public void TheModeNamesItsServerAndAnUnknownOneIsLogged(GameMode mode, string name, string server)
    {
        using var world = new TestWorld();
        World.Provide(new Settings { Mode = mode });
        Assert.Equal((name, server), (AppConst.GAMEMDOE, AppConst.ServerUrl));
        // Each property logs its own error when read, so the lines come in the order of the tuple
        // above.
        Assert.Equal(name == "" ? ["GAMEMDOE, GameMode error7", "ServerUrl, GameMode error7"] : [],
            world.Lines.Select(line => line.Text).Where(text => text.Contains("GameMode error")));
    }
}
