namespace Korva.Client.App;

/// <summary>The voice and instant-messaging client, reached through the phone's host by name.</summary>
public static class VoiceChat
{
    public const string HostClass = "voice";

    /// <summary>Starts the client with the build's key and secret, which are never logged.</summary>
    public static void Init() => Host.Call(HostClass, "init", Settings.Current.Voice.AppKey, Settings.Current.Voice.AppSecret);

    /// <summary>Whether the rooms of these channels keep their history.</summary>
    public static void SetRoomHistoryMessageSwitch(string[] channelIds, bool save) =>
        Host.Call(HostClass, "setRoomHistoryMessageSwitch", channelIds, save);
}
