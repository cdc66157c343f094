namespace Korva.Platform;

/// <summary>A fault in what the program was given, not in the program. Its message is one line for the user.</summary>
public sealed class BadInputException(string message, Exception? cause = null) : Exception(message, cause);
