namespace Korva.Client.App;

/// <summary>The device and its host, as the scripts see them.</summary>
[Scripted]
public sealed class PlatformHelper
{
    [Scripted] public static string? GetID() => AndroidUtil.GetID();
    [Scripted] public static string GetMD5() => AndroidUtil.GetMD5();
    /// <summary>
    /// Read straight from Device with no call to the host; DesktopUtil returns the same id from
    /// getUniqueID and getAndroidId.
    /// </summary>
    [Scripted] public static string GetDeviceID() => Device.Id;
    [Scripted] public static string GetDeviceIMEI() => AndroidUtil.deviceIMEI();
    [Scripted] public static string? GetAndroidID() => AndroidUtil.GetAndroidID();

    /// <summary>This channel gives no advertising id: an empty line in the log, and an empty text.</summary>
    [Scripted]
    public static string GetIDFA()
    {
        Log.Info("");
        return "";
    }

    [Scripted] public static string GetCustomID() => AndroidUtil.getUniqueId();
    [Scripted] public static string GetDeviceModel() => Device.Model;

    /// <summary>The kind of client that the servers know this one as.</summary>
    [Scripted] public static string GetDevicePlatform() => "ANDROID";

    [Scripted] public static void Copy(string? content) => AndroidUtil.Copy(content);
    [Scripted] public static string? Paste() => AndroidUtil.Paste();
    [Scripted] public static void SaveToDCIM(byte[] data, string name) => AndroidUtil.SaveToDCIM(data, name);
    /// <summary>
    /// DesktopUtil puts "host." before the key, so "volume" is kept as "host.volume", and stores
    /// null as an empty text.
    /// </summary>
    [Scripted] public static void saveString(string key, string? value) => AndroidUtil.Call("saveString", key, value);
    [Scripted] public static void saveInt(string key, int value) => AndroidUtil.Call("saveInt", key, value);

    [Scripted] public static void quitGame() => AndroidUtil.KillApplication();
    /// <summary>
    /// DesktopRestart sets IsRequested before it quits the world, which is how whoever runs the
    /// game tells a restart from quitGame.
    /// </summary>
    [Scripted] public static void RestartApp() => AndroidUtil.Call("restartApp");
    /// <summary>
    /// A null notice still counts as one argument, so the method is found; DesktopActivity shows it
    /// as empty text and quits once the dialog is closed.
    /// </summary>
    [Scripted] public static void serverDown(string? notice) => Host.Call(AndroidUtil.Activity, "serverDown", notice);

    /// <summary>Hands the installing of a new package to the host.</summary>
    [Scripted]
    public static void cdnUpdate(string? delta, string? cdnUrl, string? cdnUpdateDesc, string? updateSize, string? threadNum) =>
        Host.Call(AndroidUtil.Activity, "cdnUpdate", delta, cdnUrl, cdnUpdateDesc, updateSize, threadNum);

    [Scripted] public static void jumpToAutoStartPage() => AndroidUtil.Call("jumpToAutoStartPage");
    [Scripted] public static void jumpToPushSetting() => AndroidUtil.Call("jumpToPushSetting");
    [Scripted] public static bool checkNotificationEnable() => AndroidUtil.Call<bool>("checkNotificationEnable");

    /// <summary>Opens the feedback page.</summary>
    [Scripted] public static void TuCao(string? postData, string? url) => AndroidUtil.Call("TuCao", postData, url);

    [Scripted] public static bool GetWechatInstalled() => false;
    /// <summary>
    /// Only the key is passed on; qq is accepted but has no effect.
    /// </summary>
    [Scripted] public static bool JoinQQGroup(string? qq, string? key) => AndroidUtil.JoinQQGroup(key);
    [Scripted] public static bool Chat(string? qq) => AndroidUtil.Chat(qq);

    /// <summary>
    /// Each address is written by name into a public field of the object behind
    /// ServerConfig.HostClass, replacing the earlier value.
    /// </summary>
    [Scripted]
    public static void InitNativeUrl(string? accountUrl, string? payUrl)
    {
        ServerConfig.InitAccountUrl(accountUrl);
        ServerConfig.InitPayUrl(payUrl);
    }

    // The scripts are shared with other stores' builds, and call these for services that this channel does not have.
    [Scripted] public static void CallIOSComment() { }
    [Scripted] public static void InitTalkingData() { }
    [Scripted] public static void ATonRegister(object? uid) { }
    [Scripted] public static void ATonLogin(object? uid) { }
    [Scripted] public static void ATonCreateRole(object? user) { }
    [Scripted] public static void ATonPay(object? account, object? orderId, object? amount, object? payType) { }
    [Scripted] public static void ATonFinishGuide(object? uid, object? content) { }
    [Scripted] public static void JRTTRegister(object? way) { }

    [Scripted]
    public static void JRTTPay(object? type, object? name, object? id, object? num, object? payType, object? coinType, object? amount) { }
}
