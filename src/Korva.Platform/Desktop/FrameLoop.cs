using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korva.Platform.Desktop;

/// <summary>Steps the current world by the wall clock, until it quits, its window is closed or the process is asked to end.</summary>
public sealed class FrameLoop : IDisposable
{
    const float FastFrame = 1f / 30;

    readonly PosixSignalRegistration[] signals;
    volatile bool isInterrupted;

    /// <summary>Listens for signals from now on, so that one that comes during start-up also ends the run in good order.</summary>
    public FrameLoop() =>
        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Interrupt))];

    /// <summary>Every frame counts as exactly 1/30 s, and none waits.</summary>
    public bool IsFast { get; init; }

    /// <summary>Null for no limit.</summary>
    public int? FramesLeft { get; set; }

    /// <summary>Whether the frames are used up or a signal came, so that no further world should be run.</summary>
    public bool IsOver => FramesLeft == 0 || isInterrupted;

    public void Run(Window? window)
    {
        var world = World.Current;
        var clock = Stopwatch.StartNew();
        double previous = -FastFrame, due = 0;
        for (; !IsOver && !world.IsQuitting; FramesLeft--)
        {
            if (!IsFast)
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(due - clock.Elapsed.TotalSeconds, 0)));
            double now = clock.Elapsed.TotalSeconds;
            window?.ReadEvents();
            world.Step(IsFast ? FastFrame : (float)(now - previous));

            // Frames keep to a grid, so that the rate does not drift; after a stall the grid moves rather than being caught up with.
            double length = Time.TargetFrameRate > 0 ? 1.0 / Time.TargetFrameRate : 0;
            (previous, due) = (now, now - due < length / 2 ? due + length : now + length);
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    // A second signal is left to end the process, in case the frame never returns.
    void Interrupt(PosixSignalContext signal) => (signal.Cancel, isInterrupted) = (!isInterrupted, true);
}
