namespace Korva.Display;

public sealed partial class MatchManager
{
    /// <summary>What both sides play with.</summary>
    public static OperationData? GetTacticsData() => Session.operationData;

    public static TacticsData getDefaultTactics() =>
        new() { passing = 2, attack = 3, mindset = 3, fw = new(), mf = new(), df = new() };

    [Scripted]
    public static string GetTactics() => Utils.JsonUtils.Object2Json(GetTacticsData());

    /// <summary>A change is waiting for the engine's next tick, which takes it from the hub in one step.</summary>
    static bool isTacticsChanged => DataHub.GetInstance().changedTactics is not null;

    [Scripted]
    public static bool IsTacticsChanged() => isTacticsChanged;

    /// <summary>False lets go of a waiting change; true has the engine take up the user's present tactics at its next tick.</summary>
    public static void SetTacticsChanged(bool changed) =>
        DataHub.GetInstance().changedTactics = changed ? Session.operationData?.playerTactics : null;

    /// <summary>The engine is ahead of the screen, so the change shows some ten seconds later, with "Deployed".</summary>
    [Scripted]
    public static void ChangeTactics(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        _ = Data;
        if (Utils.JsonUtils.Json2Object<TacticsData>(json) is not { } tactics)
            return;

        OnCommonEvent(ScriptEvent.DeployWait);
        DataHub.GetInstance().changedTactics = Session.operationData!.playerTactics = tactics;
    }

    /// <summary>Pauses, and shows the stadium's board with the user's side playing the way that it does on the pitch.</summary>
    [Scripted]
    public static void EnterTacticsMode()
    {
        bool hasChangedEnds = GetMatchTime() > GetMatchStageTime(MatchStage.FirstHalf) || Session.matchStage == MatchStage.SecondHalf;
        PauseMatch();
        Hub.EnterTacticsMode(hasChangedEnds ? -1 : 1);
    }

    [Scripted]
    public static void ExitTacticsMode()
    {
        Hub.ExitTacticsMode();
        ResumeMatch();
    }

    /// <summary>Shows these choices on the board; <see cref="ChangeTactics"/> puts them into force.</summary>
    [Scripted]
    public static void SetTactics(int passing, int mindset, int attack) => Hub.SetTactics(passing, mindset, attack);

    /// <summary>Which halves of two strategies differ: bit 0 for the first two choices, bit 1 for the last two.</summary>
    public static int GetDeployType(List<int> a, List<int> b) =>
        (a[0] != b[0] || a[1] != b[1] ? 1 : 0) | (a[2] != b[2] || a[3] != b[3] ? 2 : 0);
}
