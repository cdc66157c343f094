namespace Korva.Client.Net;

/// <summary>A queued HTTP request with its running attempt.</summary>
sealed class WWWRequest : IRecycleableObj
{
    const int mMaxRetryCount = 3;

    static readonly Task<HttpAttempt> NoTransfer = Task.FromResult(HttpAttempt.Failed("never sent"));

    HttpCall call;
    Task<HttpAttempt> transfer = NoTransfer;
    CancellationTokenSource dropping = new();
    int mRetryCount;
    bool mEncry;

    public object? CallbackFunc { get; set; }

    /// <summary>The body and the reply are encrypted.</summary>
    public bool Encry { get => mEncry; set => mEncry = value; }

    /// <summary>The running attempt.</summary>
    public Task<HttpAttempt> WWWObj { get => transfer; set => transfer = value; }

    public bool IsDone => Web.Poll(transfer);

    /// <summary>Why the last attempt brought no reply, when <see cref="Reply"/> was null.</summary>
    public string Fault { get; private set; } = "";

    /// <summary>One line for the log: the request, its attempts and the fault of the last.</summary>
    public string Failure => $"HTTP {call.Name}: given up after {mRetryCount} attempts, the last because {Fault}";

    /// <summary>Readies the request; its first attempt waits for <see cref="Start"/>.</summary>
    public void Prepare(HttpCall call, object? callback, bool isEncrypted) => (this.call, CallbackFunc, mEncry) = (call, callback, isEncrypted);

    public void Start() => transfer = call.Send(Web.Current, TimeSpan.FromSeconds(Settings.Current.HttpAttemptSeconds), dropping.Token);

    /// <summary>Ends the attempt on the network, so that a dropped request gives its socket back at once.</summary>
    public void Drop()
    {
        dropping.Cancel();
        dropping = new();
    }

    /// <summary>The finished attempt's reply in the clear; null when it failed or cannot be decrypted.</summary>
    public HttpReply? Reply()
    {
        var (reply, fault) = transfer.Result;
        if (reply is { } clear && mEncry)
        {
            string? text = Xxtea.DecryptFromBase64(clear.Text, AppConst.EncryptKey);
            (reply, fault) = text is null ? (null, "the reply cannot be decrypted") : (clear with { Text = text }, "");
        }
        Fault = fault;
        return reply;
    }

    /// <summary>Sends the same request again, unless its attempts are used up.</summary>
    public bool Retry()
    {
        OnFailed();
        if (!RetryMaxCount()) return false;
        Start();
        return true;
    }

    public void OnFailed() => mRetryCount++;

    /// <summary>Whether another attempt is allowed.</summary>
    public bool RetryMaxCount() => mRetryCount <= mMaxRetryCount;

    /// <summary>Ends the attempt and forgets it, with the count of attempts.</summary>
    public void Reset()
    {
        Drop();
        (transfer, mRetryCount) = (NoTransfer, 0);
    }

    public void OnReuse() => Fault = "";

    public void OnRecyle()
    {
        Reset();
        (call, CallbackFunc) = (default, null);
    }
}
