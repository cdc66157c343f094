/*
 * Lets a test act as the server: it listens from its construction, hands out connections in the
 * order they came, and closes them all when disposed.
 */
using System.Net;
using System.Net.Sockets;

namespace Korva.Client.Tests.Net;

/// <summary>A listener on loopback whose every byte the test writes by hand.</summary>
sealed class RawServer : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, which Port reads back.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<RawPeer> peers = [];

    public RawServer() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public bool IsCalled => listener.Pending();

    public RawPeer Accept(ScriptedGame game)
    {
        // AcceptSocket would block, so a connection must be pending first.
        game.Await(() => IsCalled);
        peers.Add(new(listener.AcceptSocket()));
        return peers[^1];
    }

    public void Dispose()
    {
        listener.Dispose();
        peers.ForEach(peer => peer.Dispose());
    }
}
