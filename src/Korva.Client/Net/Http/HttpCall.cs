using System.Net.Sockets;
using System.Text;

namespace Korva.Client.Net;

/// <summary>What goes on the wire: a GET without headers of ours, or with a body a POST with the headers that it was queued with.</summary>
readonly record struct HttpCall(string Url, string? Body = null, IReadOnlyDictionary<string, string>? Headers = null)
{
    public bool IsGet => Body is null;

    /// <summary>The method and the address without its query, which may hold what the log should not.</summary>
    public string Name =>
        $"{(IsGet ? "GET" : "POST")} {(Uri.TryCreate(Url, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Path) : Url)}";

    /// <summary>
    /// Makes one attempt, which lasts at most <see cref="Settings.HttpAttemptSeconds"/>, reply and all. It fails for a failed
    /// transfer, an error status, a reply without headers or one larger than a message may be.
    /// </summary>
    /// <param name="dropped">Ends the attempt, because nobody waits for it any more.</param>
    public async Task<HttpAttempt> Send(Web web, TimeSpan longest, CancellationToken dropped)
    {
        if (!Checks.IsWebAddress(Url)) return HttpAttempt.Failed("not an http or https address");
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(web.Closing, dropped);
        ending.CancelAfter(longest);
        try
        {
            using var request = Compose();
            using var response = await web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, ending.Token).ConfigureAwait(false);
            bool hasHeaders = response.Headers.NonValidated.Count + response.Content.Headers.NonValidated.Count > 0;
            if (!response.IsSuccessStatusCode) return HttpAttempt.Failed($"the server answered {(int)response.StatusCode}");
            if (!hasHeaders) return HttpAttempt.Failed("the reply has no headers");

            if (await web.ReadBounded(response.Content, ending.Token).ConfigureAwait(false) is not { } body)
                return HttpAttempt.Failed($"the reply is larger than the {web.LargestBody} bytes that largestMessageBytes allows a message");
            return new(new(new WebReply(body).Text, response.Headers.TryGetValues("SET-COOKIE", out var cookies) ? cookies.Last() : null));
        }
        catch (Exception failure) when (Web.IsTransferFailure(failure))
        {
            if (IsShortOfSockets(failure)) return HttpAttempt.Failed($"no socket was free: {Web.Describe(failure)}");
            bool isLate = ending.IsCancellationRequested && !web.Closing.IsCancellationRequested && !dropped.IsCancellationRequested;
            return HttpAttempt.Failed(isLate ? $"no whole reply within {longest.TotalSeconds} s (httpAttemptSeconds)" : Web.Describe(failure));
        }
    }

    static bool IsShortOfSockets(Exception failure) => failure.InnerException is SocketException
    {
        SocketErrorCode: SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable,
    };

    HttpRequestMessage Compose()
    {
        if (Body is null) return new(HttpMethod.Get, Url);
        var request = new HttpRequestMessage(HttpMethod.Post, Url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body)) };
        foreach (var (name, value) in Headers ?? new Dictionary<string, string>())
        {
            // The content's own headers, such as its type, go with the content; the others with the request.
            if (!request.Content.Headers.TryAddWithoutValidation(name, value))
                request.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }
}
