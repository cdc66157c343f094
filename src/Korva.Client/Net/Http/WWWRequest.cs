namespace Korva.Client.Net;

/// <summary>A queued HTTP request with its running attempt.</summary>
sealed class WWWRequest : IRecycleableObj
{
    const int MaxRetryCount = 3;

    static readonly Task<HttpReply?> NoTransfer = Task.FromResult<HttpReply?>(null);

    HttpCall call;
    Task<HttpReply?> transfer = NoTransfer;
    int mRetryCount;
    bool mEncry;

    public object? CallbackFunc { get; private set; }

    public bool IsDone => Web.Poll(transfer);

    public void Start(HttpCall call, object? callback, bool isEncrypted) =>
        (this.call, CallbackFunc, mEncry, transfer) = (call, callback, isEncrypted, call.Send(Web.Current));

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
        transfer = call.Send(Web.Current);
        return true;
    }

    public void OnReuse() => mRetryCount = 0;

    public void OnRecyle() => (call, transfer, CallbackFunc) = (default, NoTransfer, null);
}
