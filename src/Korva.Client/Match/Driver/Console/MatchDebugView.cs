using Korva.Display;
using Korva.Engine;

/// <summary>
/// The developers' match console: edits a copy of the running match, replays it, forces its result, and exchanges matches with
/// the match-log server. The template's buttons call the public handlers by name.
/// </summary>
public sealed partial class MatchDebugView : Component
{
    const float RestartDelay = 1;

    bool isWaitting, isSpeed;
    string? firstMatchId;

    string Description => inputDesc.Text is "" ? "这个家伙很懒，什么都没写" : inputDesc.Text;

    public void OnFind() => MatchManager.DownloadMatch(inputFind.Text, json => IfPlayable(() => UpdateMatchData(MatchInput.Parse(json))));

    /// <summary>Starts a new match record. Not the component's hook of the same name.</summary>
    public new void OnCreate()
    {
        _playerIndex = _playerHomeIndex = _playerAwayIndex = 0;
        UpdateMatchData(CreateMatchData());
    }

    public void OnUpload() => MatchManager.UploadMatch(_matchData, inputTitle.Text, Description);

    public void OnRestart() => Restart(upload: false);

    public void OnUploadAndRestart() => Restart(upload: true);

    public void OnWin() => EndMatch(MatchManager.ForcedWin);

    public void OnFail() => EndMatch(MatchManager.ForcedLoss);

    public void OnDraw() => EndMatch(MatchManager.ForcedDraw);

    /// <summary>Not during a restart, which would die with the panel and leave no match running.</summary>
    public void OnClose()
    {
        if (isWaitting)
            return;
        MatchManager.ResumeMatch();
        Object.SetActive(false);
    }

    protected override void OnStart()
    {
        WireControls();
        OnEnable();
    }

    // The first time, this waits for the start: the controls below are not created yet.
    protected override void OnEnable()
    {
        if (fields.Count == 0)
            return;
        Log.Info("开启调试面板");
        OnEnter();
    }

    // The panel edits a copy: the running match's own record keeps its athletes in the order of their display ids, which the
    // match screen and the scripts read while the match goes on.
    void OnEnter()
    {
        (isWaitting, isSpeed) = (false, MatchManager.IsSpeed());
        MatchManager.PauseMatch();
        var matchData = MatchManager.GetMatchData() is { } running ? MatchInput.Parse(Korva.Utils.JsonUtils.Object2Json(running)) : CreateMatchData();
        firstMatchId = matchData.matchId;
        UpdateMatchData(matchData);
    }

    /// <summary>Two sides of equally hopeless footballers in the first formation.</summary>
    MatchData CreateMatchData() => BlankMatch.CreateMatchData();

    void Restart(bool upload)
    {
        if (isWaitting || !IfPlayable(() => MatchInput.Validate(_matchData)))
            return;
        isWaitting = true;
        MatchManager.ResetMatch();
        MatchManager.InitMatchData(_matchData);
        if (upload)
            MatchManager.UploadMatch(Description);
        StartTask(StartAfterDelay());
    }

    IEnumerable<Wait> StartAfterDelay()
    {
        yield return Wait.Seconds(RestartDelay);
        MatchManager.StartMatch();
        if (isSpeed)
            MatchManager.SpeedMatch();
        isWaitting = false;
        Object.SetActive(false);
    }

    void EndMatch(int status)
    {
        if (isWaitting)
            return;
        MatchManager.DebugMatchEnd(firstMatchId, status);
        Object.SetActive(false);
    }

    static bool IfPlayable(System.Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (InvalidDataException refusal)
        {
            Log.Warning($"The match cannot be played. {refusal.Message}");
            return false;
        }
    }
}
