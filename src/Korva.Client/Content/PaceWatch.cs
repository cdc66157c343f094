using System.Diagnostics;

namespace Korva.Client.Content;

/// <summary>
/// Cancels a transfer that keeps too slow a pace. Each byte that comes buys 1/rate seconds more, and no more than the patience
/// is ever held in hand, so a trickle runs out in about the patience however fast the transfer once was.
/// </summary>
public sealed class PaceWatch : IDisposable
{
    readonly TransferPace pace;
    readonly CancellationTokenSource giving;
    readonly CancellationToken closing;
    readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>Seconds on the clock.</summary>
    double deadline;

    /// <summary>Whether the deadline is that of silence, rather than of the rate.</summary>
    bool isSilent = true;

    public PaceWatch(TransferPace pace, CancellationToken closing)
    {
        (this.pace, this.closing, deadline) = (pace, closing, pace.Patience.TotalSeconds);
        giving = CancellationTokenSource.CreateLinkedTokenSource(closing);
        giving.CancelAfter(pace.Patience);
    }

    /// <summary>Cancelled when the pace runs out, or the world closes.</summary>
    public CancellationToken Token => giving.Token;

    /// <summary>Whether the transfer ended for being too slow, rather than because the world closed.</summary>
    public bool HasRunOut => giving.IsCancellationRequested && !closing.IsCancellationRequested;

    /// <summary>What ran out, for the log.</summary>
    public string Reason => isSilent
        ? $"nothing came for {pace.Patience.TotalSeconds} s (updatePatienceSeconds)"
        : $"it came slower than {pace.LeastBytesPerSecond} bytes a second (leastUpdateBytesPerSecond)";

    /// <summary>Counts bytes that came.</summary>
    public void Heard(int bytes)
    {
        if (bytes <= 0 || giving.IsCancellationRequested)
            return;
        double now = clock.Elapsed.TotalSeconds, earned = deadline + (double)bytes / pace.LeastBytesPerSecond;
        (deadline, isSilent) = earned < now + pace.Patience.TotalSeconds ? (earned, false) : (now + pace.Patience.TotalSeconds, true);
        if (deadline <= now)
            giving.Cancel();
        else
            giving.CancelAfter(TimeSpan.FromSeconds(deadline - now));
    }

    public void Dispose() => giving.Dispose();
}
