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

    /// <summary>Holds the folder for the run: two runs on one folder would write the same files of the update at once.</summary>
    static void OpenDataFolder()
    {
        string folder = Settings.Current.Data;
        try
        {
            Directory.CreateDirectory(folder);
            World.Provide(FolderLock.Take(folder) ?? throw new BadInputException($"{folder}: the data folder is in use by another run of the game"));
            PersistentFolder.Open();
            Preferences.Open($"{folder}/{PreferencesFile}");
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            throw new BadInputException($"{folder}: {error.Message}", error);
        }
    }
}
