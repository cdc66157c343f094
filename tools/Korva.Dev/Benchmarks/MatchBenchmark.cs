/*
 * Plays one sample match file under seeds 1 to 151, one after another on the calling thread, and
 * reports only the runs after the first 100. Time is given as the median run and memory as the
 * largest.
 */
using System.Diagnostics;
using Korva.Dev.Simulate;

namespace Korva.Dev.Benchmarks;

/// <summary>The time and the memory that one whole sample match takes, once the code is warm.</summary>
sealed class MatchBenchmark : IBenchmark
{
    const int WarmUpMatches = 100, MeasuredMatches = 51;

    public string Name => "match";

    public IEnumerable<Figure> Run()
    {
        SourceTables.Load();
        var sample = MatchFile.Read(SourceTables.SampleMatch);
        // ToList plays every match in seed order before the slice drops the warm-up, which leaves
        // seeds 101 to 151.
        var runs = Enumerable.Range(1, WarmUpMatches + MeasuredMatches).Select(seed => Measure(sample, seed)).ToList()[WarmUpMatches..];
        yield return new Figure("simulating a match on one core (median)", Median(runs.Select(run => run.Milliseconds)), "ms", 100);
        yield return new Figure("memory allocated by a match (most)", runs.Max(run => run.Bytes) / 1e6, "MB", 20);
    }

    static (double Milliseconds, long Bytes) Measure(MatchFile file, int seed)
    {
        // Built before the counters are read, so its cost stays out of both figures.
        var description = file.Describe(seed);
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        MatchRunner.Play(description);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// Of 51 sorted values, index 25 has 25 on either side.
    /// </summary>
    static double Median(IEnumerable<double> values) => values.Order().ElementAt(MeasuredMatches / 2);
}
