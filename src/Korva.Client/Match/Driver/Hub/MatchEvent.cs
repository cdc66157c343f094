namespace Korva.Display;

/// <summary>Hears what happens on screen, and passes it on to the cameras, the overlays and the scripts.</summary>
public sealed partial class MatchEvent(MatchHub hub)
{
    /// <summary>Seconds before the strike of a shot.</summary>
    public const float ABOUT_TO_SHOOT_EVENT_TRIGGER_LEAD = 0.3f, SHOOT_ACTION_START_EVENT_TRIGGER_LEAD = 0.1f;

    /// <summary>Seconds after the end of a shot's flight.</summary>
    public const float SHOOT_END_EVENT_DELAY = 0.2f;

    public void OnMatchEvent(in MatchKeyFrame frame)
    {
        hub.matchInfo = frame.MatchInfo;
        ActionLayerUtils.OnMatchEvent(frame);
    }

    public void OnBallOwnerUpdate(int onfieldId)
    {
        hub.isBallOwnerByPlayer = onfieldId < Constants.PlayersOnCourtOneTeam;
        ActionLayerUtils.OnPlayerNameChangeMsg(onfieldId);
    }

    public void OnPlayerActionStart(int id, in Action action) =>
        ActionLayerUtils.OnPlayerActionStart(id, action.playerAction.playerActionType, action.nameTag);

    public void OnShootActionStart(in Action shoot) => hub.shootAction = shoot;
}
