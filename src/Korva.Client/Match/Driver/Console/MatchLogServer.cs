using System.Text;
using System.Text.Json;

namespace Korva.Display;

/// <summary>
/// The developers' exchange with the match-log server: it stores a match with a description of what went wrong, and gives a
/// stored one back by its id. Its requests run on the match's hub, and end with it.
/// </summary>
public static class MatchLogServer
{
    const string JsonType = "application/json;charset=utf-8", NoMatchData = "没有有效的比赛数据！！";

    static string MatchLog => $"{Settings.Current.MatchLogServer}//matchLog";

    /// <summary>Stores the running match. The outcome comes to the scripts as the event "UploadMatch".</summary>
    public static void UploadMatch(string? desc)
    {
        if (string.IsNullOrEmpty(desc))
            ReportUpload(false, "请输入比赛异常描述！！");
        else if (string.IsNullOrEmpty(MatchManager.matchId))
            ReportUpload(false, NoMatchData);
        else
            Upload(new() { matchId = MatchManager.matchId, matchStr = MatchManager.matchStr, desc = desc });
    }

    /// <summary>Stores any match under an id of its own.</summary>
    public static void UploadMatch(MatchData? data, string? mid, string? desc)
    {
        if (string.IsNullOrEmpty(mid) || string.IsNullOrEmpty(desc))
            ReportUpload(false, "请输入比赛ID和异常描述！！");
        else if (data is null)
            ReportUpload(false, NoMatchData);
        else
            Upload(new() { matchId = mid, matchStr = Utils.JsonUtils.Object2Json(data), desc = desc });
    }

    /// <summary>Fetches a stored match's JSON. A failure is only logged.</summary>
    public static void DownloadMatch(string? id, Action<string>? callback)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Warning("比赛ID无效！！");
            return;
        }

        Post($"{MatchLog}/getMatchLogId?matchId={Uri.EscapeDataString(id)}", "{}", (isOk, reply) =>
        {
            if (isOk && ReadDownload(reply) is { matchStr: { } match })
                callback?.Invoke(match);
            else
                Log.Warning("没有比赛数据！！");
        });
    }

    /// <summary>Reports once, in a later frame: true with the reply, or false with what went wrong.</summary>
    public static void Post(string url, string? jsonData, Action<bool, string>? actionResult) =>
        MatchHub.GetInstance().StartTask(Request(HttpMethod.Post, url, jsonData, actionResult));

    /// <inheritdoc cref="Post"/>
    public static void Get(string url, Action<bool, string>? actionResult) =>
        MatchHub.GetInstance().StartTask(Request(HttpMethod.Get, url, null, actionResult));

    static IEnumerable<Wait> Request(HttpMethod method, string url, string? json, Action<bool, string>? actionResult)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json ?? ""));
        body.Headers.TryAddWithoutValidation("Content-Type", JsonType);
        var transfer = Web.Current.Fetch(url, body, method);
        yield return Wait.Frame;
        yield return Web.Until(transfer);

        var reply = transfer.Result;
        actionResult?.Invoke(reply.Body is not null, reply.Body is not null ? reply.Text : reply.IsHttpError ? "HTTP error" : "Network error");
    }

    static void Upload(UploadData upload) => Post(
        $"{MatchLog}/addMatchStrLog",
        Utils.JsonUtils.Object2Json(upload),
        (isOk, _) => ReportUpload(isOk, isOk ? "数据上报成功！！" : "数据上报失败！！"));

    static void ReportUpload(bool isOk, string text) => MatchManager.SendAll(ScriptEvent.UploadMatch, isOk, text);

    static DownloadData? ReadDownload(string reply)
    {
        try
        {
            return Utils.JsonUtils.Json2Object<DownloadData>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
