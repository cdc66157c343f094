/*
 * Tests CSSocket against a real listener on loopback: connecting, reading exact lengths, and when
 * socketErrorClose is called. The socket's operations are sequences of Wait steps that advance
 * only while they are enumerated. Drive runs one to its end with a world step after each, while
 * the time limit test holds the enumerator itself so that it can act in the middle of a read.
 */
using System.Net;
using System.Net.Sockets;
using Korva.Client.Net;

namespace Korva.Client.Tests.Net;

public sealed class SocketTests : TestWorld
{
    [Fact]
    public void ASocketReadsJustTheLengthAskedAndTellsItsFamily()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int closed = 0;
        var socket = new CSSocket { socketErrorClose = () => closed++ };
        Assert.Equal("<NO connection>", socket.GetSocketIP());

        Drive(socket.StartConnect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port));
        using var peer = listener.AcceptSocket();
        Assert.Equal((true, "InterNetwork"), (socket.Connected, socket.GetSocketIP()));
        Assert.Equal((true, false), (socket.Poll(CSSocket.PollWrite), socket.Poll(CSSocket.PollRead)));

        peer.Send([1, 2, 3, 4, 5]);
        byte[] bytes = new byte[8];
        Drive(socket.Read(bytes, 3));
        Assert.Equal([1, 2, 3, 0, 0, 0, 0, 0], bytes);
        Drive(socket.Read(bytes, 2));
        // Each read fills the buffer from index 0 and takes no more than asked, so 4 and 5
        // overwrite the first two bytes and the old 3 stays.
        Assert.Equal([4, 5, 3, 0, 0, 0, 0, 0], bytes);

        socket.Close(bError: true);
        Assert.Equal((1, false), (closed, socket.Connected));
    }

    [Fact]
    public void ClosingWithAnErrorCallsBackEvenWithoutAConnection()
    {
        int closed = 0;
        var socket = new CSSocket { socketErrorClose = () => closed++ };
        socket.Close(bError: true);
        Drive(socket.Read(new byte[4], 4));
        // One call comes from Close and one from the Read that found no connection.
        Assert.Equal(2, closed);
    }

    [Fact]
    public void AReadThatThePeerLeavesHalfDoneEndsOnlyByItsTimeLimit()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int closed = 0;
        var socket = new CSSocket { socketErrorClose = () => closed++ };
        Drive(socket.StartConnect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port));
        var peer = listener.AcceptSocket();
        peer.Send([1, 2, 3, 4]);

        var read = socket.Read(new byte[8], 8).GetEnumerator();
        // True if the read is still going after that much game time, rounded up to whole frames;
        // false as soon as its steps end.
        bool Runs(float seconds)
        {
            for (int frame = 0; frame < MathF.Ceiling(seconds / FrameTime); frame++)
            {
                if (!read.MoveNext()) return false;
                Thread.Sleep(1);
                Step();
            }
            return true;
        }

        Assert.True(Runs(2));
        peer.Shutdown(SocketShutdown.Both);
        peer.Dispose();
        // The peer left after 2 seconds, yet the read still runs at 29 and the socket counts as
        // connected. It must end by 31, with a single callback.
        Assert.True(Runs(27));
        Assert.Equal((0, true), (closed, socket.Connected));
        Assert.False(Runs(2));
        Assert.Equal((1, false), (closed, socket.Connected));
    }

    /// <summary>Runs a socket's steps a frame at a time, as a task of the world would.</summary>
    void Drive(IEnumerable<Wait> steps)
    {
        int frames = 0;
        foreach (var _ in steps)
        {
            // Makes steps that never end fail the test instead of hanging it.
            Assert.True(++frames < 600, "the socket's steps did not end");
            Thread.Sleep(1);
            Step();
        }
    }
}
