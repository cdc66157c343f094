using System.Security.Cryptography;

namespace Korva.Client.Content;

/// <summary>One file on its way from a server into a draft on disk, off the main thread.</summary>
sealed class Download
{
    const int ChunkBytes = 64 << 10;

    long received;

    /// <summary>What a failure would mean at the present step.</summary>
    Outcome risk = Outcome.Missing;

    /// <summary>The draft is closed, and the caller's to keep or delete, when <see cref="Work"/> is done.</summary>
    public Download(string url, PatchData expected, Stream draft)
    {
        var (web, pace) = (Web.Current, TransferPace.Update);
        Work = Task.Run(async () =>
        {
            using var watch = pace.Start(web.Closing);
            try
            {
                await using (draft)
                    return await Run(web, url, expected, draft, watch);
            }
            catch (Exception error) when (Web.IsTransferFailure(error) || error is ObjectDisposedException)
            {
                // A server too slow to wait for is as good as a lost network, whatever step it held up.
                return watch.HasRunOut ? Failed(Outcome.Cut, watch.Reason) : Failed(risk, Web.Describe(error));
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

    /// <summary>What went wrong, for the log, once <see cref="Work"/> is done with another outcome than success.</summary>
    public string Fault { get; private set; } = "";

    async Task<Outcome> Run(Web web, string url, PatchData expected, Stream draft, PaceWatch watch)
    {
        if (!Checks.IsWebAddress(url))
            return Failed(Outcome.Missing, "not an http or https address");
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Headers = { ConnectionClose = true } };
        using var response = await web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, watch.Token);
        if (!response.IsSuccessStatusCode)
            return Failed(Outcome.Missing, $"the server answered {(int)response.StatusCode}");

        // A body of another length than the list gives is another file, whatever its digest; a longer one would only fill the disk.
        if (response.Content.Headers.ContentLength is not { } length)
            return Failed(Outcome.Missing, "the server gives no length");
        if (length != expected.Size)
            return Failed(Outcome.Missing, $"the server's file is {length} bytes, where the list gives {expected.Size}");

        string? digest = await Copy(await response.Content.ReadAsStreamAsync(watch.Token), draft, expected.Size, watch);
        if (digest is null)
            return Failed(Outcome.Missing, $"longer than the {expected.Size} bytes that the list gives");
        return expected.HasDigest(digest)
            ? Outcome.Verified
            : Failed(Outcome.Missing, $"its digest is {digest}, where the list gives {expected.MD5}");
    }

    Outcome Failed(Outcome outcome, string fault)
    {
        Fault = fault;
        return outcome;
    }

    /// <summary>
    /// Returns the digest of what was copied, or null when the body outgrew the cap. A body that ends before its announced length
    /// throws.
    /// </summary>
    async Task<string?> Copy(Stream body, Stream draft, long cap, PaceWatch watch)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        byte[] chunk = new byte[ChunkBytes];
        for (int count = -1; count != 0;)
        {
            risk = Outcome.Cut;
            count = await body.ReadAsync(chunk, watch.Token);
            watch.Heard(count);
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
