namespace Korva.Client.App;

/// <summary>Stands in for the host's player class, which names the running activity.</summary>
sealed class DesktopPlayer(DesktopActivity activity)
{
    public object currentActivity = activity;
}
