using System.Net.Sockets;
using System.Text;

namespace Korva.Client.Net;

/// <summary>What goes on the wire: a GET without headers of ours, or with a body a JSON POST.</summary>
readonly record struct HttpCall(string Url, string? Body = null, string? Cookie = null)
{
    /// <summary>Makes one attempt. The result is null for a failed transfer, an error status or a reply without headers.</summary>
    /// <param name="dropped">Ends the attempt, because nobody waits for it any more.</param>
    public async Task<HttpReply?> Send(Web web, CancellationToken dropped)
    {
        if (!Checks.IsWebAddress(Url)) return null;
        try
        {
            using var ending = CancellationTokenSource.CreateLinkedTokenSource(web.Closing, dropped);
            using var request = Compose();
            using var response = await web.Client.SendAsync(request, ending.Token).ConfigureAwait(false);
            bool hasHeaders = response.Headers.NonValidated.Count + response.Content.Headers.NonValidated.Count > 0;
            if (!response.IsSuccessStatusCode || !hasHeaders) return null;

            byte[] body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new(new WebReply(body).Text, response.Headers.TryGetValues("Set-Cookie", out var cookies) ? cookies.Last() : null);
        }
        catch (Exception failure) when (Web.IsTransferFailure(failure))
        {
            if (IsShortOfSockets(failure)) Log.Error($"An HTTP request failed for want of a socket: {failure.Message}");
            return null;
        }
    }

    static bool IsShortOfSockets(Exception failure) => failure.InnerException is SocketException
    {
        SocketErrorCode: SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable,
    };

    HttpRequestMessage Compose()
    {
        if (Body is null) return new(HttpMethod.Get, Url);
        var request = new HttpRequestMessage(HttpMethod.Post, Url)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body)) { Headers = { ContentType = new("application/json") } },
        };
        if (Cookie is not null) request.Headers.TryAddWithoutValidation("Cookie", Cookie);
        return request;
    }
}
