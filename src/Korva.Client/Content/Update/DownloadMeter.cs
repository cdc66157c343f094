namespace Korva.Client.Content;

/// <summary>How far a patch has come, and how fast, in megabytes.</summary>
sealed class DownloadMeter(IEnumerable<PatchData> files)
{
    const float BytesPerMegabyte = 1 << 20;

    long received, receivedAtWindowStart;
    float windowStart = Time.Real;

    public float Total { get; } = files.Sum(file => (long)file.Size) / BytesPerMegabyte;

    public float Received => received / BytesPerMegabyte;

    /// <summary>What came in the last full window, which lasts just over a second.</summary>
    public float Speed { get; private set; }

    public void Add(long bytes)
    {
        received += bytes;
        if (Time.Real - windowStart > 1)
            (Speed, receivedAtWindowStart, windowStart) = ((received - receivedAtWindowStart) / BytesPerMegabyte, received, Time.Real);
    }
}
