using System.Net;
using System.Net.Sockets;

namespace Korva.Client.App;

/// <summary>Whether there is a network. Loopback is enough, since the servers may run on this machine.</summary>
public sealed class Reachability
{
    const int DiscardPort = 9;

    public bool IsSwitchedOff { get; set; } = Settings.Current.Offline;

    public static bool IsReachable => !World.Service<Reachability>().IsSwitchedOff && HasLoopback();

    static bool HasLoopback()
    {
        try
        {
            // Connecting a datagram socket looks for a route, and sends nothing.
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.Connect(IPAddress.Loopback, DiscardPort);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
