namespace Korva.Client.Net;

/// <summary>The scripts' door to the HTTP queue. A callback gets an error text, which is always empty, and the reply.</summary>
[Scripted]
public sealed class NetworkManager : Component
{
    /// <exception cref="InvalidOperationException">The queue has been taken off the manager's object.</exception>
    HttpNetworkHandler Handler => Object.Get<HttpNetworkHandler>() ?? throw new InvalidOperationException("the HTTP queue is gone");

    [Scripted] public void DoPost(string url, string? body, object? callback) => Handler.Request(url, body ?? "", callback);

    [Scripted]
    public void DoPostNoEncry(string url, string? body, object? callback) => Handler.RequestNoEncry(url, body ?? "", callback);

    [Scripted] public void DoGetNoEncry(string url, object? callback) => Handler.RequestGet(url, callback);

    /// <summary>Drops every request, when there is a queue.</summary>
    [Scripted] public void RestHandler() => Object.Get<HttpNetworkHandler>()?.RestCoroutine();

    protected override void OnCreate() => Object.GetOrAdd<HttpNetworkHandler>();
}
