/*
 * Builds the bench command, which runs benchmark groups and writes their figures as rows of a
 * Markdown table. A single chosen group runs in this process through Print. Several are each
 * started as a child of this same assembly, given one group name and the hidden rows-only option,
 * so that the child takes the single-group path and starts no further processes. The parent writes
 * the table header before the first child starts, and returns the largest of their exit codes.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Korva.Dev.Benchmarks;

/// <summary><c>./dev bench</c>: measures, and prints the README's performance table.</summary>
static class BenchCommand
{
    const string RowsOnly = "--rows-only";

    public static Command Create()
    {
        var benchmarks = Implementations.Of<IBenchmark>();
        var names = new Argument<string[]>("group") { Description = "Measure only these groups." };
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var rowsOnly = new Option<bool>(RowsOnly) { Hidden = true };
        var command = new Command("bench", "Print the figures of the README's performance table.") { names, rowsOnly };
        command.SetAction(result =>
        {
            string[] wanted = result.GetValue(names) ?? [];
            var chosen = benchmarks.FindAll(benchmark => wanted.Length == 0 || wanted.Contains(benchmark.Name));
            if (!result.GetValue(rowsOnly))
                Console.WriteLine("| what | measured | budget |\n|---|---|---|");
            return chosen is [var only] ? Print(only) : chosen.Max(RunApart);
        });
        return command;
    }

    // In a process of its own, so that no group inherits another's memory or its warmed-up code.
    static int RunApart(IBenchmark benchmark)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", benchmark.Name, RowsOnly]);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Going over a budget marks the row but leaves the exit code at 0.
    /// </summary>
    static int Print(IBenchmark benchmark)
    {
        foreach (var figure in benchmark.Run())
        {
            string budget = figure.Budget is { } most ? $"{most:0.##} {figure.Unit}" : "";
            // A comparison with a null budget is false, so a figure without one is not marked.
            string verdict = figure.Value > figure.Budget ? " (over)" : "";
            Console.WriteLine($"| {figure.What} | {figure.Value:0.##} {figure.Unit}{verdict} | {budget} |");
        }
        return 0;
    }
}
