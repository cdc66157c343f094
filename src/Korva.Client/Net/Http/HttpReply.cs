namespace Korva.Client.Net;

/// <summary>A successful reply of a web service.</summary>
sealed record HttpReply(string Text, string? SetCookie);
