/*
 * Answers questions about single footballers, and passes orders to them, through two arrays of
 * executors that are indexed by display id and filled as the executors register. Most calls go
 * through the two getters, which give null for a wrong id, an empty slot or an executor that is no
 * longer alive. Queries then fall back to a default value, and orders do nothing.
 */
namespace Korva.Display;

// The footballers' executors, by display id, and what can be asked of them.
public sealed partial class MatchHub
{
    /// <summary>
    /// Tests the id with IsValidId before the getter sees it, so that a ball without a handler does
    /// not log an error through CheckId on each query.
    /// </summary>
    PlayerStateHandler? BallHandler =>
        TeamStateManager.GetInstance().ballHandler is var id && IsValidId(id) ? GetPlayerActionExecutor(id)?.stateHandler : null;

    public void RegisterPlayerUpperBodyExecutor(int id, PlayerUpperBodyExecutor aiExe)
    {
        // A wrong id is logged and dropped here, as it would otherwise index outside the array.
        if (CheckId(id))
            playerUpperBodyExecutors[id] = aiExe;
    }

    public PlayerActionExecutor? GetPlayerActionExecutor(int id) => CheckId(id) ? playerActionExecutors[id].IfAlive() : null;

    public PlayerUpperBodyExecutor? GetPlayerUpperBodyExecutor(int id) => CheckId(id) ? playerUpperBodyExecutors[id].IfAlive() : null;

    public ActionType GetBallHandlerCurrentActionType() => BallHandler?.CurrentAction.playerAction.playerActionType ?? ActionType.None;

    public ActionType GetBallHandlerNextActionType() => BallHandler?.NextAction.playerAction.playerActionType ?? ActionType.None;

    /// <summary>Reports the end of the shot shortly after its flight is over, by the running clock, which goes on while the match's
    /// is frozen.</summary>
    public void OnShootBallFlyStart(BallShoot ballShoot, PlayerAction.PostShoot postShoot) =>
        RunAfter(Wait.Until(() => timeLine.TLTime() >= ballShoot.endTime + MatchEvent.SHOOT_END_EVENT_DELAY),
            () => gameEvent.OnShootBallFlyEnd(ballShoot, postShoot));

    /// <summary>
    /// Hands out the live array, not a copy: slots can be null or hold a dead executor, so callers
    /// check each with IfAlive, as HandleMatchEvent does.
    /// </summary>
    public PlayerActionExecutor?[] GetPlayerActionExecutors() => playerActionExecutors;

    public PlayerUpperBodyExecutor?[] GetPlayerUpperBodyExecutors() => playerUpperBodyExecutors;

    public DisplayAction PeekNextAction(int id) => GetPlayerActionExecutor(id)?.PeekNextAction() ?? default;

    /// <summary>Who will take the coming restart; -1 when that is not known.</summary>
    public int PeekBallHandlerOnNormalPlayOn()
    {
        // Goes by ascending id, so the user's side is asked first and the lowest id wins if
        // several executors say yes.
        for (int id = 0; id < Constants.PlayersOnCourtBothTeam; id++)
        {
            if (playerActionExecutors[id].IfAlive()?.IsBallHandlerOnNormalPlayOn() == true)
                return id;
        }
        return -1;
    }

    /// <summary>
    /// The zero vector stands for an unknown footballer but is also a real position, so rule out
    /// the -1 of PeekBallHandlerOnNormalPlayOn first; passing it on also logs an error.
    /// </summary>
    public Vector3 PeekResetPositionOnNormalPlayOn(int id) => GetPlayerActionExecutor(id)?.PeekResetPositionOnNormalPlayOn() ?? default;

    public Vector3 PeekBallResetPositionOnNormalPlayOn(int id) =>
        GetPlayerActionExecutor(id)?.PeekBallResetPositionOnNormalPlayOn() ?? default;

    public void AddIKAction(int id, HeadIKAction ikAction) => GetPlayerUpperBodyExecutor(id)?.headIKHandler.AddIKAction(ikAction);

    public bool HasCurrentIKAction(int id) => GetPlayerUpperBodyExecutor(id)?.headIKHandler.HasCurrentIKAction() ?? false;

    /// <summary>
    /// Gives a default action when the executor is missing; HasCurrentIKAction is false in that
    /// case and tells the two apart.
    /// </summary>
    public HeadIKAction GetCurrentIKAction(int id) => GetPlayerUpperBodyExecutor(id)?.headIKHandler.GetCurrentIKAction() ?? default;

    public void ClearAllIKActions(int id) => GetPlayerUpperBodyExecutor(id)?.headIKHandler.Reset();

    public void AddUpperBodyLayerAction(int id, UpperBodyLayerAction action) =>
        GetPlayerUpperBodyExecutor(id)?.upperBodyLayerHandler.AddAction(action);

    public bool IsDoingUpperBodyAction(int id) => GetPlayerUpperBodyExecutor(id)?.upperBodyLayerHandler.IsWorking() ?? false;

    public void StopUpperBodyLayerAction(int id) => GetPlayerUpperBodyExecutor(id)?.upperBodyLayerHandler.StopUpperBodyAction();

    public void ResetBlendTreeHandler(int id) => GetPlayerUpperBodyExecutor(id)?.blendTreeHandler.Reset();
}
