using System.Text.Json;
using System.Text.Json.Nodes;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>The files of a package or a patch, in order. The version at its head is the one it was first written with.</summary>
public sealed class PatchList(PatchVersion version)
{
    public const string FileName = "project.manifest";

    public OrderedDictionary<string, PatchData> PatchDataList { get; } = [];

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
                list.PatchDataList.TryAdd(name, new(name, JsonUtils.StringJson(data, "md5"), JsonUtils.IntJson(data, "size")));
        }
        return list;
    }

    /// <summary>A file that is missing or damaged is an empty list, so that everything is fetched.</summary>
    public static PatchList FromFile(string path)
    {
        try
        {
            return Parse(FileUtils.ReadStringByFile(path));
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return new(PatchVersion.None);
        }
    }

    public bool Holds(PatchData file) => PatchDataList.GetValueOrDefault(file.Name)?.MD5 == file.MD5;

    /// <summary>Records a file and saves the list. False when it could not be saved.</summary>
    public bool Update(PatchData file, string path)
    {
        AppLog.Info($"Patch List Update: {path}");
        PatchDataList[file.Name] = file;
        return FileUtils.WriteStringByFile(path, SaveStream());
    }

    /// <summary>The text of a manifest.</summary>
    public string SaveStream()
    {
        var assets = new JsonObject();
        foreach (var file in PatchDataList.Values)
            assets[file.Name] = new JsonObject { ["md5"] = file.MD5, ["size"] = file.Size };

        var json = version.ConverToJsonData();
        json["assets"] = assets;
        return CompactJson.Write(json);
    }
}
