using System.Text;

namespace Korva.Client.Content;

/// <summary>Fetches content over HTTP, off the main thread. Transfers end with the world.</summary>
public sealed class Web : IDisposable
{
    /// <summary>What a frame gives a transfer, so that a world stepped at full speed does not outrun a prompt server.</summary>
    const int MillisecondsPerFrame = 2;

    const int ChunkBytes = 64 << 10;

    readonly CancellationTokenSource closing = new();

    public static Web Current => World.Service<Web>();

    /// <remarks>
    /// Headers are read and written byte for byte, so that a cookie that is not plain ASCII goes back as it came, and does not
    /// make every later request fail.
    /// </remarks>
    public HttpClient Client { get; } = new(new SocketsHttpHandler
    {
        UseCookies = false,
        RequestHeaderEncodingSelector = static (_, _) => Encoding.Latin1,
        ResponseHeaderEncodingSelector = static (_, _) => Encoding.Latin1,
    })
    {
        MaxResponseContentBufferSize = Settings.Current.LargestMessageBytes,
    };

    public CancellationToken Closing => closing.Token;

    /// <summary>The most that a fetch holds: <see cref="Settings.LargestMessageBytes"/>.</summary>
    public int LargestBody { get; } = Settings.Current.LargestMessageBytes;

    /// <summary>Whether an exception means that a transfer failed, rather than that the program did.</summary>
    /// <remarks>A malformed address can come from the server, in a redirect.</remarks>
    public static bool IsTransferFailure(Exception error) =>
        error is HttpRequestException or IOException or OperationCanceledException or UriFormatException;

    /// <summary>A failed transfer's cause, for the log, with the inner one's when the outer message does not say it.</summary>
    public static string Describe(Exception error) =>
        error.InnerException is { Message: var inner } && !error.Message.Contains(inner) ? $"{error.Message} {inner}" : error.Message;

    /// <summary>Whether the transfer is over; to be asked once a frame.</summary>
    public static bool Poll(Task transfer) => Task.WaitAny([transfer], MillisecondsPerFrame) >= 0;

    public static Wait Until(Task transfer) => Wait.Until(() => Poll(transfer));

    /// <summary>Unless the method is given, a GET, or with a body a POST. The task never fails: its result says what went wrong.</summary>
    /// <param name="pace">Gives the transfer up when it is slower; without one it lasts as long as the world.</param>
    public Task<WebReply> Fetch(string url, HttpContent? body = null, HttpMethod? method = null, TransferPace? pace = null) => Task.Run(async () =>
    {
        if (!Checks.IsWebAddress(url))
            return new WebReply(null, Fault: "not an http or https address");
        using var watch = pace?.Start(Closing);
        var ending = watch?.Token ?? Closing;
        try
        {
            using var request = new HttpRequestMessage(method ?? (body is null ? HttpMethod.Get : HttpMethod.Post), url) { Content = body };
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, ending);
            if (!response.IsSuccessStatusCode)
                return new(null, IsHttpError: true, Fault: $"the server answered {(int)response.StatusCode}");
            return await ReadBounded(response.Content, ending, watch) is { } bytes
                ? new WebReply(bytes)
                : new(null, IsTooLarge: true, Fault: $"larger than the {LargestBody} bytes that largestMessageBytes allows a message");
        }
        catch (Exception error) when (IsTransferFailure(error))
        {
            return new(null, Fault: watch is { HasRunOut: true } ? watch.Reason : Describe(error));
        }
    });

    /// <summary>Null as soon as the body is known to be larger than <see cref="LargestBody"/>, before it is all held.</summary>
    internal async Task<byte[]?> ReadBounded(HttpContent content, CancellationToken ending, PaceWatch? watch = null)
    {
        if (content.Headers.ContentLength > LargestBody)
            return null;
        using var body = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(ending);
        byte[] chunk = new byte[ChunkBytes];
        for (int count; (count = await stream.ReadAsync(chunk, ending)) > 0;)
        {
            watch?.Heard(count);
            if (body.Length + count > LargestBody)
                return null;
            body.Write(chunk, 0, count);
        }
        return body.ToArray();
    }

    public void Dispose()
    {
        closing.Cancel();
        Client.Dispose();
    }
}
