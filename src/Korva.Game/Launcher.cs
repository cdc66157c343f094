using Korva.Client.App;
using Korva.Platform;
using Korva.Platform.Desktop;
using Korva.Platform.Frames;
using Korva.Platform.Rendering;

namespace Korva.Game;

/// <summary>Puts the world, the desktop and the client together, and runs them.</summary>
static class Launcher
{
    const string Silence = "there is no sound device, so the game is silent";

    /// <summary>A start again, after a patch, does not say it twice on standard error; its log file hears it again.</summary>
    static bool hasToldOfSilence;

    static bool isSilent;

    public static void Play(Launch launch)
    {
        using var loop = new FrameLoop { IsFast = launch.IsFast, FramesLeft = launch.Frames };
        for (bool again = true; again;)
        {
            using var world = new World();
            World.Service<EarlyLines>();
            if (launch.Size is var (width, height))
                Screen.SetSize(width, height);
            var window = launch.IsHeadless ? null : OpenDesktop(launch);
            var client = GameClient.Start(launch.Settings);
            if (window is not null && isSilent)
                Log.Warning($"Sound: {Silence}");
            loop.Run(window);
            again = client.IsRestartRequested && !loop.IsOver;
        }
    }

    static Window OpenDesktop(Launch launch)
    {
        var window = Window.Open(new("Korva") { Size = launch.Size, WaitsForDisplay = !launch.IsFast });
        isSilent = !Speakers.Open();
        if (isSilent && !hasToldOfSilence)
        {
            hasToldOfSilence = true;
            Console.Error.WriteLine($"korva: {Silence}");
        }
        return window;
    }
}
