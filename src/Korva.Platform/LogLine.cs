namespace Korva.Platform;

/// <summary>One entry of the <see cref="Log"/>.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, string StackTrace = "");
