namespace Korva.Client.App;

/// <summary>The calls to the host's utility class and to the running activity.</summary>
/// <remarks>The one instance holds the activity that the calls are given; each world, with its own host, makes its own.</remarks>
public sealed class AndroidUtil
{
    public const string HostClass = "com.orlenby.util.Util";
    public const string Activity = "currentActivity";

    const string QQClient = "com.tencent.mobileqq";

    /// <summary>Made on the first read of <see cref="Instance"/>, and kept for the run. A service of the world, which is what a static is here.</summary>
    static AndroidUtil instance => World.Service<AndroidUtil>();

    readonly string playerClass = Host.PlayerClass;

    readonly object currentActivity;

    public AndroidUtil() => currentActivity = Host.GetField<object>(playerClass, "currentActivity");

    public static AndroidUtil Instance => instance;

    /// <summary>The class that names the running activity.</summary>
    public string PlayerClass => playerClass;

    public object CurrentActivity => currentActivity;

    public static string? GetID() => Call<string?>("GetID", Instance.CurrentActivity);

    /// <summary>The digest of the installed package.</summary>
    public static string GetMD5()
    {
        string digest = Host.Call<string>(Activity, "getFileMd5");
        AppLog.Info(digest);
        return digest;
    }

    public static void Copy(string? content) => Call("Copy", Instance.CurrentActivity, content);

    public static string? Paste() => Call<string?>("Paste", Instance.CurrentActivity);

    public static string deviceIMEI() => Logged("Imei:", Call<string?>("getIMEI")) is [_, ..] imei ? imei : Device.Id;

    public static string? GetAndroidID() => Logged("GetAndroidID:", Call<string?>("getAndroidId"));

    public static string getUniqueId() => Call<string?>("getUniqueID") ?? Device.Id;

    /// <summary>A file of the package, or null.</summary>
    public static byte[]? LoadByteArray(string name) => Call<byte[]?>("LoadByteArray", Instance.CurrentActivity, name);

    public static void SaveToDCIM(byte[] data, string name) => Call("saveToPath", data, name);

    public static void KillApplication() => Call("KillApplication");

    public static bool checkIsNotch() => Utility.CheckIsNotch();

    public static int getNotchHeight() => Logged("NotchHeight:", Utility.GetNotchHeight());

    public static bool JoinQQGroup(string? key) => WithQQ(() => Utility.JoinQQGroup(key));

    public static bool Chat(string? qq) => WithQQ(() => Utility.ChatQQ(qq));

    internal static void Call(string method, params object?[] arguments) => Host.Call(HostClass, method, arguments);

    internal static T Call<T>(string method, params object?[] arguments) => Host.Call<T>(HostClass, method, arguments);

    /// <summary>Writes the caption and the value to the error log.</summary>
    static T Logged<T>(string caption, T value)
    {
        Log.Error($"{caption}{value}");
        return value;
    }

    static bool WithQQ(Action use)
    {
        if (!Utility.CheckClientInstalled(QQClient))
            return false;
        use();
        return true;
    }
}
