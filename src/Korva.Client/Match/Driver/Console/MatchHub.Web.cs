/*
 * Sends web requests as tasks of the hub: Post and Get both start Request, which begins the
 * transfer, waits for it across frames and then hands the outcome to the callback.
 */
using System.Text;

namespace Korva.Display;

public sealed partial class MatchHub
{
    const string JsonType = "application/json;charset=utf-8";

    /// <summary>Reports once, in a later frame: true with the reply, or false with what went wrong.</summary>
    public void Post(string url, string? jsonData, Action<bool, string>? actionResult) =>
        StartTask(Request(HttpMethod.Post, url, jsonData, actionResult));

    /// <inheritdoc cref="Post"/>
    public void Get(string url, Action<bool, string>? actionResult) => StartTask(Request(HttpMethod.Get, url, null, actionResult));

    static IEnumerable<Wait> Request(HttpMethod method, string url, string? json, Action<bool, string>? actionResult)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json ?? ""));
        body.Headers.TryAddWithoutValidation("Content-Type", JsonType);
        // The transfer is begun first; the frame's wait after it keeps the callback out of the
        // current frame even if the reply is already there.
        var transfer = Web.Current.Fetch(url, body, method);
        yield return Wait.Frame;
        yield return Web.Until(transfer);

        var reply = transfer.Result;
        actionResult?.Invoke(reply.Body is not null, reply.Body is not null ? reply.Text : reply.IsHttpError ? "HTTP error" : "Network error");
    }
}
