namespace Korva.Client.App;

/// <summary>Stands in for the host's utility class, with the real thing wherever a desktop has one.</summary>
sealed class DesktopUtil
{
    const string Album = "album";

    /// <summary>Keeps what the scripts store with the host apart from their own preferences.</summary>
    const string KeyPrefix = "host.";

    public string GetID(object activity) => Device.Id;

    public string getUniqueID() => Device.Id;

    public string getAndroidId() => Device.Id;

    /// <summary>A desktop has no modem.</summary>
    public string getIMEI() => "";

    public void Copy(object activity, string? content) => Clipboard.Text = content ?? "";

    public string Paste(object activity) => Clipboard.Text;

    public void saveString(string key, string? value) => Preferences.Set(KeyPrefix + key, value ?? "");

    public void saveInt(string key, int value) => Preferences.Set(KeyPrefix + key, value);

    public void saveToPath(byte[] data, string name)
    {
        if (PathUtils.StaysBelowRoot(name))
            FileUtils.CreateFile($"{Settings.Current.Data}/{Album}/{name}", data);
        else
            Log.Error($"\"{name}\" is no name for a picture in the album.");
    }

    public byte[]? LoadByteArray(object activity, string name) =>
        PathUtils.StaysBelowRoot(name) && PackageBundles.PathOf(name) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>A browser cannot be given a body to post, so the page opens without the player's details.</summary>
    public void TuCao(string? postData, string? url) => Browser.Open(url ?? "");

    public void KillApplication() => World.Quit();

    public void restartApp() => DesktopRestart.Request();

    public bool checkNotificationEnable() => false;

    public void jumpToAutoStartPage() => NotAvailable.Report("The auto-start page");

    public void jumpToPushSetting() => NotAvailable.Report("The push settings page");
}
