using Korva.Client.Content.Tables;
using State = Korva.Client.Content.HotupdateUI.State;

namespace Korva.Client.Content;

// A file is verified before it takes its place, and is in its place before the local list records it. The version is written
// after the last file. Wherever the game is stopped, the next start asks for the same patch and fetches what is still missing.
public sealed partial class Patching
{
    /// <summary>Lies beside the version folders, whatever folder the server lists it in.</summary>
    const string TableFile = "common.table";

    static string DraftPath => $"{DownloadPath}download.part";

    string LocalFolder => DownloadPath + m_LocalVersion;

    /// <summary>Where the patched files lie: in the local version's folder, unless an unfinished patch has renamed it.</summary>
    string InstalledFolder => Directory.Exists(LocalFolder)
        ? LocalFolder
        : Directory.GetDirectories(DownloadPath).FirstOrDefault(folder => Version.TryParse(Path.GetFileName(folder), out _)) ?? LocalFolder;

    /// <summary>
    /// Null when the text is no manifest, names a file outside the version's folder, or gives a size below 0, which would hide
    /// the others from the player's offer.
    /// </summary>
    static PatchList? ReadServerList(string text)
    {
        try
        {
            return PatchList.Parse(text) is var list && list.PatchDataList.Values.All(IsSound) ? list : null;
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return null;
        }
    }

    static bool IsSound(PatchData file) => file.Size >= 0 && PathUtils.StaysBelowRoot(file.Name);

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
            RemoveLinksTo(patch.PathOf(file));
            FileUtils.CreatFilePath(patch.PathOf(file));
            File.Move(DraftPath, patch.PathOf(file), overwrite: true);
        }) && patch.Local.Update(file, ListPath);

    /// <summary>
    /// Removes every link on the way from the data folder to a file of ours, the file's own place included, so that nothing that
    /// the update writes there can land outside the folder. A link is not ours, and goes as a damaged file would.
    /// </summary>
    static void RemoveLinksTo(string target)
    {
        string path = PathUtils.WithSlashes(Path.GetFullPath(DownloadPath)).TrimEnd('/');
        foreach (string step in PathUtils.WithSlashes(Path.GetRelativePath(DownloadPath, target)).Split('/'))
        {
            path = $"{path}/{step}";
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
        }
    }

    IEnumerable<Wait> DownloadPatchFiles(Patch patch)
    {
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
        if (reading.Result is not { } server)
        {
            Fail(State.DiffFile_Miss);
            yield break;
        }
        if (!FileUtils.TryWrite(() => FileUtils.MoveDirectory(InstalledFolder, patch.Folder)))
        {
            Fail(State.ResError);
            yield break;
        }
        var comparing = Compare(patch, server);
        yield return Wait.Until(() => comparing.IsCompleted);
        Offer(patch, comparing.Result);
    }

    /// <summary>One line that says why a request of the update brought nothing.</summary>
    static void LogFailure(string name, WebReply reply)
    {
        if (reply.Body is null)
            Log.Error($"{name}: {reply.Fault}");
    }

    void Offer(Patch patch, List<PatchData> files)
    {
        if (new DownloadMeter(files).Total is > 0 and var total)
            updateStatus(State.Download_DiffFile, () => StartTask(DownloadAssets(patch, files, wasOffered: true)), total);
        else
            StartTask(DownloadAssets(patch, files, wasOffered: false));
    }

    IEnumerable<Wait> DownloadAssets(Patch patch, List<PatchData> files, bool wasOffered)
    {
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
        // The journal is folded into the list before the version is written, so that a finished patch leaves one file.
        var saving = patch.Local.Save(ListPath);
        yield return Wait.Until(() => saving.IsCompleted);
        if (!saving.Result)
        {
            Fail(State.ResError);
            yield break;
        }
        yield return Wait.For(UpdateVersionFile(patch.Version, wasOffered));
    }

    /// <summary>
    /// A folder that stands where the file belongs is cleared, as a damaged file would be replaced. The draft is always a new
    /// file: whatever stood in its place, a link included, is gone first.
    /// </summary>
    static FileStream CreateDraft(string target)
    {
        RemoveLinksTo(target);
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
                updateStatus(State.Download_Asset, null, meter.Total, meter.Received, 1, meter.Speed);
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

    IEnumerable<Wait> UpdateVersionFile(PatchVersion version, bool wasOffered)
    {
        if (!FileUtils.WriteStringByFile(VersionPath, version.SaveStream()))
        {
            Fail(State.ResError);
            yield break;
        }

        UseVersion(version);
        updateStatus(State.Download_End);
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (wasOffered)
            m_kPatchCb?.Invoke();
        else
            yield return Wait.For(GoOn());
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

        public string PathOf(PatchData file) =>
            file.Name.Contains(TableFile) ? DownloadPath + TableFile : $"{Folder}/{PathUtils.WithSlashes(file.Name)}";

        /// <summary>
        /// The game may have been stopped between a file and its record, or the disk may have spoilt a file. A folder in its
        /// place is as damaged as a spoilt file.
        /// </summary>
        public bool IsLost(PatchData file, PatchList packaged) =>
            File.Exists(PathOf(file)) ? !file.IsAt(PathOf(file)) : Directory.Exists(PathOf(file)) || !packaged.Holds(file);

        static Task<PatchList> Read(string path) => Task.Run(() => PatchList.FromFile(path));
    }
}
