using System.Numerics;
using Korva.Dev.Clips;

namespace Korva.Dev.Footballer;

/// <summary>
/// A catalogue clip acted out: a gait along its root path, with its family's moves laid over it. Times are seconds.
/// </summary>
/// <remarks>Every move is written for the right side; a clip to the left is acted to the right and mirrored.</remarks>
sealed partial class Choreography
{
    static readonly Posture Standing = new Choreography(new Clip("Standing", Family.Stride, 1)).PostureAt(0);

    readonly Clip clip;
    readonly bool mirrored;
    readonly RootPath path;
    readonly Gait gait;
    readonly Channel<Trunk> trunk;
    readonly Channel<Arm> leftArm, rightArm;
    readonly Channel<Foot> leftFoot, rightFoot;

    /// <summary>The moment of the first touch, and that at which the next clip takes over.</summary>
    readonly float touch, end;

    /// <summary>The ball at the first touch.</summary>
    readonly Vector3 ball;

    /// <summary>Where the ball is sent, in degrees to the right.</summary>
    readonly float aim;

    Func<float, Vector3> ballPath;

    public Choreography(Clip clip)
    {
        this.clip = clip;
        mirrored = clip.Touch is { } first ? first.Ball.X < 0 : clip.Side < 0;
        (touch, end) = ((clip.Touch?.Frame ?? 0) / 10f, clip.Frames / 10f);
        ball = Sided(clip.Touch?.Ball ?? new Vector3(0.15f, Touch.GroundHeight, 0.5f));
        aim = (clip.Touch?.Aim ?? 0) * (mirrored ? 1 : -1);
        ballPath = _ => ball;

        path = new RootPath(clip, mirrored);
        gait = PlanGait();
        trunk = new(gait.Trunk);
        (leftArm, rightArm) = (new(time => gait.Arm(Side.Left, time)), new(time => gait.Arm(Side.Right, time)));
        (leftFoot, rightFoot) = (new(time => gait.Foot(Side.Left, time)), new(time => gait.Foot(Side.Right, time)));
        Act();
    }

    public bool EndsOnTheMove => path.Velocity(path.Length).Length() > 0.1f;

    /// <param name="stopped">How far he has come to a stand, from 0 to 1.</param>
    public Pose PoseAt(float time, float stopped = 0)
    {
        var posture = Channel<Posture>.Mix(PostureAt(time), Standing, stopped);
        return new(mirrored ? posture.Mirrored() : posture);
    }

    /// <summary>The ball's centre from the root.</summary>
    /// <remarks>Where the ground pushes a fallen keeper's hips up, it lifts the ball in his arms too.</remarks>
    public Vector3 BallAt(float time) =>
        Sided(ballPath(time)) + Vector3.UnitY * MathF.Max(PoseAt(time).Hips.Y - trunk[time].Hips.Y, 0);

    Posture PostureAt(float time) => new(trunk[time], leftArm[time], rightArm[time], leftFoot[time], rightFoot[time]);

    Vector3 Sided(Vector3 point) => mirrored ? Posture.Across(point) : point;

    /// <summary>The stride is timed so that he stands on his left foot when the right one is needed.</summary>
    Gait PlanGait() => clip.Family switch
    {
        Family.Dribble => new(path, Carriage.Of(Style.Plain), (touch, 0.14f)),
        Family.Kick => new(path, Carriage.Of(Style.Plain), (touch, 0), tempo: 0.85f),
        Family.Control => new(path, Carriage.Of(Style.Plain), (touch, 0.04f)),
        Family.Tackle => new(path, Carriage.Of(Style.Defending), (clip.Touch is null ? end / 2 : touch, 0.05f), tempo: 0.8f),
        Family.Throw when clip.Release is { } release => new(path, Carriage.Of(Style.Plain), (release.Frame / 10f, 0)),
        Family.StandingSave or Family.Dive when clip.Release is null => new(path, Carriage.Of(Style.Keeping)),
        _ => new(path, Carriage.Of(clip.Style)),
    };

    void Act()
    {
        Action? moves = clip.Family switch
        {
            Family.Gesture => Gesture,
            Family.Dribble => Dribble,
            Family.Kick => Kick,
            Family.Control => Control,
            Family.Header => Header,
            Family.Tackle => Tackle,
            Family.Slide => Slide,
            Family.Jump => Jump,
            Family.Stumble => Stumble,
            Family.Fall => Fall,
            Family.Throw => Throw,
            Family.StandingSave => StandingSave,
            Family.Dive => Dive,
            _ => null,
        };
        moves?.Invoke();
    }

    void WholeBody(float from, float to, params (float Time, Posture Posture)[] keys)
    {
        UpperBody(from, to, [.. keys.Select(key => (key.Time, key.Posture.Trunk, key.Posture.LeftArm, key.Posture.RightArm))]);
        leftFoot.Through(from, to, [.. keys.Select(key => (key.Time, key.Posture.LeftFoot))]);
        rightFoot.Through(from, to, [.. keys.Select(key => (key.Time, key.Posture.RightFoot))]);
    }

    void UpperBody(float from, float to, params (float Time, Trunk Trunk, Arm Left, Arm Right)[] keys)
    {
        trunk.Through(from, to, [.. keys.Select(key => (key.Time, key.Trunk))]);
        leftArm.Through(from, to, [.. keys.Select(key => (key.Time, key.Left))]);
        rightArm.Through(from, to, [.. keys.Select(key => (key.Time, key.Right))]);
    }

    /// <summary>
    /// Takes over the right foot's swing around a moment; the keys are at shares of the time before (-) and after (+) it.
    /// </summary>
    /// <param name="shortest">The fewest seconds before the moment that the move needs.</param>
    void RightLeg(float moment, float shortest, params (float Share, Foot Foot)[] keys)
    {
        var (lifts, lands) = gait.Swing(Side.Right, moment);
        lifts = Math.Clamp(lifts, moment - 0.45f, moment - shortest);
        lands = Math.Clamp(lands, moment + shortest * 0.8f, moment + 0.45f);
        rightFoot.Through(lifts, lands,
            [.. keys.Select(key => (moment + key.Share * (key.Share < 0 ? moment - lifts : lands - moment), key.Foot))]);
    }

    static Trunk Body(float height, Vector3 pelvis = default, Vector3 torso = default, Vector3 head = default, float x = 0,
        float z = 0) =>
        new(new(x, height, z), pelvis, torso, head);
}
