namespace Korva.Platform;

/// <summary>The platform's log. Any thread may write; listeners hear a line on the thread that wrote it.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception error) =>
        Written?.Invoke(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Calls somebody else's code: an exception is logged and ends that call only.</summary>
    public static void Guard(Action? call) => Guard(call, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
