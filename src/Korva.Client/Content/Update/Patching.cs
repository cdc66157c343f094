using System.Text;
using Korva.Client.Content.Tables;
using State = Korva.Client.Content.HotupdateUI.State;

namespace Korva.Client.Content;

/// <summary>
/// The hot update: settles which version is installed, asks the server what to do, and fetches its patch.
/// Every failure ends in a dialog; nothing is tried again without the player.
/// </summary>
public sealed partial class Patching : Component
{
    const string CheckingFiles = "检查本地文件中...";
    const string UpdateInfo = "getUpdateInfo";

    PatchVersion m_LocalVersion = PatchVersion.None;
    PatchVersion? m_ServerVersion;

    /// <summary>The lists of the last attempt, once both are read: the installed files, and the patch's.</summary>
    PatchList m_LocalList = new(), m_ServerList = new();

    /// <summary>What the update server answered last; each answer that can be read fills it again.</summary>
    readonly PatchServerData m_serverData = new();

    HotupdateUI? m_UIScript;

    /// <summary>Megabytes of the patch received, and of all of it.</summary>
    float m_fCurUpdateSize, m_fTotalSize;

    string m_downloadUrl = "", m_appOpenUrl = "";
    OnPatchFinished? m_kPatchCb;

    /// <summary>The version that the package brings, whichever is installed.</summary>
    PatchVersion packagedVersion = PatchVersion.None;

    /// <summary>The patch that is being fetched, once the server has offered one.</summary>
    Patch? m_attempt;

    /// <summary>Whether the last download of files ended with all of them in place.</summary>
    bool isFetched;

    static string Platform => "Android";

    static string VersionFile => PatchVersion.FileName;

    static string ProjectFile => PatchList.FileName;

    public HotupdateUI? UIScript { get => m_UIScript.IfAlive(); set => m_UIScript = value; }

    /// <summary>The update server of the build's mode.</summary>
    public static string CheckUpdateUrl => AppConst.ServerUrl;

    /// <summary>Where the patch files lie: the server's address, which ends with "/", with the platform's folder.</summary>
    public string DownloadUrl { get => $"{m_downloadUrl}{Platform}/"; set => m_downloadUrl = value; }

    /// <summary>The address of the full package, which the host is handed.</summary>
    public string AppOpenUrl { get => m_appOpenUrl; set => m_appOpenUrl = value; }

    static string DownloadPath => $"{PersistentFolder.Path}/";
    static string VersionPath => DownloadPath + VersionFile;
    static string ListPath => DownloadPath + ProjectFile;

    /// <summary>The callback runs when the game may go on: never, if the servers are down or want a new package.</summary>
    public void StartPatching(OnPatchFinished kPatchCb)
    {
        m_kPatchCb = kPatchCb;
        if (Settings.Current.Mode == GameMode.DEV)
            kPatchCb();
        else
            StartTask(PatchingEx());
    }

    static string ReadPackaged(string name, string kind)
    {
        if (File.Exists(PackageBundles.PathOf(name)))
            return FileUtils.ReadStringByFile(PackageBundles.PathOf(name));
        Log.Info($"Patching.PatchingEx: streaming {kind} file not found");
        return "";
    }

    /// <summary>Drops the patches of an older package. The version goes last, so that an interruption repeats it all.</summary>
    static bool InstallManifests(string version, string list)
    {
        PersistentFolder.Empty();
        return WriteOwn(ListPath, list) && WriteOwn(VersionPath, version);
    }

    static void UseVersion(PatchVersion version)
    {
        var resources = Managers.Get<ResourceManager>()!;
        Managers.Get<AssetBundleManager>()!.Version = version.ToString();
        (resources.LargeVersion, resources.SmallVersion, resources.ProductVersion) = version;
    }

    IEnumerable<Wait> PatchingEx()
    {
        SweepDrafts();
        updateStatus(State.Text, null, "检查资源中...");
        yield return Wait.Frame;

        // A package without a version file of its own has one built in. That is the one recorded, or the next start would find
        // none, take the package for newer again and empty the folder at every start.
        string versionText = ReadPackaged(PatchVersion.FileName, "version") is [_, ..] packaged
            ? packaged
            : FileUtils.ReadStringByResource(PatchVersion.FileName);
        string listText = ReadPackaged(PatchList.FileName, "project");
        if (!CheckLocalVersion(versionText, listText, out bool isPackageNewer))
        {
            Managers.Get<AssetBundleManager>()!.Version = m_LocalVersion.ToString();
            yield return Wait.For(GoOn());
        }
        else if (isPackageNewer && !InstallManifests(versionText, listText))
        {
            Fail(State.ResError);
        }
        else
        {
            StartTask(Process());
        }
    }

    /// <summary>
    /// Takes the newer of the package's version and the patched one; the package's list plays no part. False when there is
    /// neither.
    /// </summary>
    /// <param name="bCopyCommontable">Whether the package is the newer, so that its manifests replace the patches.</param>
    bool CheckLocalVersion(string versionStreamingContent, string projectStreamingContent, out bool bCopyCommontable)
    {
        _ = projectStreamingContent;
        string patchedText = FileUtils.ReadStringByFile(VersionPath);
        var (packaged, patched) = (PatchVersion.Parse(versionStreamingContent), PatchVersion.Parse(patchedText));
        bCopyCommontable = patched.Compare(packaged) < 0;
        (packagedVersion, m_LocalVersion) = (packaged, bCopyCommontable ? packaged : patched);
        return versionStreamingContent != "" || patchedText != "";
    }

    IEnumerable<Wait> Process()
    {
        if (UIScript is null)
        {
            m_kPatchCb?.Invoke();
            yield break;
        }

        AppLog.Info("Patching Process");
        string md5 = PlatformHelper.GetMD5();
        updateStatus(State.Download_Version);
        var (version, pkgVer, producVer) = m_LocalVersion;
        string body = Convert.ToBase64String(Xxtea.Encrypt(CombineData(AppConst.ServerChannelID, version, pkgVer, producVer, md5), AppConst.EncryptKey));
        var request = new ByteArrayContent(Encoding.ASCII.GetBytes(body)) { Headers = { ContentType = new("application/json") } };
        var asking = Web.Current.Fetch($"{CheckUpdateUrl}/{UpdateInfo}", request, pace: TransferPace.Update);
        yield return Web.Until(asking);
        LogFailure(UpdateInfo, asking.Result);
        bool isRead = ReadReply(Xxtea.DecryptFromBase64(asking.Result.Text, AppConst.EncryptKey));
        yield return Wait.Frame;
        if (!isRead || m_serverData.Code != PatchServerData.Success)
        {
            Fail(State.Network_Error);
            yield break;
        }
        yield return Wait.For(Obey(m_serverData));
    }

    /// <summary>False when the text, if any, is no reply.</summary>
    bool ReadReply(string? text)
    {
        if (text is null)
            return false;
        try
        {
            m_serverData.Init(text);
            return true;
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return false;
        }
    }

    /// <summary>The request to the update server, before it is encrypted: the installed version and the package's digest.</summary>
    static byte[] CombineData(int channelId, string version, int pkgVer, string producVer, string md5) =>
        Encoding.UTF8.GetBytes(CompactJson.Write(new { data = new { channelId, version, pkgVer, producVer, md5 }, sign = "", ts = 0 }));

    IEnumerable<Wait> Obey(PatchServerData reply)
    {
        var announced = new PatchVersion(reply.Version, reply.PkgVer, reply.ProducVer);
        if (reply.ServerStatus != 0)
            (m_ServerVersion, AppOpenUrl, DownloadUrl) = (announced, reply.Url, reply.PkgUrl);
        switch (reply)
        {
            case { ServerStatus: 0 }:
                StartTask(ServerDown(reply.NoticeDesc));
                break;
            case { Has: 1 }:
                StartTask(FullUpdateFromChannel());
                break;
            case { HasPkg: 1 } when announced.IsNumeric:
                m_attempt = new(DownloadUrl, announced);
                return DownloadPatchFiles();
            case { HasPkg: not 1 } when m_LocalVersion != packagedVersion:
                return GoOnUnlessDamaged();
            case { HasPkg: not 1 }:
                return GoOnAsPatched();
            default:
                Fail(State.Network_Error);
                break;
        }
        return [];
    }

    IEnumerable<Wait> GoOnUnlessDamaged()
    {
        var checking = InstalledFolder != LocalFolder ? Task.FromResult(true) : IsDamaged();
        yield return Wait.Until(() => checking.IsCompleted);
        if (checking.Result)
        {
            // A patch took over the local version's files and was withdrawn, or a file of the local version was damaged.
            // Only the package is whole: ask from there, and the server offers its patch again to mend what is not.
            m_LocalVersion = packagedVersion;
            yield return Wait.For(Process());
        }
        else
        {
            yield return Wait.For(GoOnAsPatched());
        }
    }

    IEnumerable<Wait> GoOnAsPatched()
    {
        AppLog.Info("No Need Update");
        UseVersion(m_LocalVersion);
        return GoOn();
    }

    IEnumerable<Wait> GoOn()
    {
        updateStatus(State.Text, null, CheckingFiles);
        yield return Wait.Frame;
        m_kPatchCb?.Invoke();
    }

    IEnumerable<Wait> ServerDown(string noticeDesc)
    {
        serverDown(noticeDesc);
        yield return Wait.Frame;
    }

    /// <summary>The panel that says why the servers are down stays until the player quits.</summary>
    void serverDown(string noticeDesc) => UIScript?.SetServerDown(noticeDesc);

    /// <summary>The host installs the new package; the game waits where it is.</summary>
    IEnumerable<Wait> FullUpdateFromChannel()
    {
        PlatformHelper.cdnUpdate(m_serverData.Delta, AppOpenUrl, m_serverData.UpdateDesc, m_serverData.UpdateSize, threadNum: "1");
        yield return Wait.Frame;
    }

    /// <summary>Hands a full package to the host, as <see cref="FullUpdateFromChannel"/> does.</summary>
    public void cdnUpdate(string delta, string cdnUrl, string cdnUpdateDesc, string updateSize, string threadNum) =>
        PlatformHelper.cdnUpdate(delta, cdnUrl, cdnUpdateDesc, updateSize, threadNum);

    IEnumerable<Wait> NetworkErrorCloseApp()
    {
        PlatformHelper.quitGame();
        yield return Wait.Frame;
    }

    /// <summary>Shows a dialog whose button ends the game.</summary>
    void Fail(State state) => updateStatus(state, () => StartTask(NetworkErrorCloseApp()));

    void updateStatus(State kState, Action? kCallbck = null, params object[] kArgs) => UIScript?.SetState(kState, kCallbck, kArgs);
}
