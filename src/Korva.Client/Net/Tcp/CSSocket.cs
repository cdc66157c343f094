using System.Net;
using System.Net.Sockets;

namespace Korva.Client.Net;

/// <summary>One TCP connection whose connecting, reading and sending are frame tasks. Time limits are in scaled seconds.</summary>
public sealed class CSSocket
{
    public delegate void SocketErrorClose();

    const float ConnectTimeLimit = 5;
    const float TransferTimeLimit = 30;

    /// <summary>What <see cref="Poll(int)"/> asks: whether the socket can be read, or written.</summary>
    public const int PollRead = 1, PollWrite = 0;

    const int PollMicroseconds = 1;

    Socket? m_socket;

    /// <summary>Called when a failure closes the connection, while the socket still exists.</summary>
    public SocketErrorClose? socketErrorClose;

    public bool Connected => m_socket is { Connected: true };

    /// <summary>Replaces the connection. When the steps end, <see cref="Connected"/> tells how it went.</summary>
    public IEnumerable<Wait> StartConnect(string host, int port)
    {
        Close(bError: false);
        var connecting = BeginConnect(host, port);
        var socket = m_socket;

        bool waited = false;
        for (float elapsed = 0; connecting is { IsCompleted: false } && elapsed < ConnectTimeLimit; waited = true)
        {
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        // The caller's completion never runs inside the call that asked for the connection: a completion that
        // connects again at once would otherwise recurse without end on a host that cannot be looked up.
        if (!waited) yield return Wait.Frame;

        if (socket is null || socket != m_socket) yield break;
        if (socket.Connected) socket.Blocking = false;

        // A connect given up on is closed, so that it cannot still succeed behind the caller's back.
        else Close(bError: false);
    }

    /// <summary>Finishes a connect, on a worker thread. The socket may have been closed meanwhile; a failure leaves it unconnected.</summary>
    public void OnEndConnect(IAsyncResult ar)
    {
        // One read: the main thread may drop or replace the socket at any time.
        if (m_socket is not { } socket) return;
        try
        {
            socket.EndConnect(ar);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException or InvalidOperationException or ArgumentException)
        {
            // A replaced socket refuses the old connect's completion, and a closed one is gone.
        }
    }

    /// <summary>Fills the buffer from its start with so many bytes, or closes the connection with the error callback.</summary>
    public IEnumerable<Wait> Read(byte[] bytes, int len) => Transfer(bytes.AsMemory(0, len), SelectMode.SelectRead);

    /// <summary>Writes all the bytes, or closes the connection with the error callback.</summary>
    public IEnumerable<Wait> Send(byte[] _bytes) => Transfer(_bytes, SelectMode.SelectWrite);

    /// <summary>1: whether the socket can be read; 0: written. It waits a microsecond at most.</summary>
    public bool Poll(int _readOrWrite) => Poll(_readOrWrite == PollRead ? SelectMode.SelectRead : SelectMode.SelectWrite);

    public void Close(bool bError)
    {
        // The callback may open the next connection, which must outlive this call.
        var closing = m_socket;
        if (bError) Log.Guard(socketErrorClose, static callback => callback?.Invoke());
        if (closing != m_socket || closing is null) return;

        m_socket = null;
        try
        {
            if (closing.Connected) closing.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException failure)
        {
            Log.Error($"m_socket.Shutdown Exception:{failure.Message}");
        }
        closing.Dispose();
    }

    public string GetSocketIP() => Connected ? m_socket!.AddressFamily.ToString() : "<NO connection>";

    /// <summary>Null when no socket could be made for the host.</summary>
    IAsyncResult? BeginConnect(string host, int port)
    {
        IPAddress[] addresses;
        try
        {
            addresses = Dns.GetHostAddresses(host);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            return null;
        }
        if (FamilyFor(addresses) is not { } family) return null;

        try
        {
            m_socket = new(family, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, LingerState = new(false, 0) };
            m_socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            return m_socket.BeginConnect(addresses, port, OnEndConnect, m_socket);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            Log.Error($"m_socket.BeginConnect Exception:{failure.Message}");
            return null;
        }
    }

    /// <summary>The first address decides; without IPv6 on this machine, IPv4.</summary>
    static AddressFamily? FamilyFor(IPAddress[] addresses) =>
        !Socket.OSSupportsIPv6 ? AddressFamily.InterNetwork
        : addresses is [{ AddressFamily: AddressFamily.InterNetwork or AddressFamily.InterNetworkV6 } first, ..] ? first.AddressFamily
        : null;

    bool Poll(SelectMode mode) => Connected && m_socket!.Poll(PollMicroseconds, mode);

    IEnumerable<Wait> Transfer(Memory<byte> bytes, SelectMode direction)
    {
        var socket = m_socket;
        int done = 0;
        for (float elapsed = 0; Connected && socket == m_socket;)
        {
            // Waiting to read or write has no limit; only a transfer left incomplete is timed.
            if (Poll(direction))
            {
                if (!TryMove(socket!, bytes.Span[done..], direction, out int moved)) break;
                done += moved;
                if (done == bytes.Length) yield break;
                if (elapsed > TransferTimeLimit) break;
            }
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        // A connection that was closed or replaced on purpose has not failed.
        if (socket == m_socket) Close(bError: true);
    }

    static bool TryMove(Socket socket, Span<byte> bytes, SelectMode direction, out int moved)
    {
        bool isRead = direction == SelectMode.SelectRead;
        moved = isRead ? socket.Receive(bytes, SocketFlags.None, out var error) : socket.Send(bytes, SocketFlags.None, out error);

        // A socket that the other end has closed stays readable and gives nothing: the time limit ends such a read.
        if (error is SocketError.Success or SocketError.WouldBlock) return true;
        if (isRead) Log.Error(new SocketException((int)error).ToString());
        return false;
    }
}
