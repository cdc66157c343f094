using System.Diagnostics;

namespace Korva.Client.Tests;

/// <summary>The real game on the real packed content, in folders of its own, stepped by hand. Derive from it, or make one.</summary>
public class TestGame : TestWorld
{
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TempFolder folder = new();

    /// <summary>Unless told otherwise, steps until the hot update is over and its managers have started.</summary>
    public TestGame(GameSetup? setup = null)
    {
        setup ??= new();

        // The package's path holds the word that marks encrypted bundles, which must not matter.
        var settings = setup.Settings with { Package = folder["evaluation"], Data = setup.Data ?? folder["data"] };
        PackedContent.Install(settings.Package, [.. setup.Files, .. setup.Overlay.Select(file => new BundleEntry(file.Key, file.Value))], settings);

        Screen.SetSize(setup.Size.Width, setup.Size.Height);
        if (setup.Draws)
            this.OpenWindow(setup.Size.Width, setup.Size.Height);
        setup.Before?.Invoke();
        Client = GameClient.Start(settings);
        if (setup.RunsStartUp)
            FinishStartUp();
    }

    public GameClient Client { get; }

    public static ResourceManager Resources => AppFacade.Instance.ResMgr!;

    /// <summary>Whether the hot update has let the game go on.</summary>
    public static bool IsPatched => AppFacade.Instance.GetManager<AudioManager>() is not null;

    /// <summary>An active object, by its name or the end of its path.</summary>
    public static SceneObject Find(string path) => Stage.Find(path) ?? throw new Xunit.Sdk.XunitException($"Nothing active is at \"{path}\".");

    public static T Find<T>(string path) where T : class => Assert.IsAssignableFrom<T>(Find(path).Get<T>());

    public void FinishStartUp()
    {
        WaitFor(() => IsPatched);
        Step();
    }

    /// <summary>Steps until something holds that depends on another thread, so by the wall clock and not for so many frames.</summary>
    public void WaitFor(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        for (int frame = 0; !condition(); frame++)
        {
            if (watch.Elapsed > Patience)
                Assert.Fail($"Still waiting after {Patience}. Errors: {string.Join('\n', TakeErrors().Take(5))}");
            Step();
            Thread.Sleep(frame < 30 ? 0 : 1);
        }
    }

    /// <summary>Clicks the middle of an object with the mouse, so whatever covers it takes the click.</summary>
    public void Click(string path, MouseButton button = MouseButton.Left)
    {
        Step();
        var rect = Find<UiRect>(path);
        Inject.Click(rect.LocalToScreen(rect.Area.Center), button);
        StepUntil(() => Inject.IsDrained);
    }

    public void Press(params ReadOnlySpan<Key> keys)
    {
        Inject.Press(keys);
        StepUntil(() => Inject.IsDrained);
    }

    /// <summary>Steps one frame of a game that draws, and returns it. With a name, also leaves artifacts/screenshots/NAME.png.</summary>
    public Texture Screenshot(string? name = null)
    {
        Step();
        return Screenshots.Take(name);
    }

    public override void Dispose()
    {
        using (folder)
            base.Dispose();
    }
}
