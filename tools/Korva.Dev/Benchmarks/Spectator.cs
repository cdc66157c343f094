/*
 * Drives the game client frame by frame in a desktop window, with a temporary directory for its
 * data. Construction opens the window and starts the client; KickOff then clicks from the home
 * screen into a match, and LeaveResult clicks from the result back home. Each wait steps the world
 * itself until its condition holds or the frame limit is reached.
 */
using Korva.Client.App;
using Korva.Display;
using Korva.Platform.Desktop;
using Korva.Platform.Frames;
using Korva.Platform.Gui;
using Korva.Platform.Input;
using Korva.Platform.Scenes;

namespace Korva.Dev.Benchmarks;

/// <summary>Runs the game as it ships, in a window, and goes from match to match by clicking through its screens.</summary>
sealed class Spectator : IDisposable
{
    public const float FrameTime = 1f / 30;
    const int MostFrames = 3000;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("korva-bench-");
    readonly World world = new();

    public Spectator()
    {
        Window.Open(new("Korva benchmark") { Size = (540, 960) });
        GameClient.Start(new() { Package = Checkout.Package, Data = data.FullName });
        DataHub.GetInstance().ThrottleSleep = TimeSpan.FromMilliseconds(20);
    }

    public static bool IsPlaying => MatchHub.GetInstance() is { isPlaying: true };

    public void KickOff(int seed)
    {
        StepUntil(() => AppFacade.Instance.LuaMgr is { HasRunMain: true }, "the scripts");
        // Seeded once the scripts' main has run and before the click, so the match's draws from
        // math.random start from this seed.
        AppFacade.Instance.LuaMgr!.LuaState!.DoString($"math.randomseed({seed})");
        Click("HomeWindow/KickOff");
        StepUntil(() => IsPlaying, "the match");
    }

    public void LeaveResult()
    {
        Click("ResultWindow/Continue");
        StepUntil(() => Stage.Find("HomeWindow") is not null, "the home screen");
    }

    public void Step(float seconds = FrameTime) => world.Step(seconds);

    public void Dispose()
    {
        // The world goes first, because the client was given the directory that is deleted next.
        world.Dispose();
        data.Delete(recursive: true);
    }

    void Click(string path)
    {
        StepUntil(() => Stage.Find(path) is not null, path);

        // Its window may still be sliding in.
        for (float end = Time.Real + 1; Time.Real < end;)
            Step();
        // Looked up again after the second of stepping, so that the click uses the position the
        // target has by now.
        var rect = UiRect.Of(Stage.Find(path)!);
        Inject.Click(rect.LocalToScreen(rect.Area.Center));
        StepUntil(() => Inject.IsDrained, "the click");
    }

    void StepUntil(Func<bool> condition, string what)
    {
        for (int frame = 0; !condition(); frame++)
        {
            // At the default step of 1/30 s, 3,000 frames are 100 s of game time.
            if (frame == MostFrames)
                throw new TimeoutException($"Still waiting for {what}.");
            Step();
        }
    }
}
