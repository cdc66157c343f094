using System.Collections.Concurrent;
using Korva.Platform;
using Korva.Platform.Frames;

namespace Korva.Tests;

/// <summary>A world stepped by hand. A test that uses one fails if an error is logged and not taken with <see cref="TakeErrors"/>.</summary>
public class TestWorld : IDisposable
{
    public const float FrameTime = 1f / 30;

    readonly ConcurrentQueue<LogLine> errors = [];

    public TestWorld()
    {
        // A test whose constructor failed was never disposed; that must not fail all the others.
        if (World.Exists)
            World.Current.Dispose();
        World = new();
        World.Provide<TimeProvider>(WallClock);
        Log.Written += Hear;
    }

    public World World { get; }

    public SteppedWallClock WallClock { get; } = new();

    /// <summary>Everything that was logged, errors included.</summary>
    public ConcurrentQueue<LogLine> Lines { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step(FrameTime);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void StepUntil(Func<bool> condition, int mostFrames = 3000)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < mostFrames, $"Still waiting after {mostFrames} frames. {Describe(errors)}");
            Step();
        }
    }

    /// <summary>The texts of the errors logged since the last call.</summary>
    public List<string> TakeErrors()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var line))
            taken.Add(line.Text);
        return taken;
    }

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Hear;
        Assert.True(errors.IsEmpty, $"Errors were logged:\n{Describe(errors)}");
    }

    static string Describe(IEnumerable<LogLine> lines) => string.Join('\n', lines.Take(5).Select(line => $"{line.Text}\n{line.StackTrace}"));

    void Hear(LogLine line)
    {
        Lines.Enqueue(line);
        if (line.Level >= LogLevel.Error)
            errors.Enqueue(line);
    }
}
