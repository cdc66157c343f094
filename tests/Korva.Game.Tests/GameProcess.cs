/*
 * Starts the built game under dotnet, collects its error stream in the background and waits for
 * its end with a limit of time. Tests create it, may act on it from outside by Id and Tool, call
 * Finish for the result, and dispose of it.
 */
using System.Diagnostics;

namespace Korva.Game.Tests;

/// <summary>The real program, in a process of its own.</summary>
sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">Variables that differ from the test's, the silent sound driver included.</param>
    public GameProcess(IEnumerable<string> arguments, bool hasDisplay = false, Dictionary<string, string>? environment = null)
    {
        // The last folder of the test's own output is used for the game too: from
        // Korva.Game.Tests/debug/ this leads to Korva.Game/debug/Korva.Game.dll.
        string program = Path.GetFullPath($"../../Korva.Game/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Korva.Game.dll", AppContext.BaseDirectory);
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (string variable in hasDisplay ? [] : (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "XDG_RUNTIME_DIR"])
            start.Environment.Remove(variable);
        // Set last, so that a test can override the silent driver or a variable removed above.
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>Runs another program, such as xdotool, and returns its output.</summary>
    public static string Tool(params string[] words)
    {
        // The timeout command ends a tool that hangs, so reading its output cannot wait for ever.
        using var tool = Process.Start(new ProcessStartInfo("timeout", [$"{Patience.TotalSeconds}", .. words]) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }

    public (int Code, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        // Ends a game that a test leaves running, and does nothing to one that has ended.
        process.Kill();
        process.Dispose();
    }
}
