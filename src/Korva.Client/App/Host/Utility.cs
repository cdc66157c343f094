namespace Korva.Client.App;

/// <summary>The calls to the host's class for other apps and for the screen's notch.</summary>
public static class Utility
{
    public const string HostClass = "com.tessaly.utility.Utility";

    public static bool CheckClientInstalled(string packageName) => Host.Call<bool>(HostClass, "checkClientInstalled", packageName);

    public static void JoinQQGroup(string? key) => Host.Call(HostClass, "joinQQGroup", key);

    public static void ChatQQ(string? qq) => Host.Call(HostClass, "chatQQ", qq);

    public static int GetNotchHeight() => Host.Call<int>(HostClass, "getNotchHeight");

    public static bool CheckIsNotch() => Host.Call<bool>(HostClass, "checkIsNotch");
}
