namespace Korva.Client.App;

/// <summary>One line of the platform's log as the console keeps it.</summary>
public readonly record struct ConsoleMessage
{
    public readonly string message;
    public readonly string stackTrace;
    public readonly Kind type;

    public ConsoleMessage(string message, string stackTrace, Kind type) => (this.message, this.stackTrace, this.type) = (message, stackTrace, type);

    /// <summary>What a line of the log tells of; the numbers are those of the log's own kinds.</summary>
    public enum Kind
    {
        Error = 0,
        Assert = 1,
        Warning = 2,
        Log = 3,
        Exception = 4,
    }

    public static Kind KindOf(LogLevel level) => level switch
    {
        LogLevel.Error => Kind.Error,
        LogLevel.Warning => Kind.Warning,
        LogLevel.Exception => Kind.Exception,
        _ => Kind.Log,
    };
}
