namespace Korva.Client.Tests.App;

public sealed class DiagnosticsTests
{
    [Theory]
    [InlineData(2160, 15, 720, 360, true)]
    [InlineData(640, 15, 0, 0, false)]
    [InlineData(2160, 25, 0, 0, true)]
    public void ALastingLowRateSuggestsASmallerScreen(int width, int rate, float newWidth, float newHeight, bool staysOn)
    {
        using var world = new TestWorld();
        Screen.SetSize(width, 1080);
        var monitor = new SceneObject("Monitor").Add<FPS>();
        FPS.avgCalDuration = 0;
        for (int frame = 0; frame < 11 * rate; frame++)
            world.World.Step(1f / rate);
        Assert.Equal((new Vector2(newWidth, newHeight), staysOn), (monitor.resToSet, FPS.avgCalDuration >= 0));
    }

    [Fact]
    public void TheConsoleOpensOnF12AndClosesUnderFourFingers()
    {
        using var game = new TestGame(new() { Draws = true, Settings = new() { Mode = GameMode.DEV } });
        game.Step(5);
        Log.Warning("mind the gap");
        Log.Info(new string('x', 1 << 20));
        game.Press(Key.F12);
        game.Step(20);
        game.Screenshot("console");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "mind the gap");

        // A line of a megabyte is kept only in part.
        var longest = Stage.FindAll<Label>().MaxBy(label => label.Text.Length)!.Text;
        Assert.InRange(longest.Length, QConsole.MostEntryLength, 2 * QConsole.MostEntryLength);

        for (int finger = 0; finger < 4; finger++)
            Inject.Finger(finger, new(50 * finger, 10));
        game.Step(6);
        Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.Text == "mind the gap");
    }
}
