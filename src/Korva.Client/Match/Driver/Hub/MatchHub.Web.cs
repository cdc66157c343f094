using System.Text;

namespace Korva.Display;

// The web requests of the developers' console, which run on the hub and end with it.
public sealed partial class MatchHub
{
    const string JsonType = "application/json;charset=utf-8";

    /// <summary>Reports once, in a later frame: true with the reply, or false with what went wrong.</summary>
    /// <param name="jsonData">The body; without one, or with an empty one, nothing is sent.</param>
    public void Post(string url, string? jsonData, Action<bool, string>? actionResult) =>
        StartTask(Request(HttpMethod.Post, url, jsonData, actionResult));

    /// <inheritdoc cref="Post"/>
    public void Get(string url, Action<bool, string>? actionResult) => StartTask(Request(HttpMethod.Get, url, null, actionResult));

    static IEnumerable<Wait> Request(HttpMethod method, string url, string? json, Action<bool, string>? actionResult)
    {
        // The header travels with the content, so a request without a body carries an empty one.
        var body = new ByteArrayContent(string.IsNullOrEmpty(json) ? [] : Encoding.UTF8.GetBytes(json));
        body.Headers.TryAddWithoutValidation("Content-Type", JsonType);
        var transfer = Web.Current.Fetch(url, body, method);
        yield return Wait.Frame;
        yield return Web.Until(transfer);

        var reply = transfer.Result;
        actionResult?.Invoke(reply.Body is not null, reply.Body is not null ? reply.Text : reply.Fault);
    }
}
