/*
 * Plays a WebSocket server byte by byte and checks what the scripts send, hear and log. Open
 * connects from Lua, has Answer complete the handshake, and waits until the script has heard
 * "open". After that a test writes frames built by Frame, reads the client's with Receive, and
 * compares what was heard through ExpectHeard. Each Open makes a new connection, and a test's peer
 * variable stands for one connection only.
 */
using System.Security.Cryptography;
using System.Text;
using Korva.Client.Net;

namespace Korva.Client.Tests.Net;

public sealed class WebSocketTests : OnlineGame
{
    /// <summary>
    /// First bytes of a frame: 0x80 marks the last fragment and the low four bits are the opcode, 1
    /// for text, 2 for binary, 8 for close. FirstFragment is binary without the end mark, and
    /// LastFragment is a continuation, opcode 0, with it.
    /// </summary>
    const byte Text = 0x81, Binary = 0x82, Close = 0x88, FirstFragment = 0x02, LastFragment = 0x80;

    /// <summary>
    /// A message header of twelve bytes. Bytes 4 to 7 hold the code with the high byte first, 1 *
    /// 256 + 0x2C = 300; the nines fill fields whose values do not show in what the script hears.
    /// </summary>
    static readonly byte[] Code300 = [9, 9, 9, 9, 0, 0, 1, 0x2C, 9, 9, 9, 9];

    public WebSocketTests() => Run("ws, url = LuaHelper.GetWebSocketManager(), 'ws://127.0.0.1:' .. port");

    [Fact]
    public void MessagesCrossBothWaysAndAreNumberedFromEachOpen()
    {
        var peer = Open();
        Run("ws:Send(7, 'a\\0b') ws:Send(-1, '') ws:ReConnect()");
        // A sent message is its number, its code and a zero field, four bytes each, followed by
        // the body. The zero byte inside 'a\0b' must survive, and code -1 goes out as four bytes
        // of 255.
        Assert.Equal([0, 0, 0, 1, 0, 0, 0, 7, 0, 0, 0, 0, 97, 0, 98], Receive(peer));
        Assert.Equal([0, 0, 0, 2, 255, 255, 255, 255, 0, 0, 0, 0], Receive(peer));

        peer = Open();
        Run("ws:Send(1, '') expect(ws:handlServerByte('abcd\\0\\0\\1\\44ijklm')[1][0], 44)");
        // Byte 3 is the low byte of the number, which is 1 again on the new connection.
        Assert.Equal(1, Receive(peer)[3]);
        // The two fragments make one message, code 300 with the body "x\0". The text frame and the
        // one-byte binary frame are no packets: the latter is logged as too short, and neither
        // ends the connection.
        peer.Write([.. Frame(FirstFragment, Code300), .. Frame(LastFragment, [120, 0]), .. Frame(Text, [104]), .. Frame(Binary, [1])]);
        peer.Write([.. Frame(Binary, Code300), .. Frame(Close, [])]);
        ExpectHeard("packet 300 x\0", "packet 300 ", "closed");
        ExpectError("shorter than its header");
    }

    [Fact]
    public void AClosedConnectionIsNeverHeardFromAgain()
    {
        var old = Open();
        Run("ws:Close() expectError('not connected', ws.Send, ws, 1, '')");
        // Written to a connection that the script has closed: neither the packet nor a "closed"
        // may be heard, or the checks after the next Open would find it first.
        old.Write([.. Frame(Binary, Code300), .. Frame(Close, [])]);
        Receive(old);

        var peer = Open();
        peer.Write(Frame(Binary, [.. Code300, 33]));
        ExpectHeard("packet 300 !");

        // The handler was looked up once, and is kept.
        Run("DistributePacket = note('replaced')");
        // Byte 34 is the quotation mark. Hearing "packet" and not "replaced" shows that the
        // earlier function is still the one called.
        peer.Write(Frame(Binary, [.. Code300, 34]));
        ExpectHeard("packet 300 \"");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GarbageOrAnOversizedMessageClosesTheConnection(bool isOversized)
    {
        // A length byte of 127 announces eight more bytes with the high byte first, hence the
        // Reverse. The length is one byte over the largest message allowed.
        byte[] longLength = [127, .. BitConverter.GetBytes((long)TooLarge).Reverse()];
        Open().Write(isOversized ? [Binary, .. longLength, .. new byte[TooLarge]] : [.. Enumerable.Repeat((byte)0xFF, 20)]);
        ExpectHeard("closed");
        ExpectError("WebSocket Error:");
    }

    /// <summary>
    /// Each entry is one complete frame that breaks a single rule. In the masked one, 0x80 | 1
    /// means masked with one byte of payload; 1 to 4 are the mask and 5 is the payload, and a
    /// server must not mask.
    /// </summary>
    static readonly Dictionary<string, byte[]> ProtocolFaults = new()
    {
        ["an unknown opcode"] = Frame(0x83, [1]),
        ["a reserved bit"] = Frame((byte)(Binary | 0x40), [1]),
        ["text that is not UTF-8"] = Frame(Text, [0x61, 0xFF, 0xFE]),
        ["a masked frame"] = [Binary, 0x80 | 1, 1, 2, 3, 4, 5],
    };

    /// <summary>
    /// The theory passes names rather than byte arrays, so each case is shown by its fault.
    /// </summary>
    public static TheoryData<string> ProtocolFaultNames => [.. ProtocolFaults.Keys];

    [Theory]
    [MemberData(nameof(ProtocolFaultNames))]
    public void AServerThatBreaksTheProtocolIsLeftWithOneLine(string fault)
    {
        Open().Write(ProtocolFaults[fault]);
        ExpectHeard("closed");
        string line = Assert.Single(ExpectError("WebSocket Error:"));
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void AFloodDoesNotKeepAFrameFromEnding()
    {
        const int Flood = 3000;
        Open().Write([.. Enumerable.Repeat(Frame(Binary, Code300), Flood).SelectMany(frame => frame)]);
        int heard = 0;
        Await(() =>
        {
            int fresh = Get<LuaTable>("takeHeard()").ToArray().Count();
            // All 3,000 messages may be waiting at once, but no single look may find more than
            // 1,500 new ones, so the handling has to be spread over frames.
            Assert.InRange(fresh, 0, Flood / 2);
            return (heard += fresh) == Flood;
        });
    }

    [Fact]
    public void AMessageThatArrivesWhileTheFrameHandlesAnotherIsHandledInTheSameFrame()
    {
        var peer = Open();
        // Defined before the first packet, because the handler is kept once it has been looked up.
        // The first call spins for a second, during which the second message arrives after 200 ms;
        // the second call finds #frames at 2 and returns at once.
        Run("""
            frames = {}
            function DistributePacket()
                frames[#frames + 1] = frame
                local start = os.clock()
                while #frames == 1 and os.clock() - start < 1 do end
            end
            """);
        peer.Write(Frame(Binary, Code300));
        _ = Task.Delay(200).ContinueWith(_ => peer.Write(Frame(Binary, Code300)));
        int frame = 0;
        Await(() =>
        {
            // Renumbers the frame at every look, so equal entries in frames mean that both
            // messages were handled between two looks.
            Lua.SetGlobal("frame", ++frame);
            return Get<double>("#frames") == 2;
        });
        Assert.Equal(Get<double>("frames[1]"), Get<double>("frames[2]"));
    }

    [Fact]
    public void AFloodOfLargeMessagesWaitsAtTheServerForTheFramesToMakeRoom()
    {
        // 600 messages of 256 KiB are 150 MiB. The product of sent and Size below is an int and
        // would overflow from 8,192 messages on.
        const int Size = 256 << 10, Count = 600;
        var peer = Open();
        byte[] message = Frame(Binary, [.. Code300, .. new byte[Size - Code300.Length]]);
        int sent = 0;
        _ = Task.Run(() =>
        {
            // Blocks once the game stops reading, so sent shows how much was taken. The
            // continuation reads the exception so that a write cut off at the end of the test does
            // not go unobserved.
            for (; sent < Count; sent++) peer.Write(message);
        }).ContinueWith(static writing => writing.Exception);
        // No frame runs during this sleep, so nothing leaves the game's queue.
        Thread.Sleep(1500);

        // The game holds a queue's worth, and the sockets' buffers, which may grow to tens of megabytes, some more.
        Assert.InRange(Volatile.Read(ref sent) * Size, Settings.Current.LargestQueueBytes, Settings.Current.LargestQueueBytes + (48 << 20));
        int heard = 0;
        Await(() => (heard += (int)Get<double>("#takeHeard()")) == Count);
    }

    [Fact]
    public void AServerThatReadsNothingLosesTheConnectionOnceTooMuchWaitsForIt()
    {
        Open();
        // Sends a mebibyte at a time, with a wait after each, until "closed" is heard. The test
        // never reads from its peer, so the data piles up on the client's side.
        Run("local big = string.rep('x', 1048576) while heardCount() == 0 do ws:Send(1, big) wait() end");
        ExpectHeard("closed");
        Assert.Contains("unread", TakeErrors()[0]);
    }

    [Fact]
    public void NonsenseFromTheServerIsLoggedBriefly()
    {
        var peer = Open();
        peer.Write([.. Enumerable.Repeat(Frame(Binary, [1, 2, 3]), 1000).SelectMany(frame => frame)]);
        peer.Write(Frame(Text, Encoding.UTF8.GetBytes(new string('球', 100_000))));
        peer.Write(Frame(Binary, Code300));
        ExpectHeard("packet 300 ");

        // A thousand faulty messages may leave at most five errors, and the text of 100,000
        // characters one line of at most 500. The valid packet after them shows that the
        // connection survived.
        Assert.InRange(TakeErrors().Count, 1, 5);
        var text = Assert.Single(Lines, line => line.Text.StartsWith("Message From Server:")).Text;
        Assert.InRange(text.Length, 50, 500);
    }

    [Fact]
    public void ACloseIsHeardEvenAfterTheFramesHaveLongBeenTooBusyToMakeRoomForIt()
    {
        // As many messages as the queue holds, then the close, while no frame runs for longer than the socket's time is up.
        var messages = Enumerable.Repeat(Frame(Binary, Code300), WebSocketConnection.MostPendingEvents).SelectMany(frame => frame);
        // The messages alone fill the queue, so the close finds no room until frames run again.
        // The count awaited below is one higher for it.
        Open().Write([.. messages, .. Frame(Close, [])]);
        Thread.Sleep(TimeSpan.FromSeconds(12));
        int heard = 0;
        Await(() => (heard += Get<LuaTable>("takeHeard()").ToArray().Count()) == WebSocketConnection.MostPendingEvents + 1);
    }

    [Fact]
    public void AMessageThatTricklesInByteByByteArrivesWhole()
    {
        var peer = Open();
        foreach (byte next in Frame(Binary, [.. Code300, 33]))
        {
            peer.Write([next]);
            Step();
        }
        ExpectHeard("packet 300 !");
    }

    [Fact]
    public void AServerWithAnUntrustedCertificateIsNeverOpened()
    {
        Run("ws:Connect('wss://127.0.0.1:' .. port, 'u1', 'secret', '1.0', note('open'), note('closed'))");
        Assert.False(Server.Accept(this).OfferUntrustedCertificate());
        ExpectError("WebSocket Error:");
        // A connection that never opened reports neither "open" nor "closed".
        Run("wait(5) expect(heardCount(), 0)");
    }

    [Fact]
    public void AServerThatNeverAnswersTheHandshakeIsGivenUp()
    {
        Run("ws:Connect(url, 'u1', 'secret', '1.0', note('open'), note('closed'))");
        var peer = Server.Accept(this);
        // Reads the handshake and leaves it unanswered. The zero read further down means that the
        // client has hung up by itself.
        peer.ReadRequest();
        ExpectError("did not answer");
        Assert.Equal(0, peer.Stream.Read(new byte[1]));
        Run("wait(5) expect(heardCount(), 0)");
    }

    [Fact]
    public void HeadersCannotCarryLineBreaks()
    {
        Run("expectError('control character', ws.Connect, ws, url, 'u', 't\\r\\nAdmin: yes', '1', nil, nil) wait(5)");
        // The line break in the token must be refused before any connection is made.
        Assert.False(Server.IsCalled);
    }

    [Fact]
    public void AMessageCanBeSentOnceTheConnectionIsOpenBeforeTheFramesHaveHeardSo()
    {
        var peer = Answer();
        // Uses Answer instead of Open, so "open" has not been heard yet. The sleep gives the
        // client time to take the handshake in while no frame runs, and Send must already work.
        Thread.Sleep(300);
        Lua.DoString("ws:Send(3, 'x')");
        Assert.Equal([0, 0, 0, 1, 0, 0, 0, 3, 0, 0, 0, 0, 120], Receive(peer));
        ExpectHeard("open");
        Assert.Empty(TakeErrors());
    }

    RawPeer Open()
    {
        var peer = Answer();
        ExpectHeard("open");
        return peer;
    }

    /// <summary>Connects, and answers the handshake.</summary>
    RawPeer Answer()
    {
        Run("ws:Connect(url, 'u1', 'secret', '1.0', note('open'), note('closed'))");
        var peer = Server.Accept(this);
        var headers = peer.ReadRequest().Headers;
        Assert.Equal(("u1", "secret", "1.0"), (headers["UID"], headers["Token"], headers["Version"]));

        // The protocol's proof of a handshake: the client's key joined to this fixed identifier,
        // hashed with SHA-1 and sent as Base64. Without the right value the client refuses the
        // connection.
        byte[] proof = SHA1.HashData(Encoding.ASCII.GetBytes(headers["Sec-WebSocket-Key"] + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11"));
        peer.Write($"HTTP/1.1 101 X\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {Convert.ToBase64String(proof)}\r\n\r\n");
        return peer;
    }

    /// <summary>
    /// Payloads up to 125 bytes put their length in the second byte, so 13 bytes start with kind,
    /// 13. Longer ones all use the eight-byte form, and the two-byte form is never produced.
    /// </summary>
    static byte[] Frame(byte kind, byte[] payload) => payload.Length < 126
        ? [kind, (byte)payload.Length, .. payload]
        : [kind, 127, .. BitConverter.GetBytes((long)payload.Length).Reverse(), .. payload];

    /// <summary>
    /// Reads one client frame and undoes its mask, which XORs byte i with mask byte i % 4. The
    /// length is taken from the low seven bits alone, so this works only for payloads of up to 125
    /// bytes.
    /// </summary>
    static byte[] Receive(RawPeer peer)
    {
        byte[] head = peer.Read(2), mask = peer.Read(4);
        return [.. peer.Read(head[1] & 0x7F).Select((value, index) => (byte)(value ^ mask[index % 4]))];
    }
}
