/*
 * Steps the current world and keeps the sorted frame times and the mean bytes allocated per frame
 * on the calling thread. Warm-up frames are stepped first and left out of both.
 */
using System.Diagnostics;
using Korva.Platform.Frames;

namespace Korva.Dev.Benchmarks;

/// <summary>What the frames of the current world cost the main thread, once they have warmed up.</summary>
sealed record FrameCost(double[] SortedMilliseconds, double BytesEach)
{
    const float FrameTime = 1f / 30;

    public double Median => Percentile(50);

    public static FrameCost Measure(int frames = 300, int warmUp = 60)
    {
        for (int i = 0; i < warmUp; i++)
            World.Current.Step(FrameTime);

        // Allocated before the counter is read, so that it is not charged to the frames.
        var times = new double[frames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            World.Current.Step(FrameTime);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new([.. times.Order()], (double)allocated / frames);
    }

    /// <summary>
    /// Needs ascending, non-empty times. The index rounds down: of 300 frames, the median is at 149
    /// and the 99th percentile at 296.
    /// </summary>
    public double Percentile(int percent) => SortedMilliseconds[(SortedMilliseconds.Length - 1) * percent / 100];
}
