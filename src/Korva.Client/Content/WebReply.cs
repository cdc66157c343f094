using System.Text;

namespace Korva.Client.Content;

/// <summary>
/// What a fetch brought: a body, or none because of an error status, of the network, or of a body larger than a message may be.
/// The fault says which, for the log.
/// </summary>
public readonly record struct WebReply(byte[]? Body, bool IsHttpError = false, bool IsTooLarge = false, string Fault = "")
{
    /// <summary>Empty when there is no body.</summary>
    public string Text => Encoding.UTF8.GetString(Body ?? []).TrimStart('\uFEFF');
}
