using Korva.Client.Match.View;
using Korva.Dev.Clips;
using Korva.Dev.Footballer;
using Korva.Display;
using Korva.Share;
using static Korva.Client.Tests.Match.View.WatchedMatch;
using ActionType = Korva.Display.PlayerAction.ActionType;
using DisplayAction = Korva.Display.Action;

namespace Korva.Client.Tests.Match.View;

/// <summary>Watches a match frame by frame, and notes whatever a spectator would see to be wrong with the ball.</summary>
sealed class Linesman(Func<int, int> heightOf)
{
    /// <summary>In metres: the farthest that the limb that plays it, and the bone that the clips hold it by, may be from the ball.</summary>
    public const float Reach = 0.3f, OnBone = 0.05f;

    /// <summary>In centimetres: how tall the model is.</summary>
    const float ModelledHeight = 180;

    /// <summary>In metres a second: a clearance of the whole pitch as it leaves the foot, and the fastest that a carried ball is swung.</summary>
    const float FastestBall = 75, FastestInHands = 14;

    static readonly Dictionary<string, Clip> Clips = ClipCatalogue.All.ToDictionary(clip => clip.Name);

    Vector3 lastBall;
    (float Before, float Last) speeds;
    int[]? lastKeyFrame;
    (Vector3 Spot, float Until) restart;

    /// <summary>By display id, his tackle since the last key frame, as an index into <see cref="Touches"/>.</summary>
    readonly int?[] tackles = new int?[Constants.PlayersOnCourtBothTeam];

    /// <summary>
    /// How far his "Bone_ball" and the limb were from the ball at each touch, and how tall he is in centimetres. The bone is
    /// not asked after where it is not what meets the ball: in a tackle that is whistled as a foul, and where a keeper's arms
    /// reach out beyond his clip to parry.
    /// </summary>
    public List<(string What, int Height, float? Bone, float Gap)> Touches { get; } = [];

    public List<string> Faults { get; } = [];

    public int Catches { get; private set; }

    public int Parries { get; private set; }

    public int Restarts { get; private set; }

    static float Now => MatchGame.Clock.TLTime();

    /// <summary>Call it after each frame in which the match was not paused.</summary>
    public void Watch()
    {
        // Every key frame brings its own array.
        bool isKeyFrame = Hub.matchInfo.ToAthleteId != lastKeyFrame, isRestart = isKeyFrame && Ball.isUnderEmulatorControl;
        if (isKeyFrame)
            WhistleFouls();
        var ball = Ball.GetBallPosition();
        float speed = isRestart || lastKeyFrame is null ? 0 : Vector3.Distance(ball, lastBall) / Time.Delta;
        (lastBall, lastKeyFrame) = (ball, Hub.matchInfo.ToAthleteId);

        Expect(speed < FastestBall && ball.Y > 0.09f, $"the ball jumps to {ball} at {speed} m/s");
        Expect(speeds.Last < 1.3f * MathF.Max(speeds.Before, speed) + 5, $"the ball jerks: {speeds} and then {speed} m/s");
        speeds = (speeds.Last, speed);
        Expect(Now >= restart.Until || Vector3.Distance(ball, restart.Spot) < 0.01f, $"the ball drifts from its spot");
        if (!MatchGame.Clock.isRunningByMatchTime())
            return;

        foreach (int id in Footballers)
        {
            Measure(id);
            var action = ActionOf(id);
            if (Hub.GetPlayerPosition(id).Y != 0)
                Expect(MathF.Abs(Now - action.GetFirstBallTime()) < 0.25f, $"{id} hovers in {action.nameTag}");
            if (action.isWithBallAction)
                WatchPlayer(id, action, isRestart, speed);
        }
    }

    /// <summary>After a pause, in which a loose ball flies on and a clip plays out.</summary>
    public void LookAgain() => (lastBall, speeds) = (Ball.GetBallPosition(), (FastestBall, FastestBall));

    void WatchPlayer(int id, DisplayAction action, bool isRestart, float speed)
    {
        var clip = Clips[action.nameTag!];
        float sinceTouch = Now - action.GetFirstBallTime();
        if (isRestart)
            (restart, Restarts) = ((lastBall, action.GetFirstBallTime() - 0.01f), Restarts + 1);

        if (Ball.isUnderEmulatorControl || action.playerAction.playerActionType == ActionType.Save)
        {
            if (IsThisFrame(sinceTouch))
            {
                if (action.playerAction.playerActionType == ActionType.Steal)
                    tackles[id] = Touches.Count;
                bool isBone = action.playerAction is not { playerActionType: ActionType.Save, saveAction: var save }
                    || save.ikGoal == PlayerAction.Save.SaveIKGoal.None || save.shootResult == ShootResult.Catched;
                Note(id, $"{clip.Name} {action.playerAction}", clip.Touch!.Limb, isBone ? action.GetFirstBallTime() : null);
            }
            if (clip.Release is { } release && IsThisFrame(Now - action.GetLastBallTime()))
                Note(id, $"{clip.Name} release", release.Limb, action.GetLastBallTime());
        }

        bool isHeld = clip.Release is not null && sinceTouch > 0.05f && Now < action.GetLastBallTime() - 0.05f;
        if (isHeld)
        {
            float gap = Vector3.Distance(lastBall, Hub.GetPlayerActionExecutor(id)!.bone_ball!.Position);
            Expect(gap < 0.05f && speed < FastestInHands, $"{clip.Name} holds a ball that is {gap} m off, at {speed} m/s");
        }

        if (action.playerAction is { playerActionType: ActionType.Save, saveAction.shootResult: var result }
            && IsThisFrame(sinceTouch - 0.3f))
        {
            float gap = Gap(id, Limb.BothHands);
            (Catches, Parries) = result == ShootResult.Catched ? (Catches + 1, Parries) : (Catches, Parries + 1);
            Expect(result == ShootResult.Catched ? gap < Reach : gap > 1,
                $"after {result} in {clip.Name} the ball is {gap} m from the hands");
        }
    }

    /// <summary>A tackle that the referee whistles for is on the man: the ball may be anywhere.</summary>
    void WhistleFouls()
    {
        if (Hub.matchInfo is { BreakReason: MatchBreakReason.Foul, FoulAthlete: var fouler }
            && tackles.ElementAtOrDefault(fouler) is { } index)
            Touches[index] = Touches[index] with { What = $"foul: {Touches[index].What}", Bone = null };
        Array.Clear(tackles);
    }

    /// <summary>A look dressed at the kick-off would undo the height that is watched.</summary>
    void Measure(int id)
    {
        var figure = Hub.GetPlayerTransform(id)!;
        if (MathF.Abs(figure.LocalScale.Y * ModelledHeight - heightOf(id)) > 0.1f)
            figure.Object.Get<PlayerReplacer>()!.SetHeight(heightOf(id));
    }

    /// <summary>A frame falls a little either side of a touch, when a struck ball may already be some way off: the bone is
    /// held to where the ball is at the very moment.</summary>
    void Note(int id, string what, Limb limb, float? touch)
    {
        var executor = Hub.GetPlayerActionExecutor(id)!;
        int height = (int)MathF.Round(executor.Transform.LocalScale.Y * ModelledHeight);
        float? bone = touch is { } time ? Vector3.Distance(executor.bone_ball!.Position, Ball.GetBallPositionAt(time)) : null;
        Touches.Add(($"{Now:F1} {height} cm {what}", height, bone, Gap(id, limb)));
    }

    static bool IsThisFrame(float since) => since > -Time.Delta / 2 && since <= Time.Delta / 2;

    float Gap(int id, Limb limb) =>
        Skeleton.BonesOf(limb).Min(bone => Vector3.Distance(Node(id, bone).Position, lastBall));

    void Expect(bool isSound, FormattableString fault)
    {
        if (!isSound)
            Faults.Add($"{Now:F2} ({ActionOf(Math.Max(TeamStateManager.GetInstance().ballHandler, 0)).nameTag}): {fault}");
    }
}
