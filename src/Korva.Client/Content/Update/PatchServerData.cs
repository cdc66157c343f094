using System.Text.Json;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>The update server's answer.</summary>
public sealed class PatchServerData
{
    const int Success = 200;

    PatchServerData(JsonElement data)
    {
        (NoticeDesc, ServerStatus) = (StringJson(data, "noticeDesc"), IntJson(data, "serverStatus"));
        (Has, Url, UpdateDesc) = (IntJson(data, "has"), StringJson(data, "url"), StringJson(data, "updateDesc"));
        (HasPkg, PkgUrl) = (IntJson(data, "hasPkg"), StringJson(data, "pkgUrl"));
        Version = new(StringJson(data, "version"), IntJson(data, "pkgVer"), StringJson(data, "producVer"));
        (Delta, UpdateSize) = (StringJson(data, "delta"), StringJson(data, "updateSize"));
    }

    /// <summary>The reply's status: only a reply of success is read.</summary>
    public int Code => Success;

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
    public int PkgVer => Version.SmallVersion;
    public string ProducVer => Version.ProductVersion;

    /// <summary>Null when the text cannot be read, or its code is not that of success.</summary>
    public static PatchServerData? Parse(string text)
    {
        try
        {
            var reply = JsonUtils.ParseObject(text);
            return IntJson(reply, "code") == Success && JsonUtils.Member(reply, "data") is { } data ? new(data) : null;
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return null;
        }
    }

    /// <summary>0 for a member that is absent or null; a number given as text is read too.</summary>
    public static int IntJson(JsonElement data, string key) => JsonUtils.IntJson(data, key);

    /// <summary>The empty text for a member that is absent or null.</summary>
    public static string StringJson(JsonElement data, string key) => JsonUtils.StringJson(data, key);
}
