namespace Korva.Client.Net;

/// <summary>A queued HTTP request with its running attempt.</summary>
sealed class WWWRequest : IRecycleableObj
{
    const int MaxRetryCount = 3;

    static readonly Task<HttpReply?> NoTransfer = Task.FromResult<HttpReply?>(null);

    HttpCall call;
    Task<HttpReply?> transfer = NoTransfer;
    CancellationTokenSource dropping = new();
    int mRetryCount;
    bool mEncry;

    public object? CallbackFunc { get; private set; }

    public bool IsDone => Web.Poll(transfer);

    /// <summary>Readies the request; its first attempt waits for <see cref="Start"/>.</summary>
    public void Prepare(HttpCall call, object? callback, bool isEncrypted) => (this.call, CallbackFunc, mEncry) = (call, callback, isEncrypted);

    public void Start() => transfer = call.Send(Web.Current, dropping.Token);

    /// <summary>Ends the attempt on the network, so that a dropped request gives its socket back at once.</summary>
    public void Drop()
    {
        dropping.Cancel();
        dropping = new();
    }

    /// <summary>The finished attempt's reply in the clear; null when it failed or cannot be decrypted.</summary>
    public HttpReply? Reply() => transfer.Result switch
    {
        { } reply when mEncry => Xxtea.DecryptFromBase64(reply.Text, AppConst.EncryptKey) is { } text ? reply with { Text = text } : null,
        var reply => reply,
    };

    /// <summary>Sends the same request again, unless its attempts are used up.</summary>
    public bool Retry()
    {
        if (++mRetryCount > MaxRetryCount) return false;
        Start();
        return true;
    }

    public void OnReuse() => mRetryCount = 0;

    public void OnRecyle()
    {
        Drop();
        (call, transfer, CallbackFunc) = (default, NoTransfer, null);
    }
}
