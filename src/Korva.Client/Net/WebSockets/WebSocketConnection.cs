using System.Net.WebSockets;
using System.Threading.Channels;

namespace Korva.Client.Net;

/// <summary>
/// One WebSocket from handshake to close, run in the background. Its events are handed to the owner as they happen, on the
/// connection's own threads; it owns the queue of messages to send, bounded by bytes, and holds back reading while too many
/// of the events that it has raised wait to be <see cref="Taken"/>.
/// </summary>
sealed class WebSocketConnection
{
    public const string ErrorPrefix = "WebSocket Error:";

    /// <summary>A server that sends faster than the frames run is made to wait once this many messages are not yet taken.</summary>
    public const int MostPendingEvents = 1024;
    const int PieceSize = 16 << 10;

    /// <summary>What a queued message costs beyond its bytes, so that empty ones are not free.</summary>
    const int MessageOverhead = 64;

    /// <summary>How long the receiver rests before it looks again whether the frames have made room.</summary>
    static readonly TimeSpan RoomPoll = TimeSpan.FromMilliseconds(1);

    /// <summary>How long the other end has to answer the opening handshake, a ping or a close.</summary>
    static readonly TimeSpan AnswerTimeLimit = TimeSpan.FromSeconds(10);

    readonly ClientWebSocket socket = new() { Options = { KeepAliveInterval = TimeSpan.Zero } };
    readonly Action<WebSocketEvent> raise;
    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>();
    readonly CancellationTokenSource abort = new();
    readonly int largestMessage, largestQueue;
    long incomingBytes, outgoingBytes;
    int incomingCount;
    volatile bool isAbandoned, isAborted;

    /// <param name="raise">Called on the connection's own threads with each event, never after <see cref="Close"/>.</param>
    /// <exception cref="ArgumentException">The address is not a WebSocket's, or a header would break the request.</exception>
    public WebSocketConnection(
        string url, IEnumerable<(string Name, string? Value)> headers, int largestMessage, int largestQueue, Action<WebSocketEvent> raise)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("ws" or "wss"))
            throw new ArgumentException($"\"{url}\" is not a ws or wss address");
        foreach (var (name, value) in headers)
        {
            if (value?.Any(char.IsControl) == true) throw new ArgumentException($"the header {name} holds a control character");
            socket.Options.SetRequestHeader(name, value ?? "");
        }
        (this.largestMessage, this.largestQueue, this.raise) = (largestMessage, largestQueue, raise);
        Task.Run(() => Run(address));
    }

    /// <summary>Says that a raised event has been taken for handling, which makes room for the next message.</summary>
    public void Taken(WebSocketEvent happened)
    {
        if (happened is not WebSocketEvent.Message message) return;
        Interlocked.Add(ref incomingBytes, -Cost(message.Bytes));
        Interlocked.Decrement(ref incomingCount);
    }

    /// <summary>Queues a message. A server that has let too much wait unread loses the connection, as if it had broken.</summary>
    public SendResult TrySend(byte[] message)
    {
        if (socket.State != WebSocketState.Open) return SendResult.NotOpen;
        long waiting = Interlocked.Read(ref outgoingBytes);
        if (waiting > 0 && waiting + Cost(message) > largestQueue)
        {
            Abort($"the server has left {waiting} bytes unread, more than {largestQueue}: the connection is closed");
            return SendResult.Full;
        }

        Interlocked.Add(ref outgoingBytes, Cost(message));
        return outgoing.Writer.TryWrite(message) ? SendResult.Sent : SendResult.NotOpen;
    }

    /// <summary>Sends what is queued and then the close. Nothing more is reported.</summary>
    public void Close()
    {
        isAbandoned = true;
        outgoing.Writer.TryComplete();
        abort.CancelAfter(socket.State == WebSocketState.Open ? AnswerTimeLimit : TimeSpan.Zero);
    }

    async Task Run(Uri address)
    {
        await Reporting(async () =>
        {
            await Handshake(address);
            Raise(new WebSocketEvent.Opened());
            var sending = Reporting(SendAll);
            await ReceiveAll();
            outgoing.Writer.TryComplete();
            abort.CancelAfter(AnswerTimeLimit);
            await sending;
        });
        outgoing.Writer.TryComplete();
        while (outgoing.Reader.TryRead(out _))
        {
            // What was never sent is let go now, rather than with the manager's hold on the connection.
        }
        socket.Dispose();
        Raise(new WebSocketEvent.Closed());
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
        {
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, abort.Token);
            Interlocked.Add(ref outgoingBytes, -Cost(message));
        }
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
            byte[] whole = message.ToArray();
            message.SetLength(0);
            await MakeRoom(whole);
            Raise(new WebSocketEvent.Message(whole, received.MessageType == WebSocketMessageType.Text));
        }
    }

    /// <summary>Waits until the frames have taken enough of what was raised. A message always fits when nothing waits.</summary>
    /// <remarks>Only this thread raises messages, so the room that it finds stays there.</remarks>
    async Task MakeRoom(byte[] message)
    {
        long cost = Cost(message);
        while (!isAbandoned && IsFull(cost))
            await Task.Delay(RoomPoll, abort.Token);
        Interlocked.Add(ref incomingBytes, cost);
        Interlocked.Increment(ref incomingCount);
    }

    bool IsFull(long cost)
    {
        long queued = Interlocked.Read(ref incomingBytes);
        return Volatile.Read(ref incomingCount) >= MostPendingEvents || (queued > 0 && queued + cost > largestQueue);
    }

    static long Cost(byte[] message) => message.Length + MessageOverhead;

    /// <summary>Breaks the connection; what fails because of it is not reported again.</summary>
    void Abort(string reason)
    {
        Log.Error(ErrorPrefix + reason);
        isAborted = true;
        abort.Cancel();
    }

    void Raise(WebSocketEvent happened)
    {
        if (!isAbandoned) raise(happened);
    }

    /// <summary>The messages of the failure and of what caused it, on one line.</summary>
    static string Causes(Exception failure)
    {
        var messages = new List<string>();
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (!messages.Contains(cause.Message))
                messages.Add(cause.Message);
        }
        return string.Join(": ", messages).ReplaceLineEndings(" ");
    }

    async Task Reporting(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (WebSocketException failure)
        {
            // A server that breaks the protocol can do so at will: its fault is one line, without our stack.
            if (isAbandoned || isAborted) return;
            Log.Error(ErrorPrefix + Causes(failure));
        }
        catch (Exception failure)
        {
            if (isAbandoned || isAborted) return;
            Log.Error(ErrorPrefix + failure);
            Log.Error(ErrorPrefix + failure.Message);
        }
    }
}
