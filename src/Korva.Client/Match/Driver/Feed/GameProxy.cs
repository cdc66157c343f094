using Korva.Engine;
using static Korva.Display.PlayerAction.Save;

namespace Korva.Display;

/// <summary>The engine thread's side of the hub: it turns the state of a match into records, and obeys the main thread.</summary>
sealed partial class GameProxy : IGameProxy
{
    const int Nobody = -1;

    /// <summary>What a wing without a preference is called outside the engine.</summary>
    const int FreeWing = 3;

    readonly EngineRun run;
    readonly DataHub hub;

    /// <summary>Which limb reaches for the ball in each of the keeper's save clips.</summary>
    readonly IReadOnlyDictionary<string, SaveIKGoal> SaveActionIK = Display.SaveActionIK.Goals;

    bool isLoopStop = true;
    GameSampler? sampler;

    /// <summary>Makes the sampler, and the sampler the match.</summary>
    public GameProxy(EngineRun run)
    {
        (this.run, hub) = (run, run.Hub);
        sampler = new(this);
    }

    /// <summary>A producer of a match that is already under way; it is its owner's to dispose of.</summary>
    public GameProxy(EngineRun run, Match match)
    {
        (this.run, hub) = (run, run.Hub);
        sampler = new(this, match);
    }

    public void Init(MatchData matchData) => sampler?.Init(matchData);

    public void Loop()
    {
        isLoopStop = false;
        sampler?.Loop();
    }

    /// <summary>Disposes of the match that <see cref="Init"/> made.</summary>
    public void Stop()
    {
        isLoopStop = true;
        sampler?.Stop();
        sampler = null;
    }

    /// <remarks>
    /// A skip asked for after the final whistle stops the run too: the match would otherwise tick on unthrottled, queueing
    /// records that nobody reads, until it was stopped.
    /// </remarks>
    public bool NeedToStop() =>
        isLoopStop || run.NeedToStop() || (run.IsSkiping() && sampler?.match?.GetCurrentStateEnum() == MatchStateType.GameOver);

    public void Sleep()
    {
        if (!run.IsSkiping())
            hub.GameSleep(run.DisplayTime(), run.Interrupt);
    }

    /// <summary>Applies the user's change of tactics, if one is waiting.</summary>
    public void Operation()
    {
        if (hub.TakeChangedTactics() is { } tactics)
            sampler?.ApplyTactics(tactics);
    }

    public bool CheckSaveIK(string name) => SaveActionIK.ContainsKey(name);

    /// <summary>None for a clip that the table does not know; the records take <see cref="Display.SaveActionIK.GetSaveIK"/>.</summary>
    public SaveIKGoal GetSaveIK(string name) => SaveActionIK.GetValueOrDefault(name, SaveIKGoal.None);

    public void OutputLatestTime(float time) => hub.SetLatestTime(time);

    /// <summary>Announces a step of the tutorial and waits until the user is through with it. The first is due at once.</summary>
    public void Guide(float time, Match match)
    {
        int step = match.guideStep;
        hub.GuideEnqueue(new(
            step == 1 ? 0 : time, match.guideId, step,
            step > 0 ? makeTactics(match.playerTeam) : null, step > 0 ? makeTactics(match.opponentTeam) : null,
            step > 0 ? makeTactics(match.guideTargetTactics) : null));
        Log.Info("Start to wait signal");
        hub.Wait(run.Interrupt);
        Log.Info("Receive to wait signal");
        sampler?.ApplyGuide();
    }

    static TacticsData makeTactics(Team team) =>
        makeTactics(team.tactics, team.sideTactic, team.sideMidFieldTactic, team.sideGuardTactic);

    /// <summary>The inverse of <see cref="Team.setTactics"/>, so that tactics shown are those that the user would set.</summary>
    static TacticsData makeTactics(Tactics tactics, SideTactic fw, SideTactic mf, SideTactic df) => new()
    {
        passing = tactics.passTactic / 2 + 1,
        attack = tactics.attackMentality + 1,
        mindset = tactics.attackEmphasis + 1,
        fw = Wings(fw),
        mf = Wings(mf),
        df = Wings(df),
    };

    /// <summary>A copy, in which an absent line has become (0, 0).</summary>
    static TacticsData makeTactics(TacticsData tactics) => TacticsCopy.Of(tactics);

    static SideTacticData Wings(SideTactic line) =>
        new() { left = line.left == 0 ? FreeWing : line.left, right = line.right == 0 ? FreeWing : line.right };

    static int DisplayId(Player? player) => player is null ? Nobody : player.onfieldId - 1;

    static bool IsUsers(Team team) => team == team.match.playerTeam;

    static int SideOf(Team team) => IsUsers(team) ? 1 : 0;
}
