namespace Korva.Client.Net;

/// <summary>What became of a message given to a WebSocket to send.</summary>
enum SendResult
{
    Sent,
    NotOpen,

    /// <summary>The server had left too much unread, and has lost the connection.</summary>
    Full,
}
