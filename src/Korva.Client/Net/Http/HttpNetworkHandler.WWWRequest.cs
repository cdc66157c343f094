namespace Korva.Client.Net;

public partial class HttpNetworkHandler
{
    /// <summary>A queued HTTP request with its running attempt.</summary>
    internal sealed class WWWRequest : IRecycleableObj
    {
        /// <summary>The running attempt, or none before the first.</summary>
        Task<HttpAttempt>? mWWW;
        int mRetryCount;
        readonly int mMaxRetryCount = 3;

        /// <summary>The script function to call with the reply, or none.</summary>
        object? mCallbackFunc;

        bool mEncry = true;

        HttpCall call;
        CancellationTokenSource dropping = new();

        public Task<HttpAttempt>? WWWObj { get => mWWW; set => mWWW = value; }

        public object? CallbackFunc { get => mCallbackFunc; set => mCallbackFunc = value; }

        /// <summary>The body and the reply are encrypted.</summary>
        public bool Encry { get => mEncry; set => mEncry = value; }

        public bool IsDone => mWWW is { } transfer && Web.Poll(transfer);

        /// <summary>The reply in the clear, once <see cref="Reply"/> has found one.</summary>
        public HttpReply? Replied { get; private set; }

        /// <summary>Why the last attempt brought no reply, when <see cref="Reply"/> was null.</summary>
        public string Fault { get; private set; } = "";

        /// <summary>One line for the log: the request, its attempts and the fault of the last.</summary>
        public string Failure => $"HTTP {call.Name}: given up after {mRetryCount} attempts, the last because {Fault}";

        /// <summary>Readies the request; its first attempt waits for <see cref="Start"/>.</summary>
        public void Prepare(HttpCall call, object? callback, bool isEncrypted) => (this.call, mCallbackFunc, mEncry) = (call, callback, isEncrypted);

        public void Start() => mWWW = call.Send(Web.Current, TimeSpan.FromSeconds(Settings.Current.HttpAttemptSeconds), dropping.Token);

        /// <summary>Ends the attempt on the network, so that a dropped request gives its socket back at once.</summary>
        public void Drop()
        {
            dropping.Cancel();
            dropping = new();
        }

        /// <summary>The finished attempt's reply in the clear; null when it failed or cannot be decrypted.</summary>
        public HttpReply? Reply()
        {
            var (reply, fault) = mWWW?.Result ?? HttpAttempt.Failed("never sent");
            if (reply is { } clear && mEncry)
            {
                string? text = Xxtea.DecryptFromBase64(clear.Text, AppConst.EncryptKey);
                (reply, fault) = text is null ? (null, "the reply cannot be decrypted") : (clear with { Text = text }, "");
            }
            (Fault, Replied) = (fault, reply);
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
            (mWWW, mRetryCount, Replied, Fault) = (null, 0, null, "");
        }

        public void OnReuse()
        {
        }

        public void OnRecyle()
        {
            Reset();
            (call, mCallbackFunc) = (default, null);
        }
    }
}
