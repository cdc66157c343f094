namespace Korva.Client.Net;

/// <summary>Something that happened on a WebSocket's own thread, waiting for the main one.</summary>
abstract record WebSocketEvent
{
    public sealed record Opened : WebSocketEvent;

    public sealed record Message(byte[] Bytes, bool IsText) : WebSocketEvent;

    public sealed record Closed : WebSocketEvent;
}
