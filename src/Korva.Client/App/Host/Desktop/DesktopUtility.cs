namespace Korva.Client.App;

/// <summary>Stands in for the host's class for other apps, ids and the notch. A desktop has no notch and no such apps, but it has a browser.</summary>
sealed class DesktopUtility
{
    public bool checkIsNotch() => false;

    public int getNotchHeight() => 0;

    public bool checkClientInstalled(string packageName) => false;

    public void joinQQGroup(string? key) => NotAvailable.Report("Joining a chat group");

    public void chatQQ(string? qq) => NotAvailable.Report("Chat");

    public string getAndroidId() => Device.Id;

    /// <summary>The device's own id, written as a UUID, so that it stays the same from one start to the next.</summary>
    public string getUUID() => Guid.ParseExact(Device.Id, "N").ToString();

    public void startActivity(string url) => Browser.Open(url);

    /// <summary>Only a page can be viewed, in the browser; false for any other action.</summary>
    public bool startActivity(string action, string url) => action == DesktopIntent.View ? Browser.Open(url) : NotAvailableFor(action);

    public bool startActivity(string action, string url, string mimeType) => startActivity(action, url);

    static bool NotAvailableFor(string action)
    {
        NotAvailable.Report($"The action \"{action}\"");
        return false;
    }
}
