using System.Diagnostics;

namespace Korva.Client.Tests.Net;

/// <summary>The scripts' HTTP with attempts of half a second.</summary>
public sealed class HttpPatienceTests() : OnlineGame(new() { HttpAttemptSeconds = AttemptSeconds })
{
    const double AttemptSeconds = 0.5;

    [Fact]
    public void AServerThatTricklesHoldsTheLaterRepliesOnlyForItsAttempts()
    {
        using var prompt = new FileServer { Files = { ["/prompt"] = [.. "at once"u8] } };
        var waited = Stopwatch.StartNew();
        Run($"LuaHelper.DoGetNoEncry('http://127.0.0.1:' .. port .. '/slow', note('never')) LuaHelper.DoGetNoEncry('{prompt.Url}/prompt', note('prompt'))");
        for (int attempt = 0; attempt < 4; attempt++)
        {
            var peer = Server.Accept(this);
            peer.ReadRequest();
            _ = Task.Run(() => Trickle(peer));
        }
        ExpectHeard("prompt  at once", "idle");
        Assert.InRange(waited.Elapsed.TotalSeconds, 3 * AttemptSeconds, 4 * AttemptSeconds + 5);
        ExpectError($"HTTP GET http://127.0.0.1:{Server.Port}/slow: given up after 4 attempts, the last because no whole reply within 0.5 s (httpAttemptSeconds)");
    }

    /// <summary>Headers, and then a byte of the body every tenth of a second, until the other end hangs up.</summary>
    static async Task Trickle(RawPeer peer)
    {
        try
        {
            peer.Write("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n");
            while (true)
            {
                peer.Write("x");
                await Task.Delay(100);
            }
        }
        catch (Exception gone) when (gone is IOException or ObjectDisposedException)
        {
            // Given up, as it should be.
        }
    }
}
