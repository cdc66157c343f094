namespace Korva.Platform.Desktop;

/// <summary>Opens links in the user's own programs.</summary>
public static class Browser
{
    /// <summary>False when nothing was opened. Links come from servers and other players, so none may start a file or a program.</summary>
    public static bool Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            && World.FindService<IDesktop>()?.OpenUrl(link) == true)
            return true;
        Log.Warning($"The link \"{url}\" was not opened.");
        return false;
    }
}
