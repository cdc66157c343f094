namespace Korva.Client.Net;

/// <summary>The scripts' door to the HTTP queue. A callback gets an error text, which is always empty, and the reply.</summary>
[Scripted]
public sealed class NetworkManager : Component
{
    HttpNetworkHandler Handler => Object.GetOrAdd<HttpNetworkHandler>();

    [Scripted] public void DoPost(string url, string? body, object? callback) => Handler.Request(url, body ?? "", callback);

    [Scripted]
    public void DoPostNoEncry(string url, string? body, object? callback) => Handler.RequestNoEncry(url, body ?? "", callback);

    [Scripted] public void DoGetNoEncry(string url, object? callback) => Handler.RequestGet(url, callback);

    [Scripted] public void RestHandler() => Handler.RestCoroutine();

    protected override void OnCreate() => _ = Handler;
}
