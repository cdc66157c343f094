using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>The ball. In play it follows the match's samples and shots; when play stops, or a shot is over, it flies free.</summary>
public sealed partial class BallActionExecutor : Component, IBehaviorScheduler
{
    readonly Queue<BallAction> queue = [];

    NewBallActionHandler newBallActionHandler = null!;
    BallFreeFlyController freeFlyCtrl = null!;
    TimeLine timeline = null!;
    MatchHub? hub;

    /// <summary>Taken as the ball is made, or when first needed if the hub came later.</summary>
    MatchHub Hub => hub ??= MatchHub.Scene;
    SceneObject? effect;
    TrailRenderer? ballEffect;
    Vector3 initPosition;
    bool isInited;

    /// <summary>The last frame in which the ball was moved. Its free flight must not move it twice in one.</summary>
    int movedInFrame;

    /// <summary>Whether it follows the match, as against flying free or lying dead.</summary>
    public bool isUnderEmulatorControl { get; private set; }

    /// <summary>How many actions wait behind the running one.</summary>
    internal int QueuedActions => queue.Count;

    static BallActionExecutor? instance => World.Service<Slot>().Ball;

    /// <summary>Null while no scene has a ball.</summary>
    public static BallActionExecutor? GetInstance() => instance;

    public Vector3 GetBallPosition() => Transform.Position;

    public void ResetBallPosition(Vector3 position) => Transform.Position = position;

    /// <summary>Shows or hides the mark of a shot that a skill has strengthened.</summary>
    public void ActiveEffect(bool active) => effect?.SetActive(active);

    /// <summary>Shows or hides the trail.</summary>
    public void ActiveBallEffect(bool active) => ballEffect?.Enabled = active;

    public void ResetFunction()
    {
        if (!isInited)
            return;
        DoReset();
        (isUnderEmulatorControl, Transform.Position) = (false, initPosition);
        ActiveEffect(false);
        ballEffect?.Clear();
        newBallActionHandler.ResetFunction();
        freeFlyCtrl.ResetFunction();
    }

    /// <param name="previousMatchEventType">Not needed: the ball only asks what the key frame begins.</param>
    public void HandleMatchEvent(MatchKeyFrame keyFrame, MatchStateType previousMatchEventType)
    {
        newBallActionHandler.OnMatchEvent(keyFrame);
        if (keyFrame.MatchEvent == MatchStateType.NormalPlayOn)
        {
            DoReset();
            ballEffect?.Clear();
            return;
        }

        // A flight cut short by the whistle flies on with the velocity that its curve had.
        isFreeFlyDue = isExecuting;
        if (isUnderEmulatorControl && dribbler_bone_ball is null)
            RunOn();
        (isUnderEmulatorControl, isExecuting) = (false, false);
    }

    /// <param name="forceStart">Drops all that is running or waiting.</param>
    public void AddBallAction(in BallAction action, bool forceStart = false)
    {
        if (forceStart)
            DoReset();
        queue.Enqueue(action);
    }

    /// <summary>Hands the ball to its free flight, of which <paramref name="elapsed"/> seconds have passed already.</summary>
    public void InvokeFreeFly(Vector3 velocity, bool isGoal, float elapsed = 0)
    {
        (isUnderEmulatorControl, isExecuting, dribbler_bone_ball) = (false, false, null);
        freeFlyCtrl.StartFreeFly(velocity, isGoal);
        FlyFree(elapsed);
    }

    // The animators have run by now, so the ball is in this frame's hands and not in the last one's.
    public void LateUpdateFunction()
    {
        if (dribbler_bone_ball is not { } bone)
            return;
        Transform.Position = bone.Position with { Y = MathF.Max(bone.Position.Y, Constants.BallRadius) };
        Transform.Rotation = bone.Rotation * rotationInHands;
    }

    protected override void OnCreate()
    {
        World.Service<Slot>().Ball = this;
        (initPosition, timeline) = (Transform.Position, TimeLine.GetInstance());
        (effect, ballEffect) = (Object.Child("Skill_FX"), Object.Child("ball")?.Get<TrailRenderer>());
        (newBallActionHandler, freeFlyCtrl) = (new(), new(Transform));
        hub = MatchHub.GetInstance();
        isInited = true;
    }

    protected override void OnUpdate()
    {
        if (isUnderEmulatorControl)
            return;
        if (movedInFrame != Time.Frame)
            FlyFree(Time.Delta);
        CameraCtrlUtils.FollowRebound(Transform.Position);
    }

    protected override void OnDestroy()
    {
        if (GetInstance() == this)
            World.Service<Slot>().Ball = null;
        freeFlyCtrl?.OnDestroy();
    }

    void DoReset()
    {
        (isUnderEmulatorControl, isExecuting, dribbler_bone_ball) = (true, false, null);
        (hasActionStarted, isFreeFlyDue) = (false, false);
        freeFlyCtrl.StopFreeFly();
        queue.Clear();
    }

    void FlyFree(float seconds)
    {
        movedInFrame = Time.Frame;
        freeFlyCtrl.UpdateFunction(seconds);
    }

    sealed class Slot
    {
        public BallActionExecutor? Ball { get; set; }
    }
}
