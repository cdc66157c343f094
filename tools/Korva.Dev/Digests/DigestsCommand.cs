/*
 * Builds the command that plays a chosen part of the match set and either records the digests or
 * compares them with a file. The action set in Create validates the options, has Chosen pick the
 * matches, then hands them to Write or Check. Both draw their digests from Play, which works in
 * parallel but yields them in the order of the set. A match is paired with its recorded line by
 * name alone, so renaming one makes it count as not on file.
 */
using System.CommandLine;
using Korva.Dev.Simulate;
using Korva.Platform;

namespace Korva.Dev.Digests;

/// <summary>
/// <c>./dev digests</c>: plays thousands of matches as the engine thread would, and checks that each comes to the digests on file.
/// A change that means to leave every match as it was proves it here.
/// </summary>
static class DigestsCommand
{
    /// <summary>
    /// PLINQ throws for a degree of parallelism above 512, so a larger request is lowered to this:
    /// --jobs 1000 runs 256 at a time.
    /// </summary>
    const int MostJobs = 256;

    /// <summary>The digests on file, one match a line.</summary>
    public static string OnFile => Path.Combine(Checkout.Root, "tools", "Korva.Dev", "Digests", "matches.txt");

    public static Command Create()
    {
        var jobs = new Option<int>("--jobs") { Description = "Matches at a time.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var every = new Option<int>("--every")
        {
            Description = "Play only every Nth match of the set, from the first.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var only = new Option<string>("--only")
        {
            Description = "Play only the matches whose names contain TEXT, such as \"seed 17 skilled\".",
            HelpName = "TEXT",
        };
        var file = new Option<string>("--file") { Description = "The digests to check against.", HelpName = "FILE" };
        var write = new Option<bool>("--write") { Description = "Write the digests to the file in place of checking them." };

        var command = new Command("digests", "Check that every match of the set plays as it did.") { jobs, every, only, file, write };
        command.SetAction(result =>
        {
            int jobCount = result.GetValue(jobs) is >= 1 and var n ? Math.Min(n, MostJobs)
                : throw new BadInputException("--jobs: must be 1 or more");
            int step = result.GetValue(every) is >= 1 and var m ? m : throw new BadInputException("--every: must be 1 or more");
            string path = result.GetValue(file) ?? OnFile;
            var matches = Chosen(step, result.GetValue(only));
            var console = result.InvocationConfiguration;
            if (result.GetValue(write))
                return Write(path, matches, jobCount, console.Output);
            return Check(path, matches, jobCount, console.Output, console.Error);
        });
        return command;
    }

    static IEnumerable<MatchDigest> Play(IEnumerable<DigestedMatch> matches, int jobs)
    {
        // Play is no iterator, so the tables are loaded as soon as it is called, before the query
        // below starts to describe and play matches on several threads.
        SourceTables.Load(searchesSeed: true);
        // Keeping the order makes the written file the same for any number of jobs. Without
        // buffering, a difference is reported as soon as its turn comes, not at the end of the
        // run.
        return matches.AsParallel().AsOrdered().WithDegreeOfParallelism(jobs)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(MatchDigest.Of);
    }

    /// <summary>
    /// The step counts places in the whole set, before names are looked at. With --every 10,
    /// "sample seed 1 skilled" at index 2500 stays, but "sample seed 17 skilled" at index 2516
    /// drops out even if --only names it.
    /// </summary>
    static IEnumerable<DigestedMatch> Chosen(int step, string? only) => DigestedMatch.All()
        .Where((_, index) => index % step == 0)
        .Where(match => only is null || match.Name.Contains(only, StringComparison.Ordinal));

    static int Write(string path, IEnumerable<DigestedMatch> matches, int jobs, TextWriter output)
    {
        // The list is filled before the file is opened, so a run that throws leaves the old file
        // as it was. The file is then replaced whole and holds only the chosen matches.
        var lines = Play(matches, jobs).Select(digest => digest.Line).ToList();
        File.WriteAllLines(path, lines);
        output.WriteLine($"{lines.Count} matches digested into {path}");
        return 0;
    }

    static int Check(string path, IEnumerable<DigestedMatch> matches, int jobs, TextWriter output, TextWriter errors)
    {
        if (!File.Exists(path))
            throw new BadInputException($"{path}: no such file; ./dev digests --write makes it");
        // Recorded matches that this run doesn't play are ignored, which lets --every and --only
        // check against the full file. If a name occurs twice, its later line counts.
        var recorded = new Dictionary<string, MatchDigest>();
        foreach (var (line, number) in File.ReadLines(path).Select((line, index) => (line, index + 1)))
        {
            var digest = MatchDigest.Parse(line) ?? throw new BadInputException($"{path}: line {number} is not a name and two digests");
            recorded[digest.Name] = digest;
        }

        int played = 0, differ = 0;
        foreach (var digest in Play(matches, jobs))
        {
            played++;
            if (Difference(digest, recorded.GetValueOrDefault(digest.Name)) is not { } difference)
                continue;
            errors.WriteLine($"{digest.Name}: {difference}");
            differ++;
        }

        output.WriteLine(differ == 0
            ? $"{played} matches, each as on file"
            : $"{played} matches, {differ} of them not as on file");
        return differ == 0 ? 0 : 1;
    }

    /// <summary>
    /// The missing record is ruled out first, since the later arms read from it, and the case where
    /// both differ must precede those for one alone.
    /// </summary>
    static string? Difference(MatchDigest played, MatchDigest? recorded) => recorded switch
    {
        null => "not on file",
        _ when played.Report != recorded.Report && played.Records != recorded.Records => "its report and its records differ",
        _ when played.Report != recorded.Report => "its report differs",
        _ when played.Records != recorded.Records => "its records differ",
        _ => null,
    };
}
