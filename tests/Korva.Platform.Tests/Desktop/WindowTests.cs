using System.Diagnostics;
using Korva.Platform.Desktop;
using Korva.Platform.Input;
using Korva.Platform.Rendering;

namespace Korva.Platform.Tests.Desktop;

/// <summary>Works a real window from outside, as a user would.</summary>
public class WindowTests : TestWorld
{
    readonly string title = $"Korva {Guid.NewGuid()}";
    readonly Window window;

    public WindowTests() => window = Window.Open(new(title) { Size = (90, 160) });

    [Fact]
    public void AResizedWindowLetterboxesTheScreenAndTakesInputInItsPixels()
    {
        // Far from the corner in which other tests' windows open.
        Send("windowmove 700 600 windowsize 400 320", () => Screen.PixelScale == 2);
        Assert.Equal(new(90, 160), Screen.Size);

        Send("mousemove --window %1 130 20 click 3", () => Mouse.WasReleased(MouseButton.Right));
        Assert.Equal(new(10, 150), Mouse.Position);

        Keyboard.BeginTyping(new(0, 0, 10, 10));
        Send("windowfocus key shift+k", () => Keyboard.Strokes.ToArray().Any(stroke => stroke.Text == "K"));
        Send("key Escape", () => Keyboard.WasReleased(Key.Escape));
    }

    void Send(string commands, Func<bool> hasArrived)
    {
        // Without a window of its own, "key" goes through the server like a real key.
        string[] words = commands.Replace("key", "key --window 0").Split(' ');
        using var tool = Process.Start("xdotool", ["search", "--sync", "--name", title, .. words]);
        for (var clock = Stopwatch.StartNew(); !hasArrived(); Thread.Sleep(5))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, $"Nothing came of: {commands}");
            window.ReadEvents();
            Step();
        }
        tool.WaitForExit();
    }
}
