namespace Korva.Client.App;

/// <summary>The client's own log, as the code beneath it sees it: it is registered as a manager, and found by <see cref="AppLog"/>.</summary>
public interface IClientLog
{
    /// <summary>The open log file, if one could be opened.</summary>
    string? FilePath { get; }

    void Log(string strFormat, params ReadOnlySpan<object?> args);

    void LogWarning(string strFormat, params ReadOnlySpan<object?> args);

    void LogError(string strFormat, params ReadOnlySpan<object?> args);
}
