using System.Diagnostics;
using System.Numerics;
using Korva.Dev.Packing;
using Korva.Platform.Assets;

namespace Korva.Game.Tests;

/// <summary>The game's own screens in windows of other shapes than the upright one they were drawn for, worked with the real mouse.</summary>
public sealed class WindowShapeTests : IDisposable
{
    /// <summary>Laid under the game's main script: it leaves a file for each screen that opens, and quits at the result.</summary>
    const string Watcher = """

        local seen = {}
        function Update()
            for _, name in ipairs { "MatchWindow", "ResultWindow" } do
                if not seen[name] and LuaHelper.Find(name) then
                    seen[name] = true
                    io.open(Engine.Application.DataFolder .. "/" .. name, "w"):close()
                end
            end
            if seen.ResultWindow then Engine.Application.Quit() end
        end
        """;

    /// <summary>The screens are drawn on this, and a window shows the whole of it, whatever its shape.</summary>
    static readonly Vector2 Design = new(1080, 1920);

    // Where the buttons are in the design: the home screen's from its middle, the match's bar from the middle of its bottom edge.
    static readonly Vector2 KickOff = new(172, -842), Skip = new(404, 92);

    readonly TempFolder folder = new();

    public WindowShapeTests()
    {
        string main = File.ReadAllText(Path.Combine(Repository.Assets, "Lua/Main.lua")) + Watcher;
        Packer.Write(Packer.Package(Packer.Gather().With([new BundleEntry("Lua/Main.lua", main)]), new()), folder["package"]);
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(600, 800, 0, 0)]
    [InlineData(720, 1080, 0, 0)]
    [InlineData(1000, 600, 0, 0)]
    [InlineData(540, 960, 1000, 600)]
    public void AMatchCanBeStartedAndSkippedInAWindowOfAnyShape(int width, int height, int resizedWidth, int resizedHeight)
    {
        using var game = new GameProcess(
            ["--package", folder["package"], "--data", folder["data"], "--size", $"{width}x{height}", "--fast"], hasDisplay: true);
        string window = GameProcess.Tool("xdotool", "search", "--sync", "--all", "--pid", $"{game.Id}", "--name", "^Korva$").Trim();
        var screen = new Vector2(width, height);
        var shown = screen;
        if (resizedWidth > 0)
        {
            GameProcess.Tool("xdotool", "windowsize", "--sync", window, $"{resizedWidth}", $"{resizedHeight}");
            shown = new(resizedWidth, resizedHeight);
        }

        ClickUntil("MatchWindow", window, InWindow(screen, shown, screen / 2 + FromMiddle(KickOff, screen)));
        ClickUntil("ResultWindow", window, InWindow(screen, shown, new(screen.X / 2 + Skip.X * Scale(screen), screen.Y - Skip.Y * Scale(screen))));
        Assert.Equal((0, ""), game.Finish());
    }

    static float Scale(Vector2 screen) => MathF.Min(screen.X / Design.X, screen.Y / Design.Y);

    /// <summary>A point of the design counted from its middle, upwards, in the screen's pixels counted downwards.</summary>
    static Vector2 FromMiddle(Vector2 point, Vector2 screen) => new Vector2(point.X, -point.Y) * Scale(screen);

    /// <summary>A point of the screen, counted from its top left, in a window that shows the screen as large as fits, in its middle.</summary>
    static Vector2 InWindow(Vector2 screen, Vector2 window, Vector2 point)
    {
        float scale = MathF.Min(window.X / screen.X, window.Y / screen.Y);
        return (window - screen * scale) / 2 + point * scale;
    }

    /// <summary>Clicks with the real mouse until the screen opens; a busy machine may take long to show the one before.</summary>
    void ClickUntil(string screen, string window, Vector2 point)
    {
        var clock = Stopwatch.StartNew();
        for (int click = 0; !File.Exists(folder[$"data/persistent/{screen}"]); click++)
        {
            Assert.True(clock.Elapsed < GameProcess.Patience, $"{screen} did not open after {click} clicks at {point}.");
            GameProcess.Tool("xdotool", "mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}", "click", "1");
            Thread.Sleep(100);
        }
    }
}
