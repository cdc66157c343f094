using System.Text.Json;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>The update server's answer.</summary>
public sealed class PatchServerData
{
    const int Success = 200;

    PatchServerData(JsonElement data)
    {
        (NoticeDesc, ServerStatus) = (Text("noticeDesc"), Number("serverStatus"));
        (Has, Url, UpdateDesc, Delta, UpdateSize) = (Number("has"), Text("url"), Text("updateDesc"), Text("delta"), Text("updateSize"));
        (HasPkg, PkgUrl) = (Number("hasPkg"), Text("pkgUrl"));
        Version = new(Text("version"), Number("pkgVer"), Text("producVer"));

        string Text(string key) => JsonUtils.StringJson(data, key);
        int Number(string key) => JsonUtils.IntJson(data, key);
    }

    /// <summary>0 while the servers are down, with <see cref="NoticeDesc"/> to say why.</summary>
    public int ServerStatus { get; }
    public string NoticeDesc { get; }

    /// <summary>1 when a new package must be installed. The next four go to the host as they are.</summary>
    public int Has { get; }
    public string Url { get; }
    public string UpdateDesc { get; }
    public string Delta { get; }
    public string UpdateSize { get; }

    /// <summary>1 when there is a patch, under <see cref="PkgUrl"/>, that leads to <see cref="Version"/>.</summary>
    public int HasPkg { get; }
    public string PkgUrl { get; }
    public PatchVersion Version { get; }

    /// <summary>Null when the text cannot be read, or its code is not that of success.</summary>
    public static PatchServerData? Parse(string text)
    {
        try
        {
            var reply = JsonUtils.ParseObject(text);
            return JsonUtils.IntJson(reply, "code") == Success && JsonUtils.Member(reply, "data") is { } data ? new(data) : null;
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return null;
        }
    }
}
