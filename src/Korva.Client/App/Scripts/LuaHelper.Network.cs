/*
 * Gives the scripts web requests, the socket managers and UTF-8 conversion. Requests go straight
 * to the registered NetworkManager; without one they're dropped and the callback isn't passed to
 * anything.
 */
using System.Text;
using Korva.Client.Net;

namespace Korva.Client.App;

public static partial class LuaHelper
{
    [Scripted]
    public static void DoPost(string strURL, string? strBody, object? kCallbackFunc) =>
        Managers.Get<Net.NetworkManager>()?.DoPost(strURL, strBody, kCallbackFunc);

    [Scripted]
    public static void DoPostNoEncry(string strURL, string? strBody, object? kCallbackFunc) =>
        Managers.Get<Net.NetworkManager>()?.DoPostNoEncry(strURL, strBody, kCallbackFunc);

    [Scripted]
    public static void DoGetNoEncry(string strURL, object? kCallbackFunc) => Managers.Get<Net.NetworkManager>()?.DoGetNoEncry(strURL, kCallbackFunc);

    [Scripted] public static void RestNetworkHandler() => Managers.Get<Net.NetworkManager>()?.RestHandler();

    /// <summary>
    /// Added on first use: the client's start-up registers no game-server client, and this call is how the scripts come
    /// by one.
    /// </summary>
    [Scripted] public static GSNetManager GetGSNetManager() => Managers.Add<GSNetManager>();

    /// <summary>
    /// Only looks the manager up, so the result is null until one is registered, unlike the
    /// game-server client, which is added on demand.
    /// </summary>
    [Scripted] public static WebSocketManager? GetWebSocketManager() => Managers.Get<WebSocketManager>();

    [Scripted] public static byte[] ConvertStringToBytes(string _text) => Encoding.UTF8.GetBytes(_text);

    /// <summary>
    /// Bytes that aren't valid UTF-8 decode to U+FFFD, so binary data doesn't survive a trip
    /// through a string and back.
    /// </summary>
    [Scripted] public static string ConvertBytesToString(byte[] _bytes) => Encoding.UTF8.GetString(_bytes);
}
