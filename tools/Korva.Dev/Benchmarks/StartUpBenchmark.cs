/*
 * Starts the client once in this process to count the frames until the home screen exists, then
 * times the published game as a separate process, five times over. All the starts share one
 * temporary data directory, so the timed ones find what the rehearsal left in it. The median time
 * is reported, with the allocation of an idle frame taken from the rehearsal.
 */
using System.Diagnostics;
using Korva.Client.App;
using Korva.Platform.Frames;
using Korva.Platform.Scenes;

namespace Korva.Dev.Benchmarks;

/// <summary>How long the built game takes to show its home screen, and what a frame then allocates.</summary>
sealed class StartUpBenchmark : IBenchmark
{
    const int MostFrames = 100, Runs = 5;

    public string Name => "startup";

    public IEnumerable<Figure> Run()
    {
        var data = Directory.CreateTempSubdirectory("korva-bench-");
        try
        {
            var (frames, idleBytes) = Rehearse(data.FullName);
            // The runs follow one another, and sorting puts the median at index 2 of 5. The extra
            // frame lets the program go one past the step in which the home screen appeared.
            var times = Enumerable.Range(0, Runs).Select(_ => TimeProgram(data.FullName, frames + 1)).Order().ToList();
            return
            [
                new("starting the program, showing the home screen and quitting", times[Runs / 2].TotalMilliseconds, "ms", 2000),
                new("allocated in an idle frame of the home screen", idleBytes, "bytes", 0),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Starts the client here, without a window, to learn in which frame the home screen comes.</summary>
    static (int Frames, double IdleBytes) Rehearse(string data)
    {
        using var world = new World();
        GameClient.Start(new() { Package = Checkout.Package, Data = data });
        int frames = 0;
        // Counts the steps taken: a screen that appears during the third step gives 3, and the
        // program is then asked for 4.
        for (; Stage.Find("HomeWindow") is null; frames++)
        {
            if (frames == MostFrames)
                throw new TimeoutException("Still waiting for the home screen.");
            world.Step(1f / AppConst.GameFrameRate);
        }
        // Measured while this world still shows the home screen.
        return (frames, FrameCost.Measure(frames: 200, warmUp: 150).BytesEach);
    }

    static TimeSpan TimeProgram(string data, int frames)
    {
        long start = Stopwatch.GetTimestamp();
        using var game = Process.Start(
            "dotnet", [Checkout.Game, "--package", Checkout.Package, "--data", data, "--size", "540x960", "--frames", $"{frames}"]);
        game.WaitForExit();
        // A run that fails early would look fast, so any exit code but 0 throws instead of giving
        // a time.
        return game.ExitCode == 0 ? Stopwatch.GetElapsedTime(start) : throw new InvalidOperationException("The game did not start.");
    }
}
