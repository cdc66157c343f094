/*
 * Builds the command that plays matches and writes what came of them. The action checks its
 * options, then Play reads the files, loads the tables and hands back a query that has not yet run
 * a match. Print drives that query by enumerating it, taking games in input order while worker
 * threads play others, and its return value becomes the exit code.
 */
using System.CommandLine;
using Korva.Engine;
using Korva.Platform;
using Korva.Utils;

namespace Korva.Dev.Simulate;

/// <summary><c>./dev simulate</c>: plays matches without a window, and prints their reports or a summary of them.</summary>
static class SimulateCommand
{
    /// <summary>
    /// WithDegreeOfParallelism throws above 512, so ReadJobs cuts a larger request down to this
    /// value.
    /// </summary>
    const int MostJobs = 256;

    public static Command Create()
    {
        var files = new Argument<string[]>("FILE") { Description = "Match descriptions, as JSON.", Arity = ArgumentArity.OneOrMore };
        var seeds = new Option<string>("--seeds") { Description = "Play each file with every seed from A to B.", HelpName = "A..B" };
        var jobs = new Option<int>("--jobs") { Description = "Matches at a time.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var summary = new Option<bool>("--summary") { Description = "Print figures over all the matches in place of their reports." };
        var skilled = new Option<bool>("--skilled")
        {
            Description = "Give each seed squads of its own: every formation against every other, skills suited to each line.",
        };

        var command = new Command("simulate", "Print one match report a line, in input order.") { files, seeds, jobs, summary, skilled };
        command.SetAction(result =>
        {
            var games = Play(result.GetRequiredValue(files), ReadSeeds(result.GetValue(seeds)), ReadJobs(result.GetValue(jobs)),
                result.GetValue(skilled));
            var console = result.InvocationConfiguration;
            return Print(games, result.GetValue(summary) ? new Summary() : null, console.Output, console.Error);
        });
        return command;
    }

    /// <summary>
    /// Without --seeds the single null yields each file once, and MatchFile.Describe then keeps the
    /// file's own seed. A range such as 1..3 plays every file three times.
    /// </summary>
    static IEnumerable<int?> ReadSeeds(string? text) => text is null
        ? [null]
        : SeedRange.Parse(text)?.Seeds().Cast<int?>()
            ?? throw new BadInputException($"--seeds: '{text}' is not a range such as 1..100");

    static int ReadJobs(int jobs) => jobs >= 1 ? Math.Min(jobs, MostJobs) : throw new BadInputException("--jobs: must be 1 or more");

    // Every file is checked before the first match is played.
    static IEnumerable<Game> Play(string[] paths, IEnumerable<int?> seeds, int jobs, bool skilled)
    {
        var files = Array.ConvertAll(paths, MatchFile.Read);
        // One file with a guideId above 0 is enough to turn on the slower seed search for the
        // whole run.
        SourceTables.Load(searchesSeed: files.Any(file => MatchInput.Parse(file.Json).guideId > 0));
        // Files a and b with seeds 1..2 come out as a1, a2, b1, b2, whichever match ends first.
        return files.SelectMany(_ => seeds, (file, seed) => (file, seed))
            .AsParallel().AsOrdered().WithDegreeOfParallelism(jobs).WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(entry => Game.Play(entry.file, entry.seed, skilled));
    }

    static int Print(IEnumerable<Game> games, Summary? summary, TextWriter output, TextWriter errors)
    {
        bool allFinished = true;
        foreach (var game in games)
        {
            summary?.Add(game);
            if (game.Failure is { } failure)
            {
                // Failures are written even under --summary, and the remaining games still play.
                errors.WriteLine($"{game.Name}: {failure}");
                allFinished = false;
            }
            else if (summary is null)
            {
                output.WriteLine(JsonUtils.Object2Json(game.Report));
            }
        }
        summary?.Print(output);
        return allFinished ? 0 : 1;
    }
}
