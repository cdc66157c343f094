namespace Korva.Client.Net;

/// <summary>
/// Hands the replies to the scripts in the order in which they were asked for. The first requests in that order are on the
/// network together, as many as the setting allows; the others wait their turn.
/// </summary>
public sealed class HttpNetworkHandler : Component
{
    const int PooledRequests = 5;

    readonly Pool<WWWRequest> mRequestPool = new(PooledRequests);
    /// <summary>Those on the network, and behind them those that have yet to go; each oldest first.</summary>
    readonly Queue<WWWRequest> mRequestList = [], waiting = [];

    /// <summary>The session's cookie. It goes with every POST, to whichever host, and never into the log.</summary>
    string? mHeaderCookie;

    public void Request(string url, string body, object? callback) =>
        Enqueue(new(url, Xxtea.EncryptToBase64(body, AppConst.EncryptKey), mHeaderCookie), callback, isEncrypted: true);

    public void RequestNoEncry(string url, string body, object? callback) => Enqueue(new(url, body, mHeaderCookie), callback);

    public void RequestGet(string url, object? callback) => Enqueue(new(url), callback);

    /// <summary>Drops every request without its callback.</summary>
    public void RestCoroutine()
    {
        foreach (var dropped in mRequestList) dropped.Drop();
        mRequestList.Clear();
        waiting.Clear();
        StopTasks();
        StartTask(Processing());
    }

    protected override void OnCreate() => StartTask(Processing());

    void Enqueue(HttpCall call, object? callback, bool isEncrypted = false)
    {
        var request = mRequestPool.Get();
        request.Prepare(call, callback, isEncrypted);
        if (waiting.Count == 0 && mRequestList.Count < Settings.Current.MostHttpTransfers) Start(request);
        else waiting.Enqueue(request);
    }

    void Start(WWWRequest request)
    {
        request.Start();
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
            if (waiting.TryDequeue(out var next)) Start(next);
            if (reply is not null) WWWHandler(head.CallbackFunc, reply);
            else Log.Error(head.Failure);
            mRequestPool.Recyle(head);
            if (mRequestList.Count == 0) ScriptHost.Notify(ScriptGlobals.OnNoHttpRequest, this);
        }
    }

    void WWWHandler(object? callback, HttpReply reply)
    {
        const string NoError = "";
        if (reply.SetCookie is { } cookie) mHeaderCookie = cookie.Split("; ")[0];
        if (callback is null) ScriptHost.Notify(ScriptGlobals.OnHttpRequestCb, this, NoError, reply.Text);
        else if (callback is LuaFunction function) Log.Guard(() => function.Call(NoError, reply.Text));
    }
}
