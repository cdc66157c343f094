/*
 * Passes the arguments to the chosen subcommand and returns its exit code, or prints an expected
 * failure as one line and returns 1.
 */
using System.CommandLine;
using Korva.Dev.Benchmarks;
using Korva.Dev.Digests;
using Korva.Dev.Packing;
using Korva.Dev.Simulate;
using Korva.Platform;

var root = new RootCommand("Korva's development tools.")
{
    PackCommand.Create(),
    SimulateCommand.Create(),
    BenchCommand.Create(),
    DigestsCommand.Create(),
};

try
{
    // The library's own handler is off so that exceptions reach the catch below.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is BadInputException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"korva: {error.Message}");
    return 1;
}
