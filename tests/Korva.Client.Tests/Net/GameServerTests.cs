/*
 * Checks the client's connection to a game server over a real loopback socket: framing,
 * compression, heartbeats and reconnects. Connect has a Lua script open the connection and returns
 * the server's end as a RawPeer, through which a test writes and reads bare bytes. What the client
 * delivers is noted on the Lua side and compared by ExpectHeard, in order, while errors are
 * collected by TakeErrors. A reconnect shows up as a new call at the server, so a test must accept
 * it to obtain the peer that works from then on.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Korva.Client.Net;

namespace Korva.Client.Tests.Net;

public sealed class GameServerTests : OnlineGame
{
    /// <summary>
    /// Flags in the top bits of the header's second word; the opcode sits below them.
    /// </summary>
    const uint Gzip = 0x8000_0000, Lzma = 0x4000_0000;

    static readonly string LzmaText = string.Concat(Enumerable.Repeat("lzma\0", 40));
    static readonly byte[] LzmaBody = Convert.FromHexString("5d0000800000361e89dd7c0be2e7f1c74bffffb44a0000");

    [Fact]
    public void FramesOfEveryEncodingArriveHoweverTheyAreSplit()
    {
        var peer = Connect();
        byte[] frames = [.. Frame(500, "a\0b"u8), .. Frame(Gzip | 501, Zip("球\0")), .. Frame(Lzma | 502, LzmaBody), .. Frame(7, [])];
        // Tries each cut between two bytes, inside headers as well as bodies. All rounds share one
        // connection, so a byte lost or left over in one would spoil the next.
        for (int split = 1; split < frames.Length; split++)
        {
            peer.Write(frames.AsSpan(..split));
            // A frame between the two writes lets the client meet the first part alone.
            World.Step(0);
            peer.Write(frames.AsSpan(split..));
            ExpectHeard("packet 500 a\0b", "packet 501 球\0", $"packet 502 {LzmaText}", "packet 7 ");
        }
    }

    [Fact]
    public void AFrameThatTricklesInByteByByteArrivesWhole()
    {
        var peer = Connect();
        foreach (byte next in Frame(Gzip | 501, Zip("slow 球")))
        {
            peer.Write([next]);
            Step();
        }
        ExpectHeard("packet 501 slow 球");
    }

    [Fact]
    public void ABurstIsSpreadOverFramesAndOutlivesFailingScripts()
    {
        Connect().Write([.. Frame(1, "fail"u8), .. Enumerable.Range(10, 9).SelectMany(opcode => Frame((uint)opcode, []))]);
        Await("heardCount() > 0");
        // Ten packets were sent: six are heard in the first frame and the other four in the next.
        // The failing handler's packet counts among them and does not hold up those behind it.
        Run("expect(heardCount(), 6) wait() expect(heardCount(), 10)");
        Assert.Collection(TakeErrors(), first => Assert.Contains("the handler failed", first), second => Assert.Contains("no name", second));
    }

    [Fact]
    public void FramesThatInflateLargeAreInflatedWhileTheFramesRunOn()
    {
        // Small on the wire, large in the clear: they would hold up the frame that read them.
        const int Count = 6;
        // Each body is 4 MiB of zeros, so the six come to 24 MiB once inflated.
        byte[] large = NetManager.CompressGZip(new byte[4 << 20]);
        Connect().Write([.. Enumerable.Range(1, Count).SelectMany(opcode => Frame(Gzip | (uint)opcode, large))]);
        // Gives the frames time to arrive first, so that the spreading seen below is not merely
        // due to a slow wire.
        Thread.Sleep(200);

        int heard = 0, mostInAFrame = 0;
        Await(() =>
        {
            int now = (int)Get<double>("heardCount()");
            (mostInAFrame, heard) = (Math.Max(mostInAFrame, now - heard), now);
            return heard == Count;
        });
        Assert.Equal(1, mostInAFrame);
        // They must also arrive in the order sent. Nine characters cover "packet ", one digit and
        // a space, so this comparison holds only for opcodes below 10.
        Run($"local heard = takeHeard() for i = 1, {Count} do expect(heard[i]:sub(1, 9), 'packet ' .. i .. ' ') end");
    }

    [Fact]
    public void PacketsGoOutGzipped()
    {
        var peer = Connect();
        Run("net:SendPacket(Packet.New(13, 'a\\0b')) net:SendPacket(Packet.New(5, '')) wait(2) expectText(takeErrors(), 'no name')");
        int length = BinaryPrimitives.ReadInt32BigEndian(peer.Read(4));
        Assert.Equal([0x80, 0, 0, 13], peer.Read(4));
        Assert.Equal("a\0b"u8.ToArray(), NetManager.DecompressGZip(peer.Read(length)));
        // An empty packet is a bare header of 8 bytes that still carries the gzip flag. Coming in,
        // the same combination is refused, as the next test but one shows.
        Assert.Equal(Frame(Gzip | 5, []), peer.Read(8));
        // Opcode 13 is still the one named, although 5 was sent after it.
        Assert.EndsWith("0x000D", FPS.netMsg);
    }

    [Fact]
    public void NonsenseIsNeverDeliveredAndCostsTheConnection()
    {
        var peer = Connect();
        byte[][] frames =
        [
            Frame(Gzip | 1, "not gzip"u8),
            Frame(Gzip | 1, []),
            Frame(Gzip | 1, Zip(LzmaText).AsSpan(..^9)),
            Frame(Gzip | 1, NetManager.CompressGZip(new byte[TooLarge])),
            Frame(Lzma | 1, LzmaBody.AsSpan(..^4)),
            Frame(Lzma | 1, [0x5D, 0, 0, 0, 0x7F, .. LzmaBody[5..]]),
            [0xFF, 0xFF, 0xFF, 0xFF, 0, 0, 0, 1],
        ];
        // Each frame costs one connection, so the next goes to the peer that has just been
        // accepted. Exactly one error per round shows that the reconnect itself adds none.
        foreach (byte[] frame in frames)
        {
            peer.Write(frame);
            peer = Server.Accept(this);
            ExpectHeard("reconnect true");
            Assert.Single(TakeErrors());
        }
    }

    [Fact]
    public void NoDamagedStreamPassesForAWholeOne()
    {
        byte[] zipped = Zip(LzmaText);
        // Covers each proper prefix, from the empty one to the one that lacks only its last byte.
        for (int length = 0; length < zipped.Length; length++)
            Assert.Throws<InvalidDataException>(() => NetManager.DecompressGZip(zipped[..length]));
        for (int length = 0; length < LzmaBody.Length; length++)
            Assert.Throws<InvalidDataException>(() => NetManager.DecompressLZMA(LzmaBody[..length]));

        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        for (int round = 0; round < 200; round++)
        {
            byte[] noise = [(byte)random.Next(256), 0, 0, 1, 0, 0, .. Enumerable.Range(0, 60).Select(_ => (byte)random.Next(256))];
            Assert.Throws<InvalidDataException>(() => NetManager.DecompressLZMA(noise));
        }
    }

    [Fact]
    public void AnUnansweredHeartbeatReconnects()
    {
        var peer = Connect();
        // The first heartbeat is answered and the second is not. At 64.2 s in all the client is
        // still waiting; 1.2 s later it must have called again.
        Run("waitSeconds(30.2) net:ReceiveHeartBeat() waitSeconds(30 + 4)");
        Assert.Equal([.. Frame(Gzip | 5, []), .. Frame(Gzip | 5, [])], peer.Read(16));
        Assert.False(Server.IsCalled);

        StepSeconds(1.2f);
        peer = Server.Accept(this);
        ExpectHeard("reconnect true");

        Stage.AnnounceFocus(true);
        Step(2);
        ExpectHeard("focus");
        // Regaining focus sends a heartbeat at once, long before the next one would be due on the
        // new connection.
        Assert.Equal(Frame(Gzip | 5, []), peer.Read(8));
    }

    [Fact]
    public void AResetConnectionIsReplacedByOneThatWorks()
    {
        var peer = Connect();
        StepSeconds(2);
        peer.Reset();
        peer = Server.Accept(this);
        peer.Write(Frame(1, "again"u8));
        ExpectHeard("reconnect true", "packet 1 again");
        Assert.Contains("reset", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AConnectionThatTheServerClosesIsMadeAgainOnceTheReadGivesUp()
    {
        // An orderly close from the server goes unnoticed at first: after 29 s the client still
        // counts as connected. Only some 30 s of silence end the read, and the reconnect follows
        // within its interval.
        Connect().Dispose();
        Thread.Sleep(50);
        StepSeconds(29);
        Assert.True(Get<bool>("net.Connected"));
        StepSeconds(2 + NetManager.RECONNECT_INTERVAL);
        Server.Accept(this);
        ExpectHeard("reconnect true");
    }

    [Fact]
    public void DisconnectingEndsReconnectsButNotALaterHeartbeat()
    {
        Connect();
        // The heartbeat is still unanswered when the connection is dropped, so its expiry falls
        // into the waiting time and must not cause a reconnect. Neither may the packet sent
        // without a connection.
        Run("waitSeconds(2) net:RequestHeartBeat() net:Disconnect() waitSeconds(2) net:SendPacket(Packet.New(1, 'lost')) waitSeconds(20)");
        Assert.False(Server.IsCalled);
        Run("expect(heardCount(), 0) expect(net:GetSocketIP(), '<NO connection>') net:BeginConnect('127.0.0.1', port)");

        var peer = Server.Accept(this);
        Await("net.Connected");
        StepSeconds(31);
        Assert.Equal(Frame(Gzip | 5, []), peer.Read(8));
    }

    [Fact]
    public void TheConnectCallbackHearsReconnectsUntilOneSucceeds()
    {
        // Bound, so that the port stays ours, but refusing until it listens.
        using var late = new Socket(SocketType.Stream, ProtocolType.Tcp);
        late.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Run($"LuaHelper.GetGSNetManager():BeginConnect('127.0.0.1', {((IPEndPoint)late.LocalEndPoint!).Port}, note('connect'))");
        ExpectHeard("connect false");

        late.Listen();
        StepSeconds(5.1f);
        // The callback given to BeginConnect outlives the first failure and is told of the
        // success, after the reconnect has been announced.
        ExpectHeard("reconnect true", "connect true");
    }

    /// <summary>
    /// Leaves the manager in the Lua global net, which the scripts of the tests rely on. The
    /// success is heard before Accept because a listening socket completes connections by itself.
    /// </summary>
    RawPeer Connect()
    {
        Run("net = LuaHelper.GetGSNetManager() net:BeginConnect('127.0.0.1', port, note('connect'))");
        ExpectHeard("connect true");
        return Server.Accept(this);
    }

    static byte[] Zip(string text) => NetManager.CompressGZip(Encoding.UTF8.GetBytes(text));

    static byte[] Frame(uint header, ReadOnlySpan<byte> body)
    {
        byte[] frame = [.. new byte[8], .. body];
        // Length in the upper 32 bits and flags with opcode in the lower, both big-endian: "fail"
        // under opcode 1 begins 00 00 00 04 00 00 00 01.
        BinaryPrimitives.WriteUInt64BigEndian(frame, (ulong)body.Length << 32 | header);
        return frame;
    }
}
