/*
 * Plays the server for the scripts' HTTP calls and checks their order, retries, size limits,
 * cookies and encryption. A test queues requests from Lua with Run, takes the connections through
 * Answer, AnswerRaw or Server.Accept, and then has ExpectHeard wait for what the Lua callbacks
 * noted. Connections are taken in the order they arrive, so the calls to Answer in a test must
 * follow the order of the client's attempts. In most tests "idle" is expected as the last thing
 * heard, even after a request that was given up.
 */
using System.Text;
using Korva.Client.Net;

namespace Korva.Client.Tests.Net;

public sealed class HttpTests : OnlineGame
{
    /// <summary>
    /// The base constructor has already created the server, so its port is known here and every
    /// script can use the global url.
    /// </summary>
    public HttpTests() => Run($"url = '{Url}'");

    /// <summary>
    /// The closing slash matters: the flood test appends a number to get paths such as /7, and the
    /// error texts quote the address whole.
    /// </summary>
    string Url => $"http://127.0.0.1:{Server.Port}/";

    [Fact]
    public void RepliesKeepTheOrderOfTheRequestsAndOutliveFailingCallbacks()
    {
        // The callback notes "first" and then raises an error, which must end up in the log and
        // not stop the replies behind it.
        Run("LuaHelper.DoGetNoEncry(url, function() note('first')() error('the callback failed') end)");
        var first = Server.Accept(this);
        Run("LuaHelper.DoPostNoEncry(url, '{}', nil)");
        // Completes the second request while the first is still unanswered. The ten steps that
        // follow must deliver nothing, because a reply waits for those before it.
        Answer("second 球");
        Step(10);
        Run("expect(heardCount(), 0)");

        first.ReadRequest();
        // Frees the queue: the held reply comes right after the first. It was posted with nil as
        // its callback, so it is heard as "unclaimed".
        first.Reply("");
        ExpectHeard("first", "unclaimed second 球", "idle");
        ExpectError("the callback failed");
    }

    [Fact]
    public void PostsAreEncryptedAndCarryTheCookieWhichGetsNeverDo()
    {
        Run("LuaHelper.DoPost(url, 'a', note('reply'))");
        // The body that 'a' turns into is sent back as the reply, and the script hears 'a' again,
        // so one text checks both directions. No cookie can be sent yet, as this reply is the one
        // that sets it.
        var (headers, body) = Answer("cZqzTKk1iHY=", headers: "Set-Cookie: sid=7; Path=/\r\n");
        Assert.Equal(("cZqzTKk1iHY=", "application/json", false), (body, headers["Content-Type"], headers.ContainsKey("Cookie")));
        ExpectHeard("reply  a", "idle");

        Run("LuaHelper.DoPostNoEncry(url, 'plain', nil)");
        (headers, body) = Answer("");
        // Only the name and value return to the server; the Path attribute is dropped.
        Assert.Equal(("plain", "sid=7"), (body, headers["Cookie"]));

        Run("LuaHelper.DoGetNoEncry(url, nil)");
        // ReadRequest keeps the request line under "", so these two keys mean a GET whose only
        // real header is Host. Any header added to GETs breaks this line.
        Assert.Equal(["", "Host"], Answer("").Headers.Keys.Order());
        Assert.DoesNotContain(Lines, line => line.Text.Contains("sid=7"));
    }

    [Fact]
    public void ACookieThatIsNotPlainAsciiGoesBackAsItCame()
    {
        Run("LuaHelper.DoPostNoEncry(url, 'a', note('first'))");
        Answer("ok", headers: "Set-Cookie: sid=球; Path=/\r\n");
        ExpectHeard("first  ok", "idle");

        Run("LuaHelper.DoPostNoEncry(url, 'b', note('second'))");
        // The server sends 球 as three UTF-8 bytes, and ReadRequest turns each received byte into
        // one character. Reading the expected bytes as Latin-1 gives the same view, so this
        // compares the cookie byte by byte.
        Assert.Equal(Encoding.Latin1.GetString(Encoding.UTF8.GetBytes("sid=球")), Answer("fine").Headers["Cookie"]);
        ExpectHeard("second  fine", "idle");
    }

    [Fact]
    public void EveryKindOfFailureIsRetriedFourTimesInAll()
    {
        Run("LuaHelper.DoPost(url, 'a', note('never'))");
        // Four attempts fail in four ways: a bad status, an encrypted reply that is not Base64,
        // bytes that are not HTTP, and an announced length one byte over the limit. Only the last
        // cause is reported.
        Answer("cZqzTKk1iHY=", status: 500);
        Answer("not Base64!");
        AnswerRaw("\0\u0001garbage\r\n\r\n");
        AnswerRaw($"HTTP/1.1 200 OK\r\nContent-Length: {TooLarge}\r\n\r\n");
        ExpectHeard("idle");
        // No fifth connection may be waiting once the queue is idle.
        Assert.False(Server.IsCalled);
        ExpectError($"HTTP POST {Url}: given up after 4 attempts, the last because the reply is larger than the {TooLarge - 1} bytes");

        Run("LuaHelper.DoPostNoEncry(url, 'again', note('reply'))");
        // This reply gives no length and ends only with the connection, which counts as a failure.
        // The next promises 9 bytes and brings 3. The third attempt must still carry the whole
        // body.
        AnswerRaw("HTTP/1.1 200 OK\r\n\r\nno headers");
        AnswerRaw("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut");
        Assert.Equal("again", Answer("at last").Body);
        ExpectHeard("reply  at last", "idle");
    }

    /// <summary>A gigabyte announced, or sent in chunks, or a hundred thousand headers: each attempt is cut, and the request dropped.</summary>
    [Theory]
    [InlineData("length", "the reply is larger than the 16777216 bytes that largestMessageBytes allows a message")]
    [InlineData("chunks", "the reply is larger than the 16777216 bytes that largestMessageBytes allows a message")]
    [InlineData("headers", "The HTTP response headers length exceeded the set limit of 65536 bytes.")]
    public void AHugeReplyIsCutAndItsRequestDroppedWithOneLine(string kind, string cause)
    {
        Run("LuaHelper.DoGetNoEncry(url, note('never'))");
        for (int attempt = 0; attempt < 4; attempt++)
        {
            var peer = Server.Accept(this);
            peer.ReadRequest();
            // Runs in the background, since writing a gigabyte blocks as soon as the client stops
            // reading, and the test's thread is needed to go on with the game.
            _ = Task.Run(() => SendHuge(peer, kind));
        }
        ExpectHeard("idle");
        ExpectError($"HTTP GET {Url}: given up after 4 attempts, the last because {cause}");
    }

    static void SendHuge(RawPeer peer, string kind)
    {
        const int Gigabyte = 1 << 30, Chunk = 1 << 20, Headers = 100_000;
        byte[] body = new byte[Chunk];
        try
        {
            switch (kind)
            {
                case "length":
                    peer.Write($"HTTP/1.1 200 OK\r\nContent-Length: {Gigabyte}\r\n\r\n");
                    // Writes 1,024 blocks of one mebibyte, unless the client hangs up first, which
                    // surfaces as one of the exceptions caught below.
                    for (int sent = 0; sent < Gigabyte; sent += Chunk) peer.Write(body);
                    break;
                case "chunks":
                    peer.Write("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n");
                    // A chunk is its size in hexadecimal, here 100000, then the data and a line
                    // break.
                    for (int sent = 0; sent < Gigabyte; sent += Chunk) peer.Write([.. Encoding.ASCII.GetBytes($"{Chunk:x}\r\n"), .. body, .. "\r\n"u8]);
                    break;
                default:
                    // Each header line takes at least 8 bytes, so the whole is over 800,000 bytes
                    // against the limit of 65,536.
                    peer.Write($"HTTP/1.1 200 OK\r\n{string.Concat(Enumerable.Range(0, Headers).Select(n => $"X-{n}: v\r\n"))}Content-Length: 0\r\n\r\n");
                    break;
            }
        }
        catch (Exception gone) when (gone is IOException or ObjectDisposedException)
        {
            // Cut by the other end, as it should be.
        }
    }

    [Fact]
    public void AFloodOfRequestsWaitsItsTurnForTheNetwork()
    {
        int most = Settings.Current.MostHttpTransfers, count = 3 * most;
        Run($"for i = 1, {count} do LuaHelper.DoGetNoEncry(url .. i, note('reply')) end");
        // Accepts as many connections as may be open at once and leaves them all unanswered, so
        // the other two thirds of the requests have to wait.
        var first = Enumerable.Range(0, most).Select(_ => Server.Accept(this)).ToList();
        // Gives a connection too many about 200 ms and 20 frames to show up.
        for (int frame = 0; frame < 20; frame++, Thread.Sleep(10)) Step();
        Assert.False(Server.IsCalled);

        // Answered backwards, and each answer lets one more request out.
        first.AsEnumerable().Reverse().ToList().ForEach(peer => peer.Reply(peer.ReadRequest().Headers[""].Split(' ')[1]));
        // Each connection accepted here exists only because an earlier one was answered. The reply
        // is the path from the request line, so "GET /7 HTTP/1.1" is answered with "/7", and the
        // numbers must be heard from 1 upwards although the first batch was answered backwards.
        for (int next = most; next < count; next++)
        {
            var peer = Server.Accept(this);
            peer.Reply(peer.ReadRequest().Headers[""].Split(' ')[1]);
        }
        ExpectHeard([.. Enumerable.Range(1, count).Select(i => $"reply  /{i}"), "idle"]);
    }

    [Fact]
    public void AReplyThatTricklesInByteByByteArrivesWhole()
    {
        Run("LuaHelper.DoGetNoEncry(url, note('reply'))");
        var peer = Server.Accept(this);
        peer.ReadRequest();
        // The length 8 is 5 bytes for "slow " and 3 for 球, so the character itself is split over
        // several writes.
        foreach (byte next in Encoding.UTF8.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nslow 球"))
        {
            peer.Write([next]);
            Step();
        }
        ExpectHeard("reply  slow 球", "idle");
    }

    [Fact]
    public void AServerWithAnUntrustedCertificateIsAFailedTransfer()
    {
        Run("LuaHelper.DoGetNoEncry('https://127.0.0.1:' .. port .. '/', note('never'))");
        // OfferUntrustedCertificate returns true only if the client sends data after the
        // handshake, so false is needed in all four attempts.
        for (int attempt = 0; attempt < 4; attempt++)
            Assert.False(Server.Accept(this).OfferUntrustedCertificate());
        ExpectHeard("idle");
        ExpectError("the last because The SSL connection could not be established, see inner exception. The remote certificate is invalid");
    }

    [Fact]
    public void AResetDropsTheRequestThatHeldUpTheQueue()
    {
        Run("LuaHelper.DoGetNoEncry(url, note('dropped'))");
        var dropped = Server.Accept(this);
        dropped.ReadRequest();
        // The request to 'no address' fails without reaching the server, so the next connection
        // accepted belongs to the last request. The callback of the dropped one must stay silent.
        Run("LuaHelper.RestNetworkHandler() LuaHelper.DoGetNoEncry('no address', note('never')) LuaHelper.DoGetNoEncry(url, note('reply'))");
        Answer("fresh");
        ExpectHeard("reply  fresh", "idle");
        ExpectError("HTTP GET no address: given up after 4 attempts, the last because not an http or https address");

        // Its connection is given back rather than left to a server that may never answer.
        Assert.Equal(0, dropped.Stream.Read(new byte[1]));
    }

    [Fact]
    public void WithoutItsQueueTheManagerResetsNothingAndQueuesNothing()
    {
        // Takes away the component that holds the queue while its manager lives on. The reset must
        // then pass quietly, whereas a new request raises an error in the script.
        Managers.Get<NetworkManager>()!.Object.Get<HttpNetworkHandler>()!.DestroyNow();
        Run("""
            LuaHelper.RestNetworkHandler()
            expectError('the HTTP queue is gone', LuaHelper.DoGetNoEncry, url, note('never'))
            """);
        Step(5);
        Assert.False(Server.IsCalled);
    }

    [Fact]
    public void ARedirectToNoAddressIsAFailedTransfer()
    {
        // Calls Fetch directly, without the scripts' queue. The redirect leads to a file address,
        // and the task must end normally with a null body instead of throwing.
        var fetching = Web.Current.Fetch($"http://127.0.0.1:{Server.Port}/");
        Answer("", status: 302, headers: "Location: file:///etc/passwd\r\n");
        Await(() => fetching.IsCompleted);
        Assert.True(fetching is { IsCompletedSuccessfully: true, Result.Body: null });
    }

    (Dictionary<string, string> Headers, string Body) Answer(string body, int status = 200, string headers = "")
    {
        // Waits for the next connection, reads its request before replying, and returns that
        // request for the test to check.
        var peer = Server.Accept(this);
        var request = peer.ReadRequest();
        peer.Reply(body, status, headers);
        return request;
    }

    /// <summary>
    /// Sends the text as it stands, so it must bring its own status line and headers. Leaving the
    /// method closes the connection, which is what cuts a short reply off.
    /// </summary>
    void AnswerRaw(string text)
    {
        using var peer = Server.Accept(this);
        peer.ReadRequest();
        peer.Write(text);
    }
}
