namespace Korva.Client.App;

/// <summary>Stands in for the host's class for other apps and the notch. A desktop has neither.</summary>
sealed class DesktopUtility
{
    public bool checkIsNotch() => false;

    public int getNotchHeight() => 0;

    public bool checkClientInstalled(string packageName) => false;

    public void joinQQGroup(string? key) => NotAvailable.Report("Joining a chat group");

    public void chatQQ(string? qq) => NotAvailable.Report("Chat");
}
