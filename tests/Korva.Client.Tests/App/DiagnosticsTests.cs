/*
 * Runs the frame rate monitor, the debug line buffer and the F12 console inside a simulated world
 * and checks what they work out or draw. Time passes only through explicit steps, so a frame rate
 * is chosen by the length of each step. The monitor's averaging duration, the screen size and the
 * debug lines are static, so each test sets the ones that it depends on or counts on a fresh
 * start.
 */
namespace Korva.Client.Tests.App;

public sealed class DiagnosticsTests
{
    /// <summary>
    /// At 15 frames a second a 2160 wide screen is offered a third of its size, 720 by 360. A 640
    /// wide one gets no offer and measuring switches off, while at 25 frames a second there is no
    /// offer but measuring goes on.
    /// </summary>
    [Theory]
    [InlineData(2160, 15, 720, 360, true)]
    [InlineData(640, 15, 0, 0, false)]
    [InlineData(2160, 25, 0, 0, true)]
    public void ALastingLowRateSuggestsASmallerScreen(int width, int rate, float newWidth, float newHeight, bool staysOn)
    {
        using var world = new TestWorld();
        Screen.SetSize(width, 1080);
        var monitor = new SceneObject("Monitor").Add<FPS>();
        // Starts the static duration at zero; a value below zero is what the assertion reads as
        // switched off.
        FPS.avgCalDuration = 0;
        // The frame count grows with the rate, so each case covers 11 simulated seconds: 165 steps
        // at 15, 275 at 25.
        for (int frame = 0; frame < 11 * rate; frame++)
            world.World.Step(1f / rate);
        Assert.Equal((new Vector2(newWidth, newHeight), staysOn), (monitor.resToSet, FPS.avgCalDuration >= 0));
    }

    [Fact]
    public void TheSizeWorkedOutIsAppliedOnlyWhenAskedAndTheTextFollowsIt()
    {
        using var world = new TestWorld();
        Screen.SetSize(2160, 1080);
        var monitor = new SceneObject("Monitor").Add<FPS>();
        FPS.avgCalDuration = 0;
        for (int frame = 0; frame < 11 * 15; frame++)
            world.World.Step(1f / 15);
        // The low rate has lasted long enough for a smaller size to be worked out, yet neither the
        // screen nor the text may change until setResolution runs.
        Assert.Equal((2160, "2160*1080"), (Screen.Width, monitor.m_strResolution));

        // setResolution is a task, so it needs the step that follows to carry it through.
        monitor.StartTask(monitor.setResolution());
        world.World.Step(1f / 30);
        Assert.Equal((720, 360, "720*360"), (Screen.Width, Screen.Height, monitor.m_strResolution));
    }

    [Fact]
    public void ComingBackToTheGameFitsTheTextToTheScreen()
    {
        using var world = new TestWorld();
        var monitor = new SceneObject("Monitor").Add<FPS>();
        Screen.SetSize(800, 600);
        Stage.AnnounceFocus(false);
        // Neither the resize nor the loss of focus refreshes the text; regaining focus does, and
        // must leave the new width alone.
        Assert.NotEqual("800*600", monitor.m_strResolution);
        Stage.AnnounceFocus(true);
        Assert.Equal(("800*600", 800), (monitor.m_strResolution, Screen.Width));
    }

    /// <summary>
    /// A unit is left only above its limit, not at it: 1024 stays in bytes and 1,048,576 is still
    /// 1024.00K, while one byte more moves each to the next unit.
    /// </summary>
    [Theory]
    [InlineData(1024, "1024B")]
    [InlineData(1025, "1.00K")]
    [InlineData(1_048_576, "1024.00K")]
    [InlineData(1_048_577, "1.00M")]
    public void SizesAreWrittenInTheirLargestUnit(long bytes, string text)
    {
        using var world = new TestWorld();
        Assert.Equal(text, new SceneObject("Debug").Add<DebugProcess>()._formatData(bytes));
    }

    /// <summary>
    /// Pieces hold 120 characters. A text of 240 fills two exactly and leaves an empty third piece,
    /// which is kept. The comparison covers the whole static list, so it must be empty when the
    /// test begins.
    /// </summary>
    [Fact]
    public void ADebugLineIsKeptInPiecesThatFit()
    {
        using var world = new TestWorld();
        DebugProcess.addIitem(new string('x', 240), DebugProcess.DebugType.ERROR);
        DebugProcess.addIitem("short", DebugProcess.DebugType.DEBUG);
        Assert.Equal(
            [(120, DebugProcess.DebugType.ERROR), (120, DebugProcess.DebugType.ERROR), (0, DebugProcess.DebugType.ERROR), (5, DebugProcess.DebugType.DEBUG)],
            DebugProcess.logList.Select(piece => (piece._msg.Length, piece._type)));
    }

    /// <summary>
    /// The last number is the count of rows that the console's controls should take: one in the
    /// wide window, two in the narrow one.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(540, 960, 2)]
    public void TheConsoleOpensOnF12AndClosesUnderFourFingers(int width, int height, int rows)
    {
        using var game = new TestGame(new() { Draws = true, Size = (width, height), Settings = new() { Mode = GameMode.DEV } });
        game.Step(5);
        Log.Warning("mind the gap");
        // This line of 1,048,576 characters feeds the length check further down.
        Log.Info(new string('x', 1 << 20));
        Log.Error("the bundle is broken");
        Log.Exception(new InvalidOperationException("no ball"));
        game.Press(Key.F12);
        game.Step(20);
        game.Screenshot($"console-{width}");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "mind the gap" && label.Color == new Color(1, 1, 0));
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "the bundle is broken" && label.Color == new Color(1, 0, 0));
        game.TakeErrors();
        // Only the start of the entry is compared, since what follows the bars is not fixed.
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text.StartsWith("InvalidOperationException: no ball || ") && label.Color == new Color(1, 0, 0));

        // The button and both toggles on one row, left to right, the toggles no wider than their words; in a narrow window
        // the toggles go below the button.
        var controls = ((string[])["Clear", "Collapse", "ScrollToBottom"]).Select(Caption).ToList();
        // Controls on the same row share a Y, so the number of distinct values is the number of
        // rows.
        Assert.Equal(rows, controls.Select(control => control.Rect.Y).Distinct().Count());
        Assert.True(controls[1].Rect.Right <= controls[2].Rect.X);
        // With two rows the button stands above the toggles, and its right edge says nothing about
        // their place.
        Assert.True(rows == 2 || controls[0].Rect.Right <= controls[1].Rect.X);
        Assert.All(controls[1..], toggle => Assert.InRange(toggle.Rect.Width, toggle.Caption.PreferredWidth, toggle.Caption.PreferredWidth + 30));

        // A figure of memory is written as a float is, in as many digits as it needs: 652.8 stays 652.8.
        Assert.Matches(@"^Reserved Memory : \d+(\.\d+)?M$", Stage.FindAll<Label>().Single(label => label.Text.StartsWith("Reserved")).Text);

        // A line of a megabyte is kept only in part.
        var longest = Stage.FindAll<Label>().MaxBy(label => label.Text.Length)!.Text;
        // The lower bound shows that the long line is still listed, the upper one that it was cut.
        Assert.InRange(longest.Length, QConsole.MostEntryLength, 2 * QConsole.MostEntryLength);

        // All four fingers go down before the game steps, so they are held together.
        for (int finger = 0; finger < 4; finger++)
            Inject.Finger(finger, new(50 * finger, 10));
        game.Step(6);
        Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.Text == "mind the gap");

        // The position and size belong to the caption's parent. Single makes the lookup fail if
        // the text is missing or shown twice among active labels.
        static (Label Caption, Rect Rect) Caption(string text)
        {
            var caption = Stage.FindAll<Label>().Single(label => label.Text == text && label.Object.IsActive);
            var rect = caption.Object.Parent!.Get<UiRect>()!;
            return (caption, new(rect.AnchoredPosition, rect.SizeDelta));
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 600)]
    [InlineData(720, 1080)]
    public void TheConsolesFiguresStandOnABackingAndItsWindowFillsTheRightHalf(int width, int height)
    {
        using var game = new TestGame(new() { Size = (width, height), Settings = new() { Mode = GameMode.DEV } });
        game.Step(5);
        game.Press(Key.F12);
        game.Step(1);
        // One step after opening there is no measured rate yet; 30 steps later it must be a whole
        // number above zero.
        Assert.Equal("fps:0", Figures()[0].Caption.Text);
        game.Step(30);
        Assert.Matches(@"^fps:[1-9]\d*$", Figures()[0].Caption.Text);

        var overlay = Stage.FindAll<Picture>().Where(picture => picture.Object.IsActive && picture.Object.Parent?.Name == "Diagnostics overlay");
        // One single picture must contain both corners of every figure, so a figure that sticks
        // out fails the test even if another picture lies behind it.
        Assert.Single(overlay, picture => Figures().All(figure => Area(picture.Object) is var area && area.Contains(figure.Area.Min) && area.Contains(figure.Area.Max)));
        Assert.Equal(6, Figures().Length);

        var window = Area(Stage.FindAll<Label>().Single(label => label.Text == "Console").Object.Parent!.Parent!);
        // The window keeps a margin of 20 inside the right half: at 540 by 960 it starts at (290,
        // 20) and measures 230 by 920.
        Assert.Equal(new Rect(width / 2f + 20, 20, width / 2f - 40, height - 40), window);

        // Searches the stage anew on each call, so later calls see the current captions. The area
        // takes the width of the text itself instead of the widget's.
        static (Label Caption, Rect Area)[] Figures() =>
        [
            .. Stage.FindAll<Label>().Where(label => label.Object.IsActive && FigureCaptions.Any(label.Text.StartsWith))
                .Select(label => (label, Area(label.Object.Parent!) with { Width = label.PreferredWidth })),
        ];

        // The anchored Y is negative below the top edge, so its sign is turned to get a distance
        // downwards.
        static Rect Area(SceneObject widget) =>
            widget.Get<UiRect>() is { } rect ? new(rect.AnchoredPosition with { Y = -rect.AnchoredPosition.Y }, rect.SizeDelta) : default;
    }

    /// <summary>
    /// One prefix for each of the six figures counted above; a figure whose caption changes must be
    /// changed here too.
    /// </summary>
    static readonly string[] FigureCaptions = ["fps:", "Alloc", "Reserved", "Unused", "Heap Size", "Heap Used"];
}
