using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korva.Client.App;

/// <summary>The scripts' way to the analytics client. Properties come as the text of a JSON object.</summary>
[Scripted]
public static class ReportManager
{
    /// <summary>The properties that tell this device from others.</summary>
    public static string DeviceInfo => CompactJson.Write(new { my_deviceId = AnalyticsClient.DeviceId, my_deviceModel = Device.Model });

    static AnalyticsClient Client => AnalyticsClient.Default;

    [Scripted] public static void Track(string eventKey, string? data) => Client.Track(eventKey, Read(data));
    [Scripted] public static void SetSuperProperties(string? data) => Client.SetSuperProperties(Read(data));
    [Scripted] public static void UserSet(string? data) => Client.UserSet(Read(data));
    [Scripted] public static void UserSetOnce(string? data) => Client.UserSetOnce(Read(data));
    [Scripted] public static void UserAdd(string? data) => Client.UserAdd(Read(data));
    [Scripted] public static void TimeEventStart(string eventKey) => Client.TimeEvent(eventKey);
    [Scripted] public static void TimeEventEnd(string eventKey) => Client.Track(eventKey, []);
    [Scripted] public static void Login(string? countId) => Client.Account = countId;
    [Scripted] public static void Logout() => Client.Account = null;

    /// <summary>Sets the events' clock to a Unix time in seconds.</summary>
    [Scripted] public static void CalibrateTime(long timestamp) => Client.CalibrateTime(timestamp * 1000);

    /// <summary>The device's properties go to the error log, as the host's ids do, and become the user's.</summary>
    [Scripted]
    public static void SubmitDeviceInfo()
    {
        Log.Error(DeviceInfo);
        UserSet(DeviceInfo);
    }

    static JsonObject Read(string? data)
    {
        try
        {
            return string.IsNullOrWhiteSpace(data) ? [] : JsonNode.Parse(data) as JsonObject ?? [];
        }
        catch (JsonException wrong)
        {
            throw new ArgumentException($"The properties are not JSON: they break at character {wrong.BytePositionInLine + 1}.", nameof(data));
        }
    }
}
