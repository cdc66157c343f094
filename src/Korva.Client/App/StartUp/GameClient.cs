namespace Korva.Client.App;

/// <summary>The way into the game, for the program and for the tests: settings go in, and the start scene opens.</summary>
public sealed class GameClient
{
    const string StartScene = "Scenes/Start";
    const string PreferencesFile = "preferences.json";

    readonly DesktopRestart restart = DesktopRestart.Current;

    /// <inheritdoc cref="DesktopRestart.IsRequested"/>
    public bool IsRestartRequested => restart.IsRequested;

    /// <summary>Starts the game in the current world, whose screen has its size. Stepping the world does the rest.</summary>
    /// <exception cref="BadInputException">A setting is unsound, the package is damaged, or the data folder cannot be made.</exception>
    public static GameClient Start(Settings settings)
    {
        World.Service<EarlyLines>();
        settings.Validate("settings");
        if (!Directory.Exists(settings.Package))
            throw new BadInputException($"{settings.Package}: there is no such package");

        World.Provide(settings with { Package = PathUtils.Normalize(settings.Package), Data = PathUtils.Normalize(settings.Data) });
        OpenDataFolder();
        var client = World.Service<GameClient>();
        PackageBundles.Use(StartScene, bundle => (SceneFile?)bundle.Take(StartScene, typeof(SceneFile))).Open();
        return client;
    }

    static void OpenDataFolder()
    {
        try
        {
            Directory.CreateDirectory(PersistentFolder.Path);
            Preferences.Open($"{Settings.Current.Data}/{PreferencesFile}");
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            throw new BadInputException($"{Settings.Current.Data}: {error.Message}", error);
        }
    }
}
