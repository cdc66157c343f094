namespace Korva.Platform;

/// <summary>How grave a log line is, least first.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
