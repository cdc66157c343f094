using System.Text.Json;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>The files of a package or a patch, in order. The version at its head is the one it was first written with.</summary>
public sealed class PatchList
{
    /// <summary>The files by name, in the order of the manifest's keys.</summary>
    readonly OrderedDictionary<string, PatchData> m_PatchDataList = [];

    /// <summary>The version at the head of the manifest that the list was read from; none before the first read.</summary>
    PatchVersion? m_Version;

    /// <summary>The file that the list was last read from, if any; <see cref="Update(string, PatchData)"/> records there.</summary>
    string? m_strFileName;

    public const string FileName = "project.manifest";

    /// <summary>Beside the list: the files recorded since it was last saved, one a line.</summary>
    const string JournalSuffix = ".journal";

    /// <summary>Bytes of JSON held before they go to the file.</summary>
    const int LargestPending = 1 << 14;

    const float BytesInMegabyte = 1024 * 1024;

    /// <summary>An empty list, of no version and read from nowhere.</summary>
    public PatchList()
    {
    }

    /// <summary>An empty list that a manifest of the version heads.</summary>
    public PatchList(PatchVersion version) => m_Version = version;

    public OrderedDictionary<string, PatchData> PatchDataList => m_PatchDataList;

    /// <summary>Of two entries of one name, the first counts.</summary>
    /// <exception cref="JsonException">The text is no manifest.</exception>
    public static PatchList Parse(string text)
    {
        var json = JsonUtils.ParseObject(text);
        var list = new PatchList(PatchVersion.Read(json, PatchVersion.Unknown));
        if (JsonUtils.Member(json, "assets") is not { } assets)
            return list;

        foreach (var file in JsonUtils.ExpectObject(assets).EnumerateObject())
        {
            if (file is { Name: not "" and var name, Value: { ValueKind: not JsonValueKind.Null } data })
                list.PatchDataList.TryAdd(name, new(name, data, list.m_Version));
        }
        return list;
    }

    /// <summary>
    /// Reads a manifest's text into the list, whose version it takes; the entries already held stay, and so do they when the text
    /// is empty. The megabytes of the entries that it added.
    /// </summary>
    /// <exception cref="JsonException">The text is no manifest.</exception>
    public float Init(string strContent)
    {
        if (string.IsNullOrEmpty(strContent))
        {
            m_Version = PatchVersion.None;
            return 0;
        }
        var read = Parse(strContent);
        m_Version = read.m_Version;
        long bytes = 0;
        foreach (var file in read.PatchDataList.Values)
        {
            if (PatchDataList.TryAdd(file.Name, file))
                bytes += file.Size;
        }
        return bytes / BytesInMegabyte;
    }

    /// <summary>
    /// Reads a manifest file into the list as <see cref="Init"/> does, with what was recorded beside it since it was last saved;
    /// a file that is missing or damaged reads as empty.
    /// </summary>
    public void InitFromFile(string strFileName)
    {
        m_strFileName = strFileName;
        try
        {
            Init(FileUtils.ReadStringByFile(strFileName));
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            Init("");
        }
        foreach (var file in ReadJournal(strFileName))
            PatchDataList[file.Name] = file.ReadWith(m_Version);
    }

    /// <summary>The names of the other list's files that this one lacks or holds with another digest, in the other's order.</summary>
    /// <param name="fSize">The megabytes of those files, by the other list.</param>
    public List<string> Compare(PatchList kInData, out float fSize)
    {
        long bytes = 0;
        var names = new List<string>();
        foreach (var file in kInData.PatchDataList.Values.Where(file => !Holds(file)))
        {
            names.Add(file.Name);
            bytes += file.Size;
        }
        fSize = bytes / BytesInMegabyte;
        return names;
    }

    /// <summary>
    /// A list read from the file, which it records beside. A file that is missing or damaged is an empty list, so that everything
    /// is fetched. What was recorded since the file was last saved is read after it.
    /// </summary>
    public static PatchList FromFile(string path)
    {
        PatchList list;
        try
        {
            list = Parse(FileUtils.ReadStringByFile(path));
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            list = new(PatchVersion.None);
        }
        list.m_strFileName = path;
        foreach (var file in ReadJournal(path))
            list.PatchDataList[file.Name] = file.ReadWith(list.m_Version);
        return list;
    }

    /// <summary>Whether files were recorded beside the list at the path since it was last saved, or something stands in their place.</summary>
    public static bool HasJournal(string path) => File.Exists(JournalOf(path)) || new FileInfo(JournalOf(path)).LinkTarget is not null;

    public bool Holds(PatchData file) => PatchDataList.GetValueOrDefault(file.Name)?.MD5 == file.MD5;

    /// <summary>
    /// Records a file at the end of the list's journal, so that recording the millionth file of a patch costs what the first did.
    /// False when it could not be written.
    /// </summary>
    public bool Update(PatchData file, string path)
    {
        AppLog.Info($"Patch List Update: {path}");
        PatchDataList[file.Name] = file;
        string record = CompactJson.Write(json => WriteFiles(json, [file]));
        return FileUtils.TryWrite(() => FileJournal.Append(JournalOf(path), record));
    }

    /// <summary>
    /// Sets the entry of the name and records it as the other form does, beside the file that the list was read from. Without
    /// one, the entry is set and the log says that it could not be recorded.
    /// </summary>
    public void Update(string key, PatchData value)
    {
        if (m_strFileName is { } path)
        {
            Update(value.Named(key), path);
            return;
        }
        AppLog.Info($"Patch List Update: {m_strFileName}");
        PatchDataList[key] = value.Named(key);
        AppLog.Error($"{FileName}: {key} could not be recorded, since the list was read from no file");
    }

    /// <summary>
    /// Saves the whole list, journal and all, in one step, and then starts its journal afresh: to the file that the list was read
    /// from when no path is given. A list without a version is not written. A fault is logged, never raised.
    /// </summary>
    public void Save(string? filePath) => TrySave(filePath);

    /// <summary>As <see cref="Save"/>; false when nothing was written.</summary>
    internal bool TrySave(string? filePath)
    {
        if (m_Version is null)
        {
            AppLog.Error("Json Data is null");
            return false;
        }
        if ((string.IsNullOrEmpty(filePath) ? m_strFileName : filePath) is not [_, ..] path)
        {
            AppLog.Error($"{FileName}: the list has no file to be saved to");
            return false;
        }
        return FileUtils.TryWrite(() =>
        {
            AtomicFile.Write(path, file => CompactJson.Write(file, WriteManifest));
            File.Delete(JournalOf(path));
        });
    }

    /// <summary>
    /// Saves as <see cref="Save"/> does, on another thread: a list of a million files takes seconds, and the frames run on.
    /// Nothing may change the list until it is over.
    /// </summary>
    internal Task<bool> SaveInBackground(string path) => Task.Run(() => TrySave(path));

    /// <summary>The text of a manifest.</summary>
    public string SaveStream() => CompactJson.Write(WriteManifest);

    static string JournalOf(string path) => path + JournalSuffix;

    static IEnumerable<PatchData> ReadJournal(string path) => FileJournal.Read(JournalOf(path)).Select(ReadRecord).OfType<PatchData>();

    // The files are written one at a time and flushed as they go, so that a million of them never stand in memory as JSON.
    void WriteManifest(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        foreach (var (key, value) in (m_Version ?? PatchVersion.None).ConverToJsonData())
        {
            json.WritePropertyName(key);
            value!.WriteTo(json);
        }
        json.WritePropertyName("assets");
        WriteFiles(json, PatchDataList.Values);
        json.WriteEndObject();
    }

    /// <summary>An object of the files by name.</summary>
    static void WriteFiles(Utf8JsonWriter json, IEnumerable<PatchData> files)
    {
        json.WriteStartObject();
        foreach (var file in files)
        {
            json.WriteStartObject(file.Name);
            json.WriteString("md5", file.MD5);
            json.WriteNumber("size", file.Size);
            json.WriteEndObject();
            if (json.BytesPending > LargestPending)
                json.Flush();
        }
        json.WriteEndObject();
    }

    /// <summary>Null for a record that the game was stopped in the middle of writing.</summary>
    static PatchData? ReadRecord(string line)
    {
        try
        {
            return JsonUtils.ParseObject(line).EnumerateObject().FirstOrDefault() is { Name: not "", Value.ValueKind: JsonValueKind.Object } entry
                ? new(entry.Name, JsonUtils.StringJson(entry.Value, "md5"), JsonUtils.IntJson(entry.Value, "size"))
                : null;
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return null;
        }
    }
}
