using System.Text;
using Korva.Client.Net;

namespace Korva.Client.App;

public static partial class LuaHelper
{
    [Scripted]
    public static void DoPost(string url, string? body, object? callback) => Managers.Get<Net.NetworkManager>()?.DoPost(url, body, callback);

    [Scripted]
    public static void DoPostNoEncry(string url, string? body, object? callback) =>
        Managers.Get<Net.NetworkManager>()?.DoPostNoEncry(url, body, callback);

    [Scripted] public static void DoGetNoEncry(string url, object? callback) => Managers.Get<Net.NetworkManager>()?.DoGetNoEncry(url, callback);

    [Scripted] public static void RestNetworkHandler() => Managers.Get<Net.NetworkManager>()?.RestHandler();

    /// <summary>Added on first use.</summary>
    [Scripted] public static GSNetManager GetGSNetManager() => Managers.Add<GSNetManager>();

    [Scripted] public static WebSocketManager? GetWebSocketManager() => Managers.Get<WebSocketManager>();

    [Scripted] public static byte[] ConvertStringToBytes(string text) => Encoding.UTF8.GetBytes(text);

    [Scripted] public static string ConvertBytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
