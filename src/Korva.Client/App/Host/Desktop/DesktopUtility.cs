namespace Korva.Client.App;

/// <summary>Stands in for the host's class for other apps, ids and the notch. A desktop has no notch and no such apps, but it has a browser.</summary>
sealed class DesktopUtility
{
    public bool checkIsNotch(object activity) => false;

    public int getNotchHeight(object activity) => 0;

    public bool checkClientInstalled(object activity, string packageName) => false;

    public void joinQQGroup(object activity, string? key) => NotAvailable.Report("Joining a chat group");

    public void chatQQ(object activity, string? qq) => NotAvailable.Report("Chat");

    public string getAndroidId(object activity) => Device.Id;

    /// <summary>The device's own id, written as a UUID, so that it stays the same from one start to the next.</summary>
    public string getUUID() => Guid.ParseExact(Device.Id, "N").ToString();

    public void startActivity(object activity, string url) => Browser.Open(url);

    /// <summary>Only a page can be viewed, in the browser; false for any other action.</summary>
    public bool startActivity(object activity, string action, string url) => action == DesktopIntent.View ? Browser.Open(url) : NotAvailableFor(action);

    public bool startActivity(object activity, string action, string url, string mimeType) => startActivity(activity, action, url);

    static bool NotAvailableFor(string action)
    {
        NotAvailable.Report($"The action \"{action}\"");
        return false;
    }
}
