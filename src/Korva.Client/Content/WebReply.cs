using System.Text;

namespace Korva.Client.Content;

/// <summary>What a fetch brought: a body, or none because of an error status or of the network.</summary>
public readonly record struct WebReply(byte[]? Body, bool IsHttpError = false)
{
    /// <summary>Empty when there is no body.</summary>
    public string Text => Encoding.UTF8.GetString(Body ?? []).TrimStart('\uFEFF');
}
