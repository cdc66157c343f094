/*
 * Plays ten matches, with seeds 1 to 10, through one Spectator and reports frame times, allocation
 * and memory. The first match goes through TimeMatch, which steps at the normal rate and records
 * each frame; the others go through Hurry in long steps and serve the memory figures. They share
 * one process and one game, so whatever a match leaves behind shows as growth between the
 * readings.
 */
using System.Diagnostics;
using Korva.Display;
using Korva.Platform.Frames;

namespace Korva.Dev.Benchmarks;

/// <summary>Ten whole matches in the real game. The first is timed frame by frame, from each camera in turn.</summary>
sealed class BroadcastBenchmark : IBenchmark
{
    const int Matches = 10, FramesPerCamera = 600, HurriedFramesPerPicture = 8;
    const double Megabyte = 1 << 20;

    /// <summary>In seconds. The later matches are there for what they leave behind, and are hurried through.</summary>
    const float HurriedFrame = 0.3f;

    /// <summary>
    /// Set by the two phase handlers in TimeMatch during a step, and read just after that step
    /// returns.
    /// </summary>
    long drawingBegan, drawingEnded;

    public string Name => "broadcast";

    public IEnumerable<Figure> Run()
    {
        using var spectator = new Spectator();
        spectator.KickOff(seed: 1);
        var (whole, undrawn) = TimeMatch(spectator);
        spectator.LeaveResult();

        // Index 0 is the reading after the first match, so memory[1] belongs to the second and
        // memory[^1], at index 9, to the tenth.
        List<(double Process, double Heap)> memory = [Memory()];
        for (int seed = 2; seed <= Matches; seed++)
        {
            spectator.KickOff(seed);
            Hurry(spectator);
            spectator.LeaveResult();
            memory.Add(Memory());
        }
        return
        [
            new("a match on screen, 540 × 960, median frame", whole.Median, "ms"),
            new("the same, 99th percentile", whole.Percentile(99), "ms", 33),
            new("the main thread's work outside drawing, median", undrawn.Median, "ms"),
            new("the same, 99th percentile", undrawn.Percentile(99), "ms", 2),
            new("allocated in such a frame, drawing included", whole.BytesEach, "bytes", 8192),
            new("the process at its largest in ten matches", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB", 400),
            new("the process after the second match", memory[1].Process, "MB"),
            new("the process after the tenth", memory[^1].Process, "MB"),
            new("live objects added between the two", memory[^1].Heap - memory[1].Heap, "MB", 1),
        ];
    }

    /// <summary>
    /// The heap figure forces a full collection first, so it counts surviving objects and not
    /// garbage still waiting to be freed.
    /// </summary>
    static (double Process, double Heap) Memory() =>
        (Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: true) / Megabyte);

    static void Hurry(Spectator spectator)
    {
        for (int frame = 0; Spectator.IsPlaying; frame++)
        {
            MatchHub.GetInstance()?.ActiveCamera(frame % HurriedFramesPerPicture == 0 ? 1 : 0, 0, 0);
            spectator.Step(HurriedFrame);
        }
    }

    (FrameCost Whole, FrameCost Undrawn) TimeMatch(Spectator spectator)
    {
        World.On(FramePhase.Layout, () => drawingBegan = Stopwatch.GetTimestamp());
        World.On(FramePhase.Drawing, () => drawingEnded = Stopwatch.GetTimestamp());

        // The room is reserved before the allocation counter is read, so the lists add nothing to
        // the count until they pass 10,000 frames.
        List<double> whole = new(10_000), undrawn = new(10_000);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; Spectator.IsPlaying; frame++)
        {
            // Frames 0 to 599 use camera 0, frames 600 to 1199 camera 1, and frame 1200 returns to
            // 0.
            if (frame % FramesPerCamera == 0)
                MatchManager.SwitchCamera(frame / FramesPerCamera % 2);
            long start = Stopwatch.GetTimestamp();
            spectator.Step();
            whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // A step of 12 ms with 9 ms between the two stamps counts as 3 ms outside drawing.
            undrawn.Add(whole[^1] - Stopwatch.GetElapsedTime(drawingBegan, drawingEnded).TotalMilliseconds);
        }
        double bytesEach = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / whole.Count;
        return (new([.. whole.Order()], bytesEach), new([.. undrawn.Order()], bytesEach));
    }
}
