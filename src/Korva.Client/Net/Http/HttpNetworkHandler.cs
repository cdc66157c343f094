namespace Korva.Client.Net;

/// <summary>
/// Hands the replies to the scripts in the order in which they were asked for. The first requests in that order are on the
/// network together, as many as the setting allows, so that a flood of requests cannot use up the sockets and files of the
/// process; the others wait their turn.
/// </summary>
public partial class HttpNetworkHandler : Component
{
    const int PooledRequests = 5;

    /// <summary>Made with the component rather than as it starts, so that a request queued before its first frame finds it.</summary>
    readonly Pool<WWWRequest> mRequestPool = new(PooledRequests);

    /// <summary>Those on the network, oldest first: the first is the one whose reply is awaited.</summary>
    readonly LinkedList<WWWRequest> mRequestList = [];

    /// <summary>Those that have yet to go on the network, oldest first.</summary>
    readonly Queue<WWWRequest> waiting = [];

    /// <summary>The headers of every POST: its content type, and the session's cookie once one has come.</summary>
    readonly Dictionary<string, string> mHeader = new() { ["Content-Type"] = "application/json" };

    /// <summary>The session's cookie. It goes with every POST, to whichever host, and never into the log.</summary>
    string mHeaderCookie = "";

    /// <param name="kFunc">The script function to call with the reply, or none.</param>
    public virtual void Request(string strURL, string strBody, object? kFunc) =>
        Enqueue(new(strURL, Xxtea.EncryptToBase64(strBody, AppConst.EncryptKey), new Dictionary<string, string>(mHeader)), kFunc, isEncrypted: true);

    public virtual void RequestNoEncry(string strURL, string strBody, object? kFunc) => Enqueue(new(strURL, strBody, new Dictionary<string, string>(mHeader)), kFunc);

    public virtual void RequestGet(string strURL, object? kFunc) => Enqueue(new(strURL), kFunc);

    // Hooks that do nothing: a lost or timed-out request is retried, and then given up, by the queue itself.
    public void LostConnection()
    {
    }

    public void SuccessConnection()
    {
    }

    public void OnLostConnection()
    {
    }

    public void OnTimeOut()
    {
    }

    /// <summary>Tells the scripts that the queue has run empty.</summary>
    public void OnNoRequest() => ScriptHost.Notify(ScriptGlobals.OnNoHttpRequest, this);

    /// <summary>Drops every request without its callback.</summary>
    public void RestCoroutine()
    {
        foreach (var dropped in mRequestList) dropped.Drop();
        mRequestList.Clear();
        waiting.Clear();
        StopTasks();
        StartTask(Processing());
    }

    protected override void OnStart() => StartTask(Processing());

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
        mRequestList.AddLast(request);
    }

    IEnumerable<Wait> Processing()
    {
        while (true)
        {
            if (mRequestList.First?.Value is not { IsDone: true } head)
            {
                yield return Wait.Frame;
                continue;
            }

            mRequestList.RemoveFirst();
            var reply = head.Reply();
            if (reply is null && head.Retry())
            {
                // Sent again at once, and awaited next.
                mRequestList.AddFirst(head);
                continue;
            }

            if (waiting.TryDequeue(out var next)) Start(next);
            if (reply is not null) WWWHandler(head);
            else Log.Error(head.Failure);
            mRequestPool.Recyle(head);
            if (mRequestList.Count == 0) OnNoRequest();
        }
    }

    /// <summary>
    /// Keeps the reply's cookie for the requests queued from now on, and hands the reply to its callback, or to the scripts'
    /// handler of replies when it has none. Only a successful reply comes here, so the error is always empty.
    /// </summary>
    internal void WWWHandler(WWWRequest kRequest)
    {
        const string NoError = "";
        var reply = kRequest.Replied!;
        if (reply.SetCookie is { } cookie)
            mHeader["Cookie"] = mHeaderCookie = cookie.Split("; ")[0];
        if (kRequest.CallbackFunc is null) ScriptHost.Notify(ScriptGlobals.OnHttpRequestCb, this, NoError, reply.Text);
        else if (kRequest.CallbackFunc is LuaFunction function) Log.Guard(() => function.Call(NoError, reply.Text));
    }
}
