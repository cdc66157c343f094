namespace Korva.Display;

// The hooks of the bridge that hand a record on as it stands, and those that do nothing.
public static partial class ActionLayerUtils
{
    public static void Init()
    {
    }

    public static void Start()
    {
    }

    public static void Destroy()
    {
    }

    public static void OnPlayerNameChangeMsg(int onfieldId) => MatchHub.Scene.HighlightBallOwner(onfieldId);

    /// <summary>Who would win a ball and how likely is shown by no overlay: the record is only taken.</summary>
    public static void OnAthleteEffect(PlayerEffect effect)
    {
    }

    /// <summary>A tactics cue is taken and not shown.</summary>
    public static void OnTacticsEvent(TacticsFrame frame)
    {
    }

    public static void OnSkipGameOver(MatchKeyFrame frame) => MatchManager.OnSkipGameOver(frame);

    public static void OnNormalPlayOn(MatchKeyFrame frame, MatchStateType previousEventType) => MatchManager.OnNormalPlayOn(frame, previousEventType);

    public static void OnWithBallActionStart(int id, DisplayAction action)
    {
    }

    public static void OnDeadBallTimeEnd()
    {
    }

    public static void OnOneDeadBallTimeSceneStarts()
    {
    }

    public static void OnOneDeadBallTimeSceneEnd()
    {
    }

    public static void OnTouchShootComplete()
    {
    }

    public static void OnAutoShoot()
    {
    }

    public static void OnDemoMatchManualActionStarts()
    {
    }

    public static void InitPlaybackClip()
    {
    }

    public static void OnLastPassInPlayback()
    {
    }

    public static void OnPlaybackEnds()
    {
    }

    public static void OnPlaybackClipEnds()
    {
    }

    public static void TestDeadBallTimeScene()
    {
    }
}
