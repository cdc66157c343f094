using System.Text.Json;

namespace Korva.Display;

// The developers' exchange with the match-log server: it stores a match with a description of what went wrong, and gives a
// stored one back by its id. Its requests run on the match's hub.
public sealed partial class MatchManager
{
    const string NoMatchData = "没有有效的比赛数据！！";

    static string MatchLog => $"{Settings.Current.MatchLogServer}//matchLog";

    /// <summary>Stores the running match on the match-log server. The outcome comes as the event "UploadMatch".</summary>
    [Scripted]
    public static void UploadMatch(string? desc = "")
    {
        if (string.IsNullOrEmpty(desc))
            ReportUpload(false, "请输入比赛异常描述！！");
        else if (string.IsNullOrEmpty(matchId) || Session.matchData is null)
            ReportUpload(false, NoMatchData);
        else
            Upload(new() { matchId = matchId, matchStr = matchStr, desc = desc });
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

        Hub.Post($"{MatchLog}/getMatchLogId?matchId={Uri.EscapeDataString(id)}", "{}", (isOk, reply) =>
        {
            // A record without a match is no match: the panel could not read it.
            if (isOk && ReadDownload(reply) is { matchStr: { } match })
                callback?.Invoke(match);
            else
                Log.Warning("没有比赛数据！！");
        });
    }

    static void Upload(UploadData upload)
    {
        string json = Utils.JsonUtils.Object2Json(upload);
        if (string.IsNullOrEmpty(json))
        {
            ReportUpload(false, "数据上报异常！！");
            return;
        }
        Hub.Post($"{MatchLog}/addMatchStrLog", json, (isOk, _) => ReportUpload(isOk, isOk ? "数据上报成功！！" : "数据上报失败！！"));
    }

    static void ReportUpload(bool isOk, string text) => SendAll(ScriptEvent.UploadMatch, isOk, text);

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
