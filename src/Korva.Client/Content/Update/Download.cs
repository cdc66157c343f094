using System.Security.Cryptography;

namespace Korva.Client.Content;

/// <summary>One file on its way from a server into a draft on disk, off the main thread.</summary>
sealed class Download
{
    const int ChunkBytes = 64 << 10;
    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(60);

    long received;

    /// <summary>What a failure would mean at the present step.</summary>
    Outcome risk = Outcome.Missing;

    /// <summary>The draft is closed, and the caller's to keep or delete, when <see cref="Work"/> is done.</summary>
    public Download(string url, PatchData expected, Stream draft)
    {
        var web = Web.Current;
        Work = Task.Run(async () =>
        {
            try
            {
                await using (draft)
                    return await Run(web, url, expected, draft);
            }
            catch (Exception error) when (Web.IsTransferFailure(error) || error is ObjectDisposedException)
            {
                return risk;
            }
        });
    }

    public enum Outcome
    {
        Verified,

        /// <summary>The server has no such file, or another one.</summary>
        Missing,
        Cut,
        NotWritten,
    }

    public Task<Outcome> Work { get; }

    public long Received => Interlocked.Read(ref received);

    async Task<Outcome> Run(Web web, string url, PatchData expected, Stream draft)
    {
        if (!Checks.IsWebAddress(url))
            return Outcome.Missing;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(web.Closing);
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Headers = { ConnectionClose = true } };
        using var response = await web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        // A body longer than the manifest says is another file, and would only fill the disk.
        if (!response.IsSuccessStatusCode || response.Content.Headers.ContentLength is not { } length || length > expected.Size)
            return Outcome.Missing;

        // A body shorter than the manifest says is another file too, whatever its digest.
        string? digest = await Copy(await response.Content.ReadAsStreamAsync(patience.Token), draft, expected.Size, patience);
        return digest is not null && received == expected.Size && expected.HasDigest(digest) ? Outcome.Verified : Outcome.Missing;
    }

    /// <summary>
    /// Returns the digest of what was copied, or null when the body outgrew the cap. A body that ends before its announced length
    /// throws.
    /// </summary>
    async Task<string?> Copy(Stream body, Stream draft, long cap, CancellationTokenSource patience)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        byte[] chunk = new byte[ChunkBytes];
        for (int count = -1; count != 0;)
        {
            risk = Outcome.Cut;
            patience.CancelAfter(LongestSilence);
            count = await body.ReadAsync(chunk, patience.Token);
            if (received + count > cap)
                return null;

            risk = Outcome.NotWritten;
            draft.Write(chunk, 0, count);
            digest.AppendData(chunk, 0, count);
            Interlocked.Add(ref received, count);
        }
        (draft as FileStream)?.Flush(flushToDisk: true);
        return Convert.ToHexString(digest.GetHashAndReset());
    }
}
