namespace Korva.Display;

/// <summary>Hears what happens on screen, and passes it on to the cameras, the overlays and the scripts.</summary>
public sealed partial class MatchEvent(MatchHub hub)
{
    /// <summary>Seconds before the strike of a shot.</summary>
    public static readonly float ABOUT_TO_SHOOT_EVENT_TRIGGER_LEAD = 0.3f, SHOOT_ACTION_START_EVENT_TRIGGER_LEAD = 0.1f;

    /// <summary>Seconds after the end of a shot's flight.</summary>
    public static readonly float SHOOT_END_EVENT_DELAY = 0.2f;

    /// <remarks>The match info is the hub's before anybody hears of the frame.</remarks>
    public void OnMatchEvent(in MatchKeyFrame frame, MatchStateType previousMatchEventType)
    {
        hub.matchInfo = frame.MatchInfo;
        ActionLayerUtils.OnMatchEvent(frame, previousMatchEventType);
    }

    public void OnBallOwnerUpdate(int onfieldId)
    {
        hub.isBallOwnerByPlayer = onfieldId < Constants.PlayersOnCourtOneTeam;
        ActionLayerUtils.OnPlayerNameChangeMsg(onfieldId);
    }

    public void OnPlayerActionStart(int id, in Action action)
    {
        int athleteId = hub.GetAthleteId(id);
        var kind = action.playerAction.playerActionType;
        float successProbability = kind switch
        {
            ActionType.Dribble => action.playerAction.dribbleAction.successProbability,
            ActionType.Pass => action.playerAction.passAction.successProbability,
            _ => 0,
        };

        string? actionName = AnimationHashMap.GetInstance().GetNameByHash(action.nameHash);
        ActionLayerUtils.OnPlayerActionStart(id, athleteId, kind, successProbability, action, actionName);
    }

    public void OnShootActionStart(int shooter, in Action shoot) => hub.shootAction = shoot;
}
