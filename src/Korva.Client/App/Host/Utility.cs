namespace Com.Tessaly.Utility;

/// <summary>The calls to the host's class for other apps and for the screen's notch.</summary>
public static class Utility
{
    public const string HostClass = "com.tessaly.utility.Utility";
    public const string IntentClass = "android.content.Intent";
    public const string ViewAction = "ACTION_VIEW";

    /// <summary>The running activity, read from the player class the first time it is wanted. A service of the world, which is what a static is here.</summary>
    static object? currentActivity { get => World.FindService<Kept>()?.Activity; set => World.Service<Kept>().Activity = value; }

    /// <summary>The running activity, which most of the calls are given first.</summary>
    public static object CurrentActivity => currentActivity ??= Host.GetField<object>(Host.PlayerClass, "currentActivity");

    public static void StartActivity(string url) => Host.Call(HostClass, "startActivity", CurrentActivity, url);

    public static void StartActivity(string action, string url) => Host.Call(HostClass, "startActivity", CurrentActivity, action, url);

    public static void StartActivity(string action, string url, string mimeType) =>
        Host.Call(HostClass, "startActivity", CurrentActivity, action, url, mimeType);

    /// <summary>The host's text for an action, by the name of its constant; an empty one stands for viewing.</summary>
    public static string GetIntentAction(string actionName) =>
        Host.GetField<string?>(IntentClass, actionName) is [_, ..] action ? action : Host.GetField<string>(IntentClass, ViewAction);

    public static bool CheckClientInstalled(string packageName) => Host.Call<bool>(HostClass, "checkClientInstalled", CurrentActivity, packageName);

    public static void JoinQQGroup(string? key) => Host.Call(HostClass, "joinQQGroup", CurrentActivity, key);

    public static void ChatQQ(string? qq) => Host.Call(HostClass, "chatQQ", CurrentActivity, qq);

    public static string GetAndroidId() => Host.Call<string>(HostClass, "getAndroidId", CurrentActivity);

    public static string GetUUID() => Host.Call<string>(HostClass, "getUUID");

    public static int GetNotchHeight() => Host.Call<int>(HostClass, "getNotchHeight", CurrentActivity);

    public static bool CheckIsNotch() => Host.Call<bool>(HostClass, "checkIsNotch", CurrentActivity);

    sealed class Kept
    {
        public object? Activity;
    }
}
