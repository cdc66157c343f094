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

    /// <summary>Whether the transfer is over; to be asked once a frame.</summary>
    public static bool Poll(Task transfer) => Task.WaitAny([transfer], MillisecondsPerFrame) >= 0;

    public static Wait Until(Task transfer) => Wait.Until(() => Poll(transfer));

    /// <summary>Unless the method is given, a GET, or with a body a POST. The task never fails: its result says what went wrong.</summary>
    public Task<WebReply> Fetch(string url, HttpContent? body = null, HttpMethod? method = null) => Task.Run(async () =>
    {
        if (!Checks.IsWebAddress(url))
            return default;
        try
        {
            using var request = new HttpRequestMessage(method ?? (body is null ? HttpMethod.Get : HttpMethod.Post), url) { Content = body };
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, Closing);
            if (!response.IsSuccessStatusCode)
                return new(null, IsHttpError: true);
            return await ReadBounded(response.Content) is { } bytes ? new WebReply(bytes) : new(null, IsTooLarge: true);
        }
        catch (Exception error) when (IsTransferFailure(error))
        {
            return default;
        }
    });

    /// <summary>Null as soon as the body is known to be larger than <see cref="LargestBody"/>, before it is all held.</summary>
    async Task<byte[]?> ReadBounded(HttpContent content)
    {
        if (content.Headers.ContentLength > LargestBody)
            return null;
        using var body = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(Closing);
        byte[] chunk = new byte[ChunkBytes];
        for (int count; (count = await stream.ReadAsync(chunk, Closing)) > 0;)
        {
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
