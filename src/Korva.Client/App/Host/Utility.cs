namespace Korva.Client.App;

/// <summary>The calls to the host's class for other apps and for the screen's notch.</summary>
public static class Utility
{
    public const string HostClass = "com.tessaly.utility.Utility";
    public const string IntentClass = "android.content.Intent";
    public const string ViewAction = "ACTION_VIEW";

    public static void StartActivity(string url) => Host.Call(HostClass, "startActivity", url);

    public static void StartActivity(string action, string url) => Host.Call(HostClass, "startActivity", action, url);

    public static void StartActivity(string action, string url, string mimeType) => Host.Call(HostClass, "startActivity", action, url, mimeType);

    /// <summary>The host's text for an action, by the name of its constant; an empty one stands for viewing.</summary>
    public static string GetIntentAction(string actionName) =>
        Host.GetField<string?>(IntentClass, actionName) is [_, ..] action ? action : Host.GetField<string>(IntentClass, ViewAction);

    public static bool CheckClientInstalled(string packageName) => Host.Call<bool>(HostClass, "checkClientInstalled", packageName);

    public static void JoinQQGroup(string? key) => Host.Call(HostClass, "joinQQGroup", key);

    public static void ChatQQ(string? qq) => Host.Call(HostClass, "chatQQ", qq);

    public static string GetAndroidId() => Host.Call<string>(HostClass, "getAndroidId");

    public static string GetUUID() => Host.Call<string>(HostClass, "getUUID");

    public static int GetNotchHeight() => Host.Call<int>(HostClass, "getNotchHeight");

    public static bool CheckIsNotch() => Host.Call<bool>(HostClass, "checkIsNotch");
}
