using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>
/// Hooks of a footballer's upper body for whoever would follow it from outside. Nothing calls them; the first touch raises
/// the same events as the executor's.
/// </summary>
public static class PlayerUpperBodyUtils
{
    public static void Init(int id) { }

    public static void Start(int id) { }

    public static void Destroy(int id) { }

    public static void OnNewActionStart(int id, in DisplayAction action) { }

    public static void OnFirstTouchBall(int id, in DisplayAction action)
    {
        if (action.playerAction.playerActionType == ActionType.Shoot)
            ActionLayerUtils.OnShoot();
        else if (action.playerAction.playerActionType == ActionType.Pass)
            ActionLayerUtils.OnPass();
    }

    public static void OnLastTouchBall(int id, in DisplayAction action) { }

    public static void OnManualOperationStart(int id) { }
}
