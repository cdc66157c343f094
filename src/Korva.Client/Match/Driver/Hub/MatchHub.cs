namespace Korva.Display;

/// <summary>The centre of the match scene: the one object through which the driver reaches what is on screen.</summary>
public sealed partial class MatchHub : Component
{
    public MatchHub() => gameEvent = new(this);

    public MatchEvent gameEvent { get; }

    /// <summary>As of the last key frame.</summary>
    public MatchInfo matchInfo { get; set; }

    public bool isBallOwnerByPlayer { get; set; }

    /// <summary>The display id and the action of whoever shot last.</summary>
    public int shooter { get; set; }

    /// <inheritdoc cref="shooter"/>
    public Action shootAction { get; set; }

    /// <summary>The hub last found, which the world keeps; null once its scene has closed.</summary>
    static MatchHub? instance => World.Service<Cache>().Hub.IfAlive();

    /// <summary>Null while no match scene is open.</summary>
    public static MatchHub? Find() => World.Service<Cache>().Hub = instance ?? Stage.Find<MatchHub>();

    /// <exception cref="InvalidOperationException">No match scene is open.</exception>
    public static MatchHub GetInstance() => Find() ?? throw new InvalidOperationException("The scene \"Match\" is not loaded.");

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
        TimeLine.GetInstance().Reset();
        MatchManager.OnSceneClosed();
    }

    sealed class Cache
    {
        public MatchHub? Hub;
    }
}
