using System.Net;
using System.Net.Sockets;

namespace Korva.Client.Net;

/// <summary>One TCP connection whose connecting, reading and sending are frame tasks. Time limits are in scaled seconds.</summary>
public sealed class CSSocket
{
    public delegate void SocketErrorClose();

    const float ConnectTimeLimit = 5;
    const float TransferTimeLimit = 30;

    Socket? m_socket;

    /// <summary>Called when a failure closes the connection, while the socket still exists.</summary>
    public SocketErrorClose? socketErrorClose { get; set; }

    public bool Connected => m_socket is { Connected: true };

    /// <summary>Replaces the connection. When the steps end, <see cref="Connected"/> tells how it went.</summary>
    public IEnumerable<Wait> StartConnect(string host, int port)
    {
        Close(bError: false);
        var connecting = BeginConnect(host, port);
        var socket = m_socket;

        // The caller's completion never runs inside the call that asked for the connection.
        yield return Wait.Frame;
        for (float elapsed = Time.Delta; !Web.Poll(connecting) && elapsed < ConnectTimeLimit; elapsed += Time.Delta)
            yield return Wait.Frame;

        if (socket is null || socket != m_socket) yield break;
        if (socket.Connected) socket.Blocking = false;
        else Close(bError: false);
    }

    /// <summary>Fills the buffer, or closes the connection with the error callback.</summary>
    public IEnumerable<Wait> Read(byte[] bytes) => Transfer(bytes, SelectMode.SelectRead);

    /// <summary>Writes all the bytes, or closes the connection with the error callback.</summary>
    public IEnumerable<Wait> Send(byte[] bytes) => Transfer(bytes, SelectMode.SelectWrite);

    public bool Poll(SelectMode mode) => Connected && m_socket!.Poll(0, mode);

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

    Task BeginConnect(string host, int port)
    {
        try
        {
            var addresses = Dns.GetHostAddresses(host);
            if (addresses.Length == 0) return Task.CompletedTask;

            var family = Socket.OSSupportsIPv6 ? addresses[0].AddressFamily : AddressFamily.InterNetwork;
            m_socket = new(family, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, LingerState = new(false, 0) };
            m_socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            return m_socket.ConnectAsync(addresses, port);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            Log.Error($"m_socket.BeginConnect Exception:{failure.Message}");
            return Task.FromException(failure);
        }
    }

    IEnumerable<Wait> Transfer(byte[] bytes, SelectMode direction)
    {
        var socket = m_socket;
        int done = 0;
        for (float elapsed = 0; Connected && socket == m_socket; elapsed += Time.Delta)
        {
            if (Poll(direction))
            {
                if (!TryMove(socket!, bytes.AsSpan(done), direction, out int moved)) break;
                done += moved;
                if (done == bytes.Length) yield break;
                if (elapsed > TransferTimeLimit) break;
            }
            yield return Wait.Frame;
        }

        // A connection that was closed or replaced on purpose has not failed.
        if (socket == m_socket) Close(bError: true);
    }

    static bool TryMove(Socket socket, Span<byte> bytes, SelectMode direction, out int moved)
    {
        bool isRead = direction == SelectMode.SelectRead;
        moved = isRead ? socket.Receive(bytes, SocketFlags.None, out var error) : socket.Send(bytes, SocketFlags.None, out error);

        // A readable socket that gives nothing has been closed by the other end: the rest will never come.
        if (isRead && error == SocketError.Success && moved == 0 && !bytes.IsEmpty) return false;
        if (error is SocketError.Success or SocketError.WouldBlock) return true;
        if (isRead) Log.Error(new SocketException((int)error).ToString());
        return false;
    }
}
