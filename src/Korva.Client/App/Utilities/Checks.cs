namespace Korva.Client.App;

/// <summary>Tests that the settings share with the content and the network that they configure.</summary>
public static class Checks
{
    /// <summary>Whether a text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Whether an exception means that the disk, or a path, refused.</summary>
    public static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;
}
