namespace Korva.Client.Net;

/// <summary>Starts every request at once, and hands the replies to the scripts in the order in which they were asked for.</summary>
public sealed class HttpNetworkHandler : Component
{
    const int PooledRequests = 5;

    readonly Pool<WWWRequest> mRequestPool = new(PooledRequests);
    readonly Queue<WWWRequest> mRequestList = [];

    /// <summary>The session's cookie. It goes with every POST, to whichever host, and never into the log.</summary>
    string? mHeaderCookie;

    public void Request(string url, string body, object? callback) =>
        Enqueue(new(url, Xxtea.EncryptToBase64(body, AppConst.EncryptKey), mHeaderCookie), callback, isEncrypted: true);

    public void RequestNoEncry(string url, string body, object? callback) => Enqueue(new(url, body, mHeaderCookie), callback);

    public void RequestGet(string url, object? callback) => Enqueue(new(url), callback);

    /// <summary>Drops every request without its callback.</summary>
    public void RestCoroutine()
    {
        mRequestList.Clear();
        StopTasks();
        StartTask(Processing());
    }

    protected override void OnCreate() => StartTask(Processing());

    void Enqueue(HttpCall call, object? callback, bool isEncrypted = false)
    {
        var request = mRequestPool.Get();
        request.Start(call, callback, isEncrypted);
        mRequestList.Enqueue(request);
    }

    IEnumerable<Wait> Processing()
    {
        while (true)
        {
            if (!mRequestList.TryPeek(out var head) || !head.IsDone)
            {
                yield return Wait.Frame;
                continue;
            }

            var reply = head.Reply();
            if (reply is null && head.Retry()) continue;

            mRequestList.Dequeue();
            if (reply is not null) WWWHandler(head.CallbackFunc, reply);
            mRequestPool.Recyle(head);
            if (mRequestList.Count == 0) LuaManager.Notify(ScriptGlobals.OnNoHttpRequest, this);
        }
    }

    void WWWHandler(object? callback, HttpReply reply)
    {
        const string NoError = "";
        if (reply.SetCookie is { } cookie) mHeaderCookie = cookie.Split("; ")[0];
        if (callback is null) LuaManager.Notify(ScriptGlobals.OnHttpRequestCb, this, NoError, reply.Text);
        else if (callback is LuaFunction function) Log.Guard(() => function.Call(NoError, reply.Text));
    }
}
