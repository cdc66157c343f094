using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>Who has the ball on screen, and which goal each side defends.</summary>
public sealed class TeamStateManager : IBehaviorScheduler
{
    static TeamStateManager instance => World.Service<TeamStateManager>();

    bool offenseDirKnown;

    /// <summary>The footballer who last began an action with the ball, or -1.</summary>
    public int ballHandler = -1;

    /// <summary>The side of <see cref="ballHandler"/>.</summary>
    public OffenseTeam offenseTeam;

    public bool inShooting;

    /// <summary>The scene's goals as they were at the last reset, and which of them each side defends.</summary>
    Transform? goal1, goal2, playerGate, opponentGate;

    public enum OffenseTeam
    {
        None,
        Player,
        Opponent,
    }

    public TeamStateManager() => Reset();

    public static TeamStateManager GetInstance() => instance;

    public void Reset()
    {
        (offenseDirKnown, ballHandler, offenseTeam, inShooting) = (false, -1, OffenseTeam.None, false);
        (goal1, goal2) = MatchHub.GetInstance() is { } hub ? (hub.goal1, hub.goal2) : (null, null);
    }

    public void UpdateFunction() { }

    public void LateUpdateFunction() { }

    public void FixedUpdateFunction() { }

    public void OnMatchEvent(MatchStateType matchEventType)
    {
        if (matchEventType == MatchStateType.NormalPlayOn)
            Reset();
    }

    /// <summary>A keeper who does not take a restart stands nearer to his own goal.</summary>
    public void GoalKeeperOnKickOff(int id, in DisplayAction initAction)
    {
        if (offenseDirKnown || !MatchHub.IsGoalKeeper(id) || initAction.isWithBallAction)
            return;

        var keeper = initAction.actionStartFrame.GetPosition() with { Y = 0 };
        bool defendsFirst = DistanceTo(goal1) < DistanceTo(goal2);
        (playerGate, opponentGate) = defendsFirst == MatchHub.IsPlayer(id) ? (goal1, goal2) : (goal2, goal1);
        offenseDirKnown = true;

        float DistanceTo(Transform? goal) => Vector3.DistanceSquared(keeper, goal?.Position ?? Vector3.Zero);
    }

    /// <summary>The goal that a footballer attacks; the centre spot while the sides are not known.</summary>
    public Vector3 GetOppositeGoalGate(int id)
    {
        if (!offenseDirKnown)
            return Vector3.Zero;
        var gate = MatchHub.IsPlayer(id) ? opponentGate : playerGate;
        if (gate is null)
            Log.Error("Gate is null!");
        return gate?.Position ?? Vector3.Zero;
    }

    public void OnWithBallActionStart(int id, in DisplayAction action)
    {
        OnBallHandlerChange(id);
        inShooting |= action.playerAction.playerActionType == ActionType.Shoot;
        ActionLayerUtils.OnWithBallActionStart(id, action);
    }

    public void OnBallHandlerChange(int id)
    {
        ballHandler = id;
        offenseTeam = MatchHub.IsPlayer(id) ? OffenseTeam.Player : OffenseTeam.Opponent;
        MatchHub.Scene.gameEvent.OnBallOwnerUpdate(id);
    }
}
