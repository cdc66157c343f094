using Korva.Client.Match.View;
using Korva.Platform.Animation;

namespace Korva.Display;

/// <summary>The centre of the match scene: the one object through which the driver reaches what is on screen.</summary>
public sealed partial class MatchHub : Component
{
    public MatchHub() => gameEvent = new(this);

    public bool isPlaying;
    bool isPause;

    /// <summary>Nothing is shown any more; the hub only watches for the final whistle.</summary>
    bool isSkiping;

    /// <summary>The graph that every footballer's animator must play.</summary>
    public AnimatorGraph? playerAnimatorController;

    public PlayerManager? playerManager;
    public StadiumManager? stadiumManager;
    public CameraFollow? cameraFollow;

    /// <summary>The big camera, which the director works, and the small one that follows the ball from the side.</summary>
    public Camera? matchCamera, matchCameraLandscape;

    public readonly MatchEvent gameEvent;

    /// <summary>As of the last key frame.</summary>
    public MatchInfo matchInfo;

    public bool isBallOwnerByPlayer;

    /// <summary>The display id of whoever shot last.</summary>
    public int shooter;

    /// <summary>The hub last found, which the world keeps; null once its scene has closed.</summary>
    static MatchHub? instance
    {
        get => World.Service<Cache>().Hub.IfAlive();
        set => World.Service<Cache>().Hub = value;
    }

    /// <summary>The action of whoever shot last.</summary>
    public Action shootAction;

    /// <summary>The goals at the north and the south end.</summary>
    public Transform? goal1, goal2;

    float flipMatchBreakTime;

    readonly Transform?[] players = new Transform?[Constants.PlayersOnCourtBothTeam];
    readonly Animator?[] animators = new Animator?[Constants.PlayersOnCourtBothTeam];
    readonly PlayerActionExecutor?[] playerActionExecutors = new PlayerActionExecutor?[Constants.PlayersOnCourtBothTeam];
    readonly PlayerUpperBodyExecutor?[] playerUpperBodyExecutors = new PlayerUpperBodyExecutor?[Constants.PlayersOnCourtBothTeam];

    /// <summary>Made on first use.</summary>
    BehaviorScheduler? scheduler;

    /// <summary>The engine thread puts the final whistle's key frame there, once; taken from the data hub at every reset.</summary>
    System.Collections.Concurrent.ConcurrentQueue<MatchKeyFrame>? gameOverFrameQueue;

    Camera? lockAtCamera;

    /// <summary>Null while no match scene is open.</summary>
    public static MatchHub? GetInstance() => instance ??= Stage.Find<MatchHub>();

    /// <summary>The hub of the open match scene, for the display's own parts, which live in it.</summary>
    /// <exception cref="InvalidOperationException">No match scene is open.</exception>
    internal static MatchHub Scene => GetInstance() ?? throw new InvalidOperationException("The scene \"Match\" is not loaded.");

    public int GetShooter() => shooter;

    public void SetShooter(int shooter) => this.shooter = shooter;

    /// <summary>The side on the ball defends the north end.</summary>
    public bool IsFromDownToUp() => isBallOwnerByPlayer == matchInfo.IsPlayerOnNorth;

    /// <summary>The footballer's own id for a display id; -1 when it is not known.</summary>
    public int GetAthleteId(int index) =>
        matchInfo.ToAthleteId is { } ids && index >= 0 && index < ids.Length ? ids[index] : -1;

    // Leaving in mid-match must not leave the world at the match's speed, nor the scripts with a match that cannot be started.
    protected override void OnDestroy()
    {
        Array.Clear(players);
        Array.Clear(animators);
        Array.Clear(playerActionExecutors);
        Array.Clear(playerUpperBodyExecutors);
        if (World.Service<Cache>().Hub == this)
            instance = null;
        TimeLine.GetInstance().Reset();
        MatchManager.OnSceneClosed();
    }

    sealed class Cache
    {
        public MatchHub? Hub;
    }
}
