/*
 * Gathers games one by one and prints figures over them at the end. Add only stores; Print sets
 * aside the games without a report, counts them in its first line, and passes the finished ones to
 * the three sections. Those sections rely on a list that is not empty and on every game in it
 * having a report.
 */
using Korva.Engine;

namespace Korva.Dev.Simulate;

/// <summary>Figures over many matches: whether play stayed alive, what happened, and who won.</summary>
sealed class Summary
{
    /// <summary>With more files than this, a line for each would bury the rest.</summary>
    const int MostFilesListed = 20;

    readonly List<Game> games = [];

    public void Add(Game game) => games.Add(game);

    public void Print(TextWriter output)
    {
        var finished = games.FindAll(game => game.Report is not null);
        output.WriteLine($"{games.Count} matches, {games.Count - finished.Count} broken off by an exception");
        // With no finished game MaxBy would return null and Average would throw in the sections
        // below.
        if (finished.Count == 0)
            return;

        PrintLiveness(finished, output);
        PrintEvents(finished, output);
        PrintResults(finished, output);
    }

    static void PrintLiveness(List<Game> games, TextWriter output)
    {
        // On a tie MaxBy keeps the first, so the game named is the earliest added.
        var idlest = games.MaxBy(game => game.Liveness.LongestIdle)!;
        var slowest = games.MaxBy(game => game.Liveness.LongestFreeze)!;
        int halves = games.Sum(game => game.Liveness.Halves), byGrace = games.Sum(game => game.Liveness.HalvesEndedByGrace);
        string dead = Offenders(games, game => game.Liveness.LongestIdle >= Liveness.DeadAfter);
        string idleSpell = $"{idlest.Liveness.LongestIdle:0.0} s ({idlest.Name}, from tick {idlest.Liveness.LongestIdleTick})";
        output.WriteLine($"""

            Liveness
              matches with a non-finite position  {Offenders(games, game => game.Liveness.SawNonFinitePosition)}
              matches with {Liveness.DeadAfter} s without a touch    {dead}
              longest open play without a touch   {idleSpell}
              longest wait for a restart          {slowest.Liveness.LongestFreeze:0.0} s ({slowest.Name})
              halves ended by the grace           {byGrace} of {halves} ({Share(byGrace, halves)})
            """);
    }

    static void PrintEvents(List<Game> games, TextWriter output)
    {
        output.WriteLine($"\n{"Events, both sides",-30}{"in all",10}{"a match",10}");
        foreach (string name in EventCounts.Names)
            PrintRow(name, games.Sum(game => game.Events.Events[name]));

        output.WriteLine("\nSkill casts");
        // Each game brings its own count per skill, and grouping by skill adds them up. Casts of 3
        // and 2 in two games print 5 in all and 2.50 a match. A skill in no game's Casts gets no
        // row.
        foreach (var casts in games.SelectMany(game => game.Events.Casts).GroupBy(cast => cast.Key).OrderBy(casts => casts.Key))
            PrintRow(casts.Key == NewSkillType.Normal ? "(no special move)" : $"{casts.Key}", casts.Sum(cast => cast.Value));

        // The average is over finished games, including those in which the event did not happen.
        void PrintRow(string name, int total) => output.WriteLine($"  {name,-28}{total,10}{(double)total / games.Count,10:0.00}");
    }

    static void PrintResults(List<Game> games, TextWriter output)
    {
        output.WriteLine($"\nResults for the user's side\n  {"won",8}{"drawn",8}{"lost",8}{"goals",14}");
        var byFile = games.GroupBy(game => game.File.Path).ToList();
        // Past the limit only the total is printed. A single file gets only its own row, which the
        // total would repeat. A path given twice counts as one file.
        if (byFile.Count <= MostFilesListed)
            byFile.ForEach(file => PrintRow(file.Key, file));
        if (byFile.Count > 1)
            PrintRow("all", games);

        void PrintRow(string name, IEnumerable<Game> played)
        {
            var results = played.Select(game => game.Report!.result!).ToList();
            string goals = $"{results.Average(result => result.atkScore):0.00} : {results.Average(result => result.defScore):0.00}";
            output.WriteLine($"  {Ended(1),8}{Ended(0),8}{Ended(-1),8}{goals,14}  {name}");

            // Compares the sign of the goal difference: 2 : 1 gives 1 and counts as won, 0 : 0
            // gives 0 and counts as drawn.
            string Ended(int sign) =>
                Share(results.Count(result => Math.Sign(result.atkScore - result.defScore) == sign), results.Count);
        }
    }

    static string Offenders(List<Game> games, Predicate<Game> offends) =>
        games.FindAll(offends) is [var first, ..] all ? $"{all.Count} (first: {first.Name})" : "0";

    /// <summary>
    /// Starting from 100.0 keeps the division in floating point, so 1 of 8 gives 12.5, and 0 of 0
    /// gives NaN where integers would throw.
    /// </summary>
    static string Share(int part, int whole) => $"{100.0 * part / whole:0.0} %";
}
