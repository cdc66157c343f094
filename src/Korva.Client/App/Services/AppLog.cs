namespace Korva.Client.App;

/// <summary>Writes to the client's own log, or to the platform's while there is none.</summary>
public static class AppLog
{
    public static void Info(string text) => Write(text, static (manager, text) => manager.Log(text), Log.Info);

    public static void Warning(string text) => Write(text, static (manager, text) => manager.LogWarning(text), Log.Warning);

    public static void Error(string text) => Write(text, static (manager, text) => manager.LogError(text), Log.Error);

    /// <summary>Null before start-up has added it, and once it has been destroyed.</summary>
    public static IClientLog? Current => Managers.Find<IClientLog>();

    static void Write(string text, Action<IClientLog, string> managed, Action<string> plain)
    {
        if (Current is { } manager)
            managed(manager, text);
        else
            plain(text);
    }
}
