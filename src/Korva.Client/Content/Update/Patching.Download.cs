using Korva.Client.Content.Tables;
using State = Korva.Client.Content.HotupdateUI.State;

namespace Korva.Client.Content;

// A file is verified before it takes its place, and is in its place before the local list records it. The version is written
// after the last file. Wherever the game is stopped, the next start asks for the same patch and fetches what is still missing.
public sealed partial class Patching
{
    /// <summary>Lies beside the version folders, whatever folder the server lists it in.</summary>
    static string TableFile => "common.table";

    static string DraftPath => $"{DownloadPath}download.part";

    string LocalFolder => DownloadPath + m_LocalVersion;

    /// <summary>Where the patched files lie: in the local version's folder, unless an unfinished patch has renamed it.</summary>
    string InstalledFolder => Directory.Exists(LocalFolder)
        ? LocalFolder
        : Directory.GetDirectories(DownloadPath).FirstOrDefault(folder => Version.TryParse(Path.GetFileName(folder), out _)) ?? LocalFolder;

    /// <summary>
    /// No list when the text is no manifest, or names a file that would be stored outside the version's folder or where another
    /// one is, or gives a size below 0, which would hide the others from the player's offer. Then the fault says why, unless
    /// the text was no manifest at all.
    /// </summary>
    static (PatchList? List, string? Fault) ReadServerList(string text)
    {
        PatchList list;
        try
        {
            list = PatchList.Parse(text);
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return (null, null);
        }
        Dictionary<string, string> places = [];
        foreach (var file in list.PatchDataList.Values)
        {
            string? fault = !PathUtils.StaysBelowRoot(file.Name) ? $"the name {file.Name} leads out of the patch's folder"
                : file.Size < 0 ? $"{file.Name} has a size below 0"
                : !places.TryAdd(PlaceOf(file), file.Name) ? $"{file.Name} would be stored where {places[PlaceOf(file)]} is"
                : null;
            if (fault is not null)
                return (null, $"{PatchList.FileName}: {fault}");
        }
        return (list, null);
    }

    /// <summary>The table is known by its whole name, whatever folder it is listed in.</summary>
    static bool IsTable(PatchData file) => FileUtils.GetFileNameBySring(PathUtils.WithSlashes(file.Name)) == TableFile;

    /// <summary>Two files listed for one place would overwrite each other, and both be fetched again at every start.</summary>
    static string PlaceOf(PatchData file) => IsTable(file) ? TableFile : $"./{PathUtils.WithSlashes(file.Name)}";

    /// <summary>The files of the installed version become the base of the patch's.</summary>
    void MoveInstalledTo(string folder)
    {
        PersistentFolder.ClearWayTo(folder, isFolder: true);
        FileUtils.MoveDirectory(InstalledFolder, folder);
    }

    /// <summary>
    /// What the local list does not hold, and what it holds wrongly: the game may have been stopped between a file and its record.
    /// A list of a hundred thousand files takes a good part of a second, so this runs on another thread.
    /// </summary>
    static Task<List<PatchData>> Compare(Patch patch, PatchList server)
    {
        string packagedPath = PackagedListPath;
        return Task.Run(() =>
        {
            var packaged = PatchList.FromFile(packagedPath);
            return server.PatchDataList.Values.Where(file => !patch.Local.Holds(file) || patch.IsLost(file, packaged)).ToList();
        });
    }

    static string PackagedListPath => PackageBundles.PathOf(PatchList.FileName);

    /// <summary>
    /// Whether a file that the local list records is neither whole in the local version's folder nor in the package. Every file is
    /// read, so this runs on another thread.
    /// </summary>
    Task<bool> IsDamaged()
    {
        var (installed, packagedPath) = (new Patch("", m_LocalVersion), PackagedListPath);
        return Task.Run(() =>
        {
            var packaged = PatchList.FromFile(packagedPath);
            return installed.Local.PatchDataList.Values.Any(file => installed.IsLost(file, packaged));
        });
    }

    /// <summary>Removes what an update that was stopped midway left half-written. Nobody else writes here while the game runs.</summary>
    static void SweepDrafts()
    {
        AtomicFile.SweepDrafts(DownloadPath);
        if (File.Exists(DraftPath))
            FileUtils.TryWrite(() => File.Delete(DraftPath));
    }

    static bool Install(Patch patch, PatchData file) =>
        FileUtils.TryWrite(() =>
        {
            PersistentFolder.ClearWayTo(patch.PathOf(file));
            File.Move(DraftPath, patch.PathOf(file), overwrite: true);
        }) && patch.Local.Update(file, ListPath);

    /// <summary>Writes a file of ours, unless it holds the text already: a folder that cannot be written may need no write.</summary>
    static bool WriteOwn(string path, string text) =>
        (FileKind.IsRegular(path) && FileUtils.ReadStringByFile(path) == text)
        || (FileUtils.TryWrite(() => PersistentFolder.ClearWayTo(path)) && FileUtils.WriteStringByFile(path, text));

    /// <summary>Fetches the patch's list and offers what differs from the installed files; the attempt must be set.</summary>
    IEnumerable<Wait> DownloadPatchFiles()
    {
        var patch = m_attempt!;
        m_fTotalSize = 0;
        var fetching = Web.Current.Fetch(patch.DownloadUrl + PatchList.FileName, pace: TransferPace.Update);
        yield return Web.Until(fetching);
        yield return Wait.Until(() => patch.IsRead);
        yield return Wait.Frame;

        var reply = fetching.Result;
        LogFailure(PatchList.FileName, reply);
        if (reply.IsTooLarge || reply is { IsHttpError: false, Text: "" })
        {
            Fail(State.Network_Error);
            yield break;
        }

        // A list of a hundred thousand files is megabytes of JSON, read on another thread.
        var reading = Task.Run(() => ReadServerList(reply.Text));
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Result is not ({ } server, _))
        {
            if (reading.Result.Fault is { } fault)
                Log.Error(fault);
            Fail(State.DiffFile_Miss);
            yield break;
        }
        // The installed files move to the patch's folder only once its list is had: a list that cannot be had leaves them where
        // the installed version looks for them.
        if (!FileUtils.TryWrite(() => MoveInstalledTo(patch.Folder)))
        {
            Fail(State.ResError);
            yield break;
        }
        (m_LocalList, m_ServerList) = (patch.Local, server);
        var comparing = Compare(patch, server);
        yield return Wait.Until(() => comparing.IsCompleted);
        foreach (var wait in Offer(comparing.Result))
            yield return wait;
    }

    /// <summary>One line that says why a request of the update brought nothing.</summary>
    static void LogFailure(string name, WebReply reply)
    {
        if (reply.Body is null)
            Log.Error($"{name}: {reply.Fault}");
    }

    /// <summary>Asks the player before a download of any size; files that are all empty are fetched at once, within this task.</summary>
    IEnumerable<Wait> Offer(List<PatchData> files)
    {
        (m_fTotalSize, m_fCurUpdateSize) = (new DownloadMeter(files).Total, 0);
        List<string> names = [.. files.Select(file => file.Name)];
        if (m_fTotalSize > 0)
        {
            updateStatus(State.Download_DiffFile, () => StartTask(DownloadAssets(names, onOnce: false)), m_fTotalSize);
            yield break;
        }
        foreach (var wait in DownloadAssets(names, onOnce: true))
            yield return wait;
        if (isFetched)
            yield return Wait.For(Finish(isAsked: false));
    }

    /// <summary>
    /// Fetches the named files of the server's list in order. Within another task (<paramref name="onOnce"/>) it leaves the end of
    /// the patch to that task; on its own, it ends the patch itself.
    /// </summary>
    IEnumerable<Wait> DownloadAssets(List<string> kFileList, bool onOnce)
    {
        isFetched = false;
        var patch = m_attempt!;
        var files = kFileList.Select(name => m_ServerList.PatchDataList[name]).ToList();
        var meter = new DownloadMeter(files);
        foreach (var file in files)
        {
            AppLog.Info($"AAAAA{file.Name}");
            Download? download = null;
            if (FileUtils.TryWrite(() => download = new(patch.UrlOf(file), file, CreateDraft(patch.PathOf(file)))))
                yield return Wait.For(Watch(download!, meter));

            var outcome = download?.Work.Result ?? Download.Outcome.NotWritten;
            if (download is not null && outcome != Download.Outcome.Verified)
                Log.Error($"{file.Name}: {download.Fault}");
            if (outcome != Download.Outcome.Verified || !Install(patch, file))
            {
                GiveUp(outcome);
                yield break;
            }
        }
        // The journal is folded into the list before the version is written, so that a finished patch leaves one file. A list
        // that has neither changed nor a journal stays as it is.
        var saving = files.Count > 0 || PatchList.HasJournal(ListPath) ? SaveList(patch.Local) : Task.FromResult(true);
        yield return Wait.Until(() => saving.IsCompleted);
        if (!saving.Result)
        {
            Fail(State.ResError);
            yield break;
        }
        isFetched = true;
        if (!onOnce)
            yield return Wait.For(Finish(isAsked: true));
    }

    static Task<bool> SaveList(PatchList list) =>
        FileUtils.TryWrite(() => PersistentFolder.ClearWayTo(ListPath)) ? list.SaveInBackground(ListPath) : Task.FromResult(false);

    /// <summary>
    /// A folder that stands where the file belongs is cleared, as a damaged file would be replaced. The draft is always a new
    /// file: whatever stood in its place, a link included, is gone first.
    /// </summary>
    static FileStream CreateDraft(string target)
    {
        PersistentFolder.ClearWayTo(target);
        PersistentFolder.ClearWayTo(DraftPath);
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        File.Delete(DraftPath);
        return new(DraftPath, FileMode.CreateNew, FileAccess.Write);
    }

    IEnumerable<Wait> Watch(Download download, DownloadMeter meter)
    {
        long seen = 0;
        for (bool isOver = false; !isOver;)
        {
            isOver = Web.Poll(download.Work);
            if (download.Received - seen is > 0 and var fresh)
            {
                seen += fresh;
                meter.Add(fresh);
                (m_fTotalSize, m_fCurUpdateSize) = (meter.Total, meter.Received);
                updateStatus(State.Download_Asset, null, m_fTotalSize, m_fCurUpdateSize, 1, meter.Speed);
                AppLog.Info($"Read Length {fresh}");
            }
            yield return Wait.Frame;
        }
    }

    void GiveUp(Download.Outcome outcome)
    {
        if (File.Exists(DraftPath))
            FileUtils.TryWrite(() => File.Delete(DraftPath));
        if (outcome == Download.Outcome.Missing)
            updateStatus(State.Asset_Miss, () => StartTask(Process()));
        else
            Fail(outcome == Download.Outcome.Cut ? State.Network_Error : State.ResError);
    }

    /// <summary>
    /// The end of a patch whose files are all in place: the new version is recorded and used. After the player was asked, the
    /// game goes on at once; otherwise the update screen first says that the files are checked.
    /// </summary>
    IEnumerable<Wait> Finish(bool isAsked)
    {
        updateStatus(State.Download_End);
        yield return Wait.Frame;
        if (!RecordServerVersion())
        {
            Fail(State.ResError);
            yield break;
        }
        yield return Wait.Frame;
        if (isAsked)
            m_kPatchCb?.Invoke();
        else
            yield return Wait.For(GoOn());
    }

    /// <summary>Records the server's version as the installed one, and has the bundles and resources use it.</summary>
    void UpdateVersionFile() => RecordServerVersion();

    /// <summary>As <see cref="UpdateVersionFile"/>; false, and nothing used, when the version could not be written.</summary>
    bool RecordServerVersion()
    {
        if (m_ServerVersion is not { } version || !WriteOwn(VersionPath, version.SaveStream()))
            return false;
        UseVersion(version);
        return true;
    }

    /// <summary>One attempt to reach a version. The lists are read afresh for each, since the server may have mended its own.</summary>
    sealed record Patch(string DownloadUrl, PatchVersion Version)
    {
        // A list of a million files takes seconds to read, so it is read on another thread while the server's list is fetched.
        // Nothing writes it before the patch's first file is recorded.
        readonly Task<PatchList> reading = Read(ListPath);

        public bool IsRead => reading.IsCompleted;

        /// <summary>Waits for the reading, where <see cref="IsRead"/> was not awaited.</summary>
        public PatchList Local => reading.Result;

        public string Folder => DownloadPath + Version;

        /// <summary>
        /// The name goes as written: left to the address, an escape such as "%2e%2e" would be decoded and lead out of the
        /// version's folder.
        /// </summary>
        public string UrlOf(PatchData file) =>
            $"{DownloadUrl}{Version}/{string.Join('/', PathUtils.WithSlashes(file.Name).Split('/').Select(Uri.EscapeDataString))}";

        public string PathOf(PatchData file) => IsTable(file) ? DownloadPath + TableFile : $"{Folder}/{PathUtils.WithSlashes(file.Name)}";

        /// <summary>
        /// The game may have been stopped between a file and its record, or the disk may have spoilt a file. A folder in its
        /// place is as damaged as a spoilt file.
        /// </summary>
        public bool IsLost(PatchData file, PatchList packaged) =>
            File.Exists(PathOf(file)) ? !file.IsAt(PathOf(file)) : Directory.Exists(PathOf(file)) || !packaged.Holds(file);

        static Task<PatchList> Read(string path) => Task.Run(() => PatchList.FromFile(path));
    }
}
