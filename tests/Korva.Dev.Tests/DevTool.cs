/*
 * Starts the assembly that holds SimulateCommand under dotnet with a verb and its arguments, waits
 * for it to end, and hands back its exit code with both output streams cut into lines.
 */
using System.Diagnostics;
using Korva.Dev.Simulate;

namespace Korva.Dev.Tests;

/// <summary>Runs the development tool in a process of its own, as the <c>./dev</c> command does.</summary>
static class DevTool
{
    public static (int Code, string[] Output, string[] Errors) Run(string verb, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SimulateCommand).Assembly.Location, verb, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd(), errors = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, Lines(output), Lines(errors));
    }

    /// <summary>
    /// Empty lines are dropped, so a silent stream gives an empty array.
    /// </summary>
    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
