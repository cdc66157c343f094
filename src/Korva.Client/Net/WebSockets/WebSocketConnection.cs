using System.Net.WebSockets;
using System.Threading.Channels;

namespace Korva.Client.Net;

/// <summary>One WebSocket from handshake to close, run in the background. It owns the queue of its events.</summary>
sealed class WebSocketConnection
{
    public const string ErrorPrefix = "WebSocket Error:";

    /// <summary>A server that sends faster than the frames run is made to wait.</summary>
    public const int MostPendingEvents = 1024;
    const int PieceSize = 16 << 10;

    /// <summary>How long the other end has to answer the opening handshake, a ping or a close.</summary>
    static readonly TimeSpan AnswerTimeLimit = TimeSpan.FromSeconds(10);

    readonly ClientWebSocket socket = new() { Options = { KeepAliveInterval = TimeSpan.Zero } };
    readonly Channel<WebSocketEvent> events = Channel.CreateBounded<WebSocketEvent>(MostPendingEvents);
    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>();
    readonly CancellationTokenSource abort = new(), abandoned = new();
    readonly int largestMessage;
    volatile bool isAbandoned;

    /// <exception cref="ArgumentException">The address is not a WebSocket's, or a header would break the request.</exception>
    public WebSocketConnection(string url, IEnumerable<(string Name, string? Value)> headers, int largestMessage)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("ws" or "wss"))
            throw new ArgumentException($"\"{url}\" is not a ws or wss address");
        foreach (var (name, value) in headers)
        {
            if (value?.Any(char.IsControl) == true) throw new ArgumentException($"the header {name} holds a control character");
            socket.Options.SetRequestHeader(name, value ?? "");
        }
        this.largestMessage = largestMessage;
        Task.Run(() => Run(address));
    }

    public ChannelReader<WebSocketEvent> Events => events.Reader;

    public bool TrySend(byte[] message) => socket.State == WebSocketState.Open && outgoing.Writer.TryWrite(message);

    /// <summary>Sends what is queued and then the close. Nothing more is reported.</summary>
    public void Close()
    {
        isAbandoned = true;
        abandoned.Cancel();
        outgoing.Writer.TryComplete();
        abort.CancelAfter(socket.State == WebSocketState.Open ? AnswerTimeLimit : TimeSpan.Zero);
    }

    async Task Run(Uri address)
    {
        await Reporting(async () =>
        {
            await Handshake(address);
            await Raise(new WebSocketEvent.Opened());
            var sending = Reporting(SendAll);
            await ReceiveAll();
            outgoing.Writer.TryComplete();
            abort.CancelAfter(AnswerTimeLimit);
            await sending;
        });
        outgoing.Writer.TryComplete();
        socket.Dispose();

        // The socket's own time is up by now, but the close must still be heard once the frames have made room for it.
        await Raise(new WebSocketEvent.Closed(), abandoned.Token);
    }

    /// <exception cref="TimeoutException">The server took the connection but did not answer in time.</exception>
    async Task Handshake(Uri address)
    {
        using var answered = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        answered.CancelAfter(AnswerTimeLimit);
        try
        {
            await socket.ConnectAsync(address, answered.Token);
        }
        catch (Exception) when (answered.IsCancellationRequested && !abort.IsCancellationRequested)
        {
            throw new TimeoutException($"the server did not answer the opening handshake within {AnswerTimeLimit.TotalSeconds} seconds");
        }
    }

    async Task SendAll()
    {
        await foreach (byte[] message in outgoing.Reader.ReadAllAsync(abort.Token))
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, abort.Token);
        if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
    }

    async Task ReceiveAll()
    {
        byte[] piece = new byte[PieceSize];
        var message = new MemoryStream();
        while (await socket.ReceiveAsync(piece, abort.Token) is { MessageType: not WebSocketMessageType.Close } received)
        {
            if (message.Length + received.Count > largestMessage)
                throw new WebSocketException($"a message is larger than {largestMessage} bytes");
            message.Write(piece, 0, received.Count);
            if (!received.EndOfMessage) continue;
            await Raise(new WebSocketEvent.Message(message.ToArray(), received.MessageType == WebSocketMessageType.Text));
            message.SetLength(0);
        }
    }

    Task Raise(WebSocketEvent happened) => Raise(happened, abort.Token);

    async Task Raise(WebSocketEvent happened, CancellationToken until)
    {
        if (!isAbandoned && !events.Writer.TryWrite(happened))
            await events.Writer.WriteAsync(happened, until);
    }

    async Task Reporting(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception failure)
        {
            if (isAbandoned) return;
            Log.Error(ErrorPrefix + failure);
            Log.Error(ErrorPrefix + failure.Message);
        }
    }
}
