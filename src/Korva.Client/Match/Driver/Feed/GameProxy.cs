using Korva.Engine;

namespace Korva.Display;

/// <summary>The engine thread's side of the hub: it turns the state of a match into records, and obeys the main thread.</summary>
sealed partial class GameProxy(EngineRun run)
{
    const int Nobody = -1;

    /// <summary>What a wing without a preference is called outside the engine.</summary>
    const int FreeWing = 3;

    readonly DataHub hub = run.Hub;

    /// <summary>A match ticks on after its final whistle, unless nothing holds it back.</summary>
    public bool NeedToStop(Match match) =>
        run.NeedToStop() || (run.IsSkiping() && match.GetCurrentStateEnum() == MatchStateType.GameOver);

    public void Sleep() => hub.GameSleep(run.DisplayTime(), run.Interrupt);

    /// <summary>Applies the user's change of tactics, if one is waiting.</summary>
    public void Operation(Match match)
    {
        if (hub.TakeChangedTactics() is not { } tactics)
            return;
        match.playerTeam.deployTactics();
        match.applyTactics(tactics);
    }

    public void OutputLatestTime(float time) => hub.SetLatestTime(time);

    /// <summary>Announces a step of the tutorial and waits until the user is through with it. The first is due at once.</summary>
    public void Guide(float time, Match match)
    {
        hub.guideFrameQueue.Enqueue(new(
            match.guideStep == 1 ? 0 : time, match.guideId, match.guideStep,
            makeTactics(match.playerTeam), makeTactics(match.opponentTeam), match.guideTargetTactics.Clone()));
        Log.Info("Start to wait signal");
        hub.Wait(run.Interrupt);
        Log.Info("Receive to wait signal");
        match.guideStepSeen();
    }

    /// <summary>The inverse of <see cref="Team.setTactics"/>.</summary>
    static TacticsData makeTactics(Team team) => new()
    {
        passing = team.tactics.passTactic / 2 + 1,
        attack = team.tactics.attackMentality + 1,
        mindset = team.tactics.attackEmphasis + 1,
        fw = Wings(team.sideTactic),
        mf = Wings(team.sideMidFieldTactic),
        df = Wings(team.sideGuardTactic),
    };

    static SideTacticData Wings(SideTactic line) =>
        new() { left = line.left == 0 ? FreeWing : line.left, right = line.right == 0 ? FreeWing : line.right };

    static int DisplayId(Player? player) => player is null ? Nobody : player.onfieldId - 1;

    static bool IsUsers(Team team) => team == team.match.playerTeam;

    static int SideOf(Team team) => IsUsers(team) ? 1 : 0;
}
