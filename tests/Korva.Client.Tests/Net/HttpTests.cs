using System.Text;

namespace Korva.Client.Tests.Net;

public sealed class HttpTests : OnlineGame
{
    public HttpTests() => Run("url = 'http://127.0.0.1:' .. port .. '/'");

    [Fact]
    public void RepliesKeepTheOrderOfTheRequestsAndOutliveFailingCallbacks()
    {
        Run("LuaHelper.DoGetNoEncry(url, function() note('first')() error('the callback failed') end)");
        var first = Server.Accept(this);
        Run("LuaHelper.DoPostNoEncry(url, '{}', nil)");
        Answer("second 球");
        Step(10);
        Run("expect(heardCount(), 0)");

        first.ReadRequest();
        first.Reply("");
        ExpectHeard("first", "unclaimed second 球", "idle");
        ExpectError("the callback failed");
    }

    [Fact]
    public void PostsAreEncryptedAndCarryTheCookieWhichGetsNeverDo()
    {
        Run("LuaHelper.DoPost(url, 'a', note('reply'))");
        var (headers, body) = Answer("cZqzTKk1iHY=", headers: "Set-Cookie: sid=7; Path=/\r\n");
        Assert.Equal(("cZqzTKk1iHY=", "application/json", false), (body, headers["Content-Type"], headers.ContainsKey("Cookie")));
        ExpectHeard("reply  a", "idle");

        Run("LuaHelper.DoPostNoEncry(url, 'plain', nil)");
        (headers, body) = Answer("");
        Assert.Equal(("plain", "sid=7"), (body, headers["Cookie"]));

        Run("LuaHelper.DoGetNoEncry(url, nil)");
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
        Assert.Equal(Encoding.Latin1.GetString(Encoding.UTF8.GetBytes("sid=球")), Answer("fine").Headers["Cookie"]);
        ExpectHeard("second  fine", "idle");
    }

    [Fact]
    public void EveryKindOfFailureIsRetriedFourTimesInAll()
    {
        Run("LuaHelper.DoPost(url, 'a', note('never'))");
        Answer("cZqzTKk1iHY=", status: 500);
        Answer("not Base64!");
        AnswerRaw("\0\u0001garbage\r\n\r\n");
        AnswerRaw($"HTTP/1.1 200 OK\r\nContent-Length: {TooLarge}\r\n\r\n");
        ExpectHeard("idle");
        Assert.False(Server.IsCalled);

        Run("LuaHelper.DoPostNoEncry(url, 'again', note('reply'))");
        AnswerRaw("HTTP/1.1 200 OK\r\n\r\nno headers");
        AnswerRaw("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut");
        Assert.Equal("again", Answer("at last").Body);
        ExpectHeard("reply  at last", "idle");
    }

    [Fact]
    public void AFloodOfRequestsWaitsItsTurnForTheNetwork()
    {
        int most = Settings.Current.MostHttpTransfers, count = 3 * most;
        Run($"for i = 1, {count} do LuaHelper.DoGetNoEncry(url .. i, note('reply')) end");
        var first = Enumerable.Range(0, most).Select(_ => Server.Accept(this)).ToList();
        for (int frame = 0; frame < 20; frame++, Thread.Sleep(10)) Step();
        Assert.False(Server.IsCalled);

        // Answered backwards, and each answer lets one more request out.
        first.AsEnumerable().Reverse().ToList().ForEach(peer => peer.Reply(peer.ReadRequest().Headers[""].Split(' ')[1]));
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
        for (int attempt = 0; attempt < 4; attempt++)
            Assert.False(Server.Accept(this).OfferUntrustedCertificate());
        ExpectHeard("idle");
    }

    [Fact]
    public void AResetDropsTheRequestThatHeldUpTheQueue()
    {
        Run("LuaHelper.DoGetNoEncry(url, note('dropped'))");
        var dropped = Server.Accept(this);
        dropped.ReadRequest();
        Run("LuaHelper.RestNetworkHandler() LuaHelper.DoGetNoEncry('no address', note('never')) LuaHelper.DoGetNoEncry(url, note('reply'))");
        Answer("fresh");
        ExpectHeard("reply  fresh", "idle");

        // Its connection is given back rather than left to a server that may never answer.
        Assert.Equal(0, dropped.Stream.Read(new byte[1]));
    }

    [Fact]
    public void ARedirectToNoAddressIsAFailedTransfer()
    {
        var fetching = Web.Current.Fetch($"http://127.0.0.1:{Server.Port}/");
        Answer("", status: 302, headers: "Location: file:///etc/passwd\r\n");
        Await(() => fetching.IsCompleted);
        Assert.True(fetching is { IsCompletedSuccessfully: true, Result.Body: null });
    }

    (Dictionary<string, string> Headers, string Body) Answer(string body, int status = 200, string headers = "")
    {
        var peer = Server.Accept(this);
        var request = peer.ReadRequest();
        peer.Reply(body, status, headers);
        return request;
    }

    void AnswerRaw(string text)
    {
        using var peer = Server.Accept(this);
        peer.ReadRequest();
        peer.Write(text);
    }
}
