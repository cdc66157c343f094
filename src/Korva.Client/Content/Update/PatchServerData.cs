using System.Text.Json;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>The update server's answer. One record serves the update throughout, and each reply that it reads fills it again.</summary>
public sealed class PatchServerData
{
    /// <summary>The code of a reply that the rest is read from.</summary>
    public const int Success = 200;

    /// <summary>Why the servers are down, for the update screen.</summary>
    string noticeDesc = "";

    /// <summary>0 while the servers are down.</summary>
    int serverStatus;

    /// <summary>The newest large version.</summary>
    string version = "";

    /// <summary>1 when a new package must be installed. It and the next five go to the host as they are.</summary>
    int has;
    string url = "";
    string updateDesc = "";

    /// <summary>1 when there is a patch, under <see cref="pkgUrl"/>, that leads to the newest version.</summary>
    int hasPkg;
    string pkgUrl = "";

    /// <summary>The newest small version.</summary>
    int pkgVer;
    string delta = "";
    string updateSize = "";

    /// <summary>The newest product version.</summary>
    string producVer = "";

    /// <summary>The reply's status: <see cref="Success"/>, or the rest was not read.</summary>
    int code;

    public string NoticeDesc => noticeDesc;
    public int ServerStatus => serverStatus;
    public string Version => version;
    public int Has => has;
    public string Url => url;
    public string UpdateDesc => updateDesc;
    public int HasPkg => hasPkg;
    public string PkgUrl => pkgUrl;
    public int PkgVer => pkgVer;
    public string Delta => delta;
    public string UpdateSize => updateSize;
    public string ProducVer => producVer;
    public int Code => code;

    /// <summary>
    /// Reads a reply's code, and the rest only when it is that of success; otherwise the rest keeps what the last reply gave.
    /// </summary>
    /// <exception cref="JsonException">The text is no reply, or gives a number that is none; the caller reports it.</exception>
    public void Init(string content)
    {
        var root = JsonUtils.ParseObject(content);
        code = IntJson(root, "code");
        if (code != Success)
            return;

        // A reply without its data reads as one whose members are all absent.
        var data = JsonUtils.Member(root, "data") is { ValueKind: JsonValueKind.Object } given ? given : JsonUtils.ParseObject("{}");
        noticeDesc = StringJson(data, "noticeDesc");
        serverStatus = IntJson(data, "serverStatus");
        version = StringJson(data, "version");
        has = IntJson(data, "has");
        url = StringJson(data, "url");
        updateDesc = StringJson(data, "updateDesc");
        hasPkg = IntJson(data, "hasPkg");
        pkgUrl = StringJson(data, "pkgUrl");
        pkgVer = IntJson(data, "pkgVer");
        delta = StringJson(data, "delta");
        updateSize = StringJson(data, "updateSize");
        producVer = StringJson(data, "producVer");
    }

    /// <summary>0 for a member that is absent or null; a number given as text is read too.</summary>
    public static int IntJson(JsonElement data, string key) => JsonUtils.IntJson(data, key);

    /// <summary>The empty text for a member that is absent or null.</summary>
    public static string StringJson(JsonElement data, string key) => JsonUtils.StringJson(data, key);
}
