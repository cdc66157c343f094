using System.CommandLine;

namespace Korva.Dev.Benchmarks;

/// <summary><c>./dev bench</c>: measures, and prints the README's performance table.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var benchmarks = Implementations.Of<IBenchmark>();
        var names = new Argument<string[]>("group") { Description = "Measure only these groups." };
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var command = new Command("bench", "Print the figures of the README's performance table.") { names };
        command.SetAction(result =>
        {
            string[] wanted = result.GetValue(names) ?? [];
            Print(benchmarks.Where(benchmark => wanted.Length == 0 || wanted.Contains(benchmark.Name)));
        });
        return command;
    }

    static void Print(IEnumerable<IBenchmark> benchmarks)
    {
        Console.WriteLine("| what | measured | budget |");
        Console.WriteLine("|---|---|---|");
        foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Run()))
        {
            string budget = figure.Budget is { } most ? $"{most:0.##} {figure.Unit}" : "";
            string verdict = figure.Value > figure.Budget ? " (over)" : "";
            Console.WriteLine($"| {figure.What} | {figure.Value:0.##} {figure.Unit}{verdict} | {budget} |");
        }
    }
}
