namespace Korva.Client.App;

/// <summary>Stands in for the running activity.</summary>
sealed class DesktopActivity
{
    /// <summary>The digest of the package's file list, which holds the digest of every file.</summary>
    public string getFileMd5() => PatchData.Of("", AndroidUtil.LoadByteArray(PatchList.FileName) ?? []).MD5;

    public void cdnUpdate(string? delta, string? url, string? description, string? size, string? threads)
    {
        Log.Warning($"A new package is wanted, from {url}; installing one is not available on the desktop.");
        HostDialog.Current?.Tell("发现新版本", $"{description}\n桌面版无法自动更新，请手动安装新版本。".Trim(), World.Quit);
    }

    public void serverDown(string? notice) => HostDialog.Current?.Tell("服务器维护中", notice ?? "", World.Quit);
}
