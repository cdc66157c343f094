namespace Korva.Client.App;

/// <summary>Writes through the <see cref="LogManager"/>, or to the platform's log while there is none.</summary>
public static class AppLog
{
    public static void Info(string text) => Write(text, static (manager, text) => manager.Log(text), Log.Info);

    public static void Warning(string text) => Write(text, static (manager, text) => manager.LogWarning(text), Log.Warning);

    public static void Error(string text) => Write(text, static (manager, text) => manager.LogError(text), Log.Error);

    static void Write(string text, Action<LogManager, string> managed, Action<string> plain)
    {
        if (Managers.Get<LogManager>() is { } manager)
            managed(manager, text);
        else
            plain(text);
    }
}
