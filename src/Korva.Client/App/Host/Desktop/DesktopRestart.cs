namespace Korva.Client.App;

/// <summary>How the desktop restarts the app: the world quits, and whoever runs the game starts it again.</summary>
sealed class DesktopRestart
{
    /// <summary>Once the world has quit: whether the game wants to be started again.</summary>
    public bool IsRequested { get; private set; }

    public static DesktopRestart Current => World.Service<DesktopRestart>();

    public static void Request()
    {
        Current.IsRequested = true;
        World.Quit();
    }
}
