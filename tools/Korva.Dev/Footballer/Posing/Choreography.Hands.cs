/*
 * Lays a keeper's saves, and the throws made by hand, over the gait, and keeps ball and hands
 * together while he has it. Act comes in through StandingSave, Dive or Throw, by the clip's
 * family. A keyed catch or throw shapes the trunk first, then sets ballPath, and last has Hold
 * bend the arms to that path. The order matters, since points are turned into the chest's space
 * with the trunk as keyed so far. It is all played to the right; PoseAt and BallAt mirror the
 * result.
 */
using System.Numerics;
using Korva.Dev.Clips;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

// Saving, carrying and throwing.
sealed partial class Choreography
{
    /// <summary>From a palm to the centre of the ball that it holds.</summary>
    const float Grip = 0.12f;

    /// <summary>The ball clutched to the chest, in the chest's space.</summary>
    static readonly Vector3 Clutched = new(0, 0, 0.27f);

    /// <summary>By the ball's height: where a standing keeper has his hips, and how far he bends.</summary>
    static readonly Profile SaveHips = new((0.1f, 0.46f), (0.4f, 0.6f), (1, 0.84f), (1.6f, 0.92f), (1.95f, 0.98f), (2.45f, 1.44f));
    /// <summary>
    /// Degrees of forward bend, which StandingSave shares out between pelvis and torso.
    /// </summary>
    static readonly Profile SaveBend = new((0.1f, 72), (0.4f, 56), (1, 22), (1.6f, 4), (2.1f, 0));

    /// <summary>By the ball's height: where a diving keeper has his hips.</summary>
    static readonly Profile DiveHips = new((0.2f, 0.26f), (1, 0.76f), (1.5f, 1.04f), (2, 1.26f), (2.4f, 1.5f));

    /// <summary>
    /// Ten frames make a second, so frame 12 is 1.2. The clip must have a release.
    /// </summary>
    float Released => clip.Release!.Frame / 10f;

    /// <summary>
    /// Mirrored like the ball at the touch, so that both lie in the space where the move is played.
    /// </summary>
    Vector3 ReleasedBall => Sided(clip.Release!.Ball);

    void StandingSave()
    {
        // A foot save keys the whole body itself and leaves the hands out, so ballPath stays at
        // the point of the touch.
        if (clip.Touch!.Limb is Limb.LeftFoot or Limb.RightFoot)
        {
            SaveWithFoot();
            return;
        }

        float hips = SaveHips[ball.Y], bend = SaveBend[ball.Y];
        // For a ball 1 high the bend is 22: the pelvis takes 14.3 and the torso 7.7, the head tips
        // back to -3, and the hips go 0.066 behind the root to balance him.
        var meeting = Body(hips, new(bend * 0.65f, 0, 0), new(bend * 0.35f, 0, 0),
            new(ball.Y > 1.8f ? -26 : 8 - bend * 0.5f, 0, 0), z: -bend * 0.003f);
        // SaveHips passes 1.05 between its last two keys, for balls 1.95 to 2.45 high. Such hips
        // are too high for a stand, so he leaps, with the arms as the gait has them.
        if (hips > 1.05f)
            Leap(touch, hips, (touch, meeting, leftArm[touch], rightArm[touch]));
        else
            trunk.Through(MathF.Max(touch - 0.4f, 0), end, (touch, meeting),
                (touch + 0.2f, meeting with { Torso = meeting.Torso + new Vector3(10, 0, 0) }));
        // Only now, because the ball is placed against the trunk as just keyed for the touch.
        MeetWithHands(holdFor: 0.08f);
    }

    /// <summary>Makes himself big and throws out a leg.</summary>
    void SaveWithFoot()
    {
        Arm wide = new(30, 62, 0.96f);
        // The wider the ball, the lower the hips: 0.6 to the side puts them at 0.59. Only the left
        // foot is planted; the right ankle stops a little short of the ball's centre.
        var block = new Posture(Body(0.86f - 0.45f * ball.X, new(6, 0, 10), new(18, 0, -16), new(4, 22, 0)), wide, wide,
            Foot.Flat(-0.3f, -0.05f, -20), new Foot(ball + new Vector3(-0.1f, 0, -0.14f), -5, 50));
        // The same key twice holds the block for 0.2 seconds.
        WholeBody(0, end - 0.1f, (touch, block), (touch + 0.2f, block));
    }

    void Dive()
    {
        // The lean from upright of the line from hips to ball, negative to the right. A ball 1 to
        // the side and 1 high, with hips at 0.76, gives about -76; a ball below the hips takes it
        // past -90.
        float hips = DiveHips[ball.Y], roll = -float.RadiansToDegrees(MathF.Atan2(ball.X, ball.Y - hips));
        // Higher hips fall for longer. From 0.76 he lands 0.26 after the touch, so the clip must
        // run at least 1.05 past the touch for the later keys to stay in order.
        float lands = touch + 0.14f + 0.16f * hips;
        Arm overhead = new(160, 4, 0.9f), ready = new(75, 20, 0.8f);
        // About a third of the roll is already there at the push, and the right foot, on the
        // ball's side, is the planted one.
        var pushing = new Posture(Body(0.7f + 0.05f * ball.Y, new(16, 0, roll * 0.32f), new(8, 0, -8), new(-16, 0, 14), x: 0.05f),
            ready, ready,
            Foot.Loose(-0.58f, 0.14f, -0.04f), Foot.Flat(0.1f, 0, 25));
        var lying = Flying(0.2f, -83, overhead)
            with
        { LeftFoot = Foot.Loose(-0.72f, 0.3f, 0.16f), RightFoot = Foot.Loose(-0.8f, 0.08f, -0.08f) };
        var propped = Body(0.44f, new(42, 0, -36), new(20, 0, 4), new(-32, 0, 18), z: -0.1f);
        // The trunk is made beforehand because the right arm is solved from it, to prop him on a
        // spot near the ground.
        var kneeling = new Posture(propped, ready, Arm.Reaching(propped, Side.Right, new(0.52f, 0.04f, 0.22f)),
            Foot.Flat(-0.34f, 0.08f, -15), Foot.Loose(-0.16f, 0.12f, -0.3f, 45));
        WholeBody(0, end,
            (touch * 0.35f, pushing), (touch, Flying(hips, roll, overhead)), (lands, lying),
            (end - 0.78f, lying with { LeftFoot = Foot.Loose(-0.58f, 0.16f, 0.22f), RightFoot = Foot.Loose(-0.62f, 0.08f, -0.1f) }),
            (end - 0.5f, kneeling), (end - 0.26f, Rising));
        MeetWithHands(holdFor: 0.06f);
    }

    /// <summary>Stretched out sideways, legs trailing.</summary>
    static Posture Flying(float hips, float roll, Arm arms)
    {
        var body = Body(hips, new(4, 0, roll), new(4, 0, 0), new(-14, 0, 10));
        return new Posture(body, arms, arms, Trailing(-0.2f, -0.74f, 0.1f), Trailing(0.06f, -0.85f, -0.08f));

        Foot Trailing(float x, float y, float z)
        {
            // The legs are laid out from the pelvis, so they swing with the roll; a Foot is
            // measured from the root, hence the change of space.
            var ankle = body.Hips + body.PelvisTurn * new Vector3(x, y, z);
            return Foot.Loose(ankle.X, MathF.Max(ankle.Y, 0.1f), ankle.Z, 40);
        }
    }

    /// <summary>The hands go to the ball; a catch then gathers it in and keeps it.</summary>
    void MeetWithHands(float holdFor)
    {
        var limb = clip.Touch!.Limb;
        // Fixed to the chest from here on, so the ball goes along with whatever the trunk does.
        var met = trunk[touch].ToChest(ball);
        if (clip.Release is null)
        {
            var reaching = Envelope(touch - 0.04f, touch + holdFor, ease: 0.24f);
            ballPath = time => trunk[time].FromChest(met);
            // The clip names the real hand, but the move is played to the right: a right hand in a
            // mirrored clip is acted by the left and comes out right again. A single palm sits
            // behind and below the ball, not beside it.
            if (limb == Limb.BothHands)
                Hold(reaching, reaching);
            else
                Hold((limb == Limb.RightHand) != mirrored ? Side.Right : Side.Left, reaching, new Vector3(0, -0.08f, -0.06f));
            return;
        }

        // Just over halfway in, yet still 0.36 in front: from 0.4 across and 0.2 up it comes to
        // 0.18 and 0.09.
        var gathered = Vector3.Lerp(met, Clutched, 0.55f) with { Z = 0.36f };
        CarryBall((touch, met), (touch + 0.2f, gathered), (touch + 0.45f, Clutched),
            (Released, trunk[Released].ToChest(ReleasedBall)));
        var holding = Envelope(touch - 0.04f, path.Length, ease: 0.24f);
        Hold(holding, holding);
    }

    void Throw()
    {
        // The four named styles read Released and so need a release. Any other style keeps both
        // hands on a ball that stays where it was at the touch.
        Action throwing = clip.Style switch
        {
            Style.Overhead => ThrowIn,
            Style.Underarm => RollOut,
            Style.Overarm => ThrowOut,
            Style.Punt => Punt,
            _ => () => Hold(_ => 1, _ => 1),
        };
        throwing();
    }

    void ThrowIn()
    {
        // The ball has fixed keys at 0.4 and 0.62 before this one, so the release must come later
        // than 0.84 to keep them in order.
        float wound = Released - 0.22f;
        trunk.Through(0.2f, end,
            (wound, Body(0.89f, new(-6, 0, 0), new(-26, 0, 0), new(22, 0, 0), z: 0.06f)),
            (Released, Body(0.95f, new(4, 0, 0), new(4, 0, 0), new(-8, 0, 0), z: 0.03f)),
            (Released + 0.15f, Body(0.92f, new(12, 0, 0), new(18, 0, 0), new(-24, 0, 0))));
        // Bare points are in the chest's space already; InHands converts those given from the
        // root, using the trunk keyed above.
        CarryBall(InHands(touch, ball), (0.4f, new(0, 0.42f, 0.42f)), (0.62f, new(0, 0.68f, 0.04f)), (wound, new(0, 0.55f, -0.24f)),
            (Released - 0.08f, new(0, 0.7f, -0.02f)), InHands(Released, ReleasedBall), (Released + 0.16f, new(0, 0.3f, 0.55f)));
        var holding = Envelope(0, Released + 0.14f, ease: 0.3f);
        Hold(holding, holding);
    }

    void RollOut()
    {
        // PlanGait has the left foot under him at the release, so this moves the step he then
        // stands on.
        gait.Plant(Side.Left, Released, new Vector3(-0.14f, 0, 0.36f), 0);
        Arm wide = new(40, 50, 0.9f);
        UpperBody(0.15f, end + 0.1f,
            (Released - 0.22f, Body(0.8f, new(24, 16, 0), new(12, 22, -6), new(-26, -34, 0)), wide, wide),
            (Released, Body(0.56f, new(44, -6, -4), new(22, -18, -12), new(-48, 14, 0), z: 0.02f), wide, wide));
        OneHanded((Released - 0.22f, new(0.3f, 0.72f, -0.3f)), (Released + 0.16f, new(0.2f, 0.72f, 0.85f)));
    }

    void ThrowOut()
    {
        gait.Plant(Side.Left, Released, new Vector3(-0.12f, 0, 0.25f), 0);
        Arm pointing = new(105, 30, 0.96f), tucked = new(15, 22, 0.7f);
        // Pelvis and torso wind up some 62 degrees to the right while the head turns back 55, so
        // he keeps looking ahead.
        UpperBody(0.15f, end + 0.1f,
            (Released - 0.2f, Body(0.9f, new(-6, 30, -6), new(-8, 32, -6), new(4, -55, 0)), pointing, tucked),
            (Released, Body(0.94f, new(6, -8, 6), new(4, -14, 10), new(-10, 18, -10)), tucked, tucked),
            (Released + 0.18f, Body(0.88f, new(16, -18, 4), new(18, -22, 4), new(-26, 32, 0)), new Arm(-20, 25, 0.8f), tucked));
        OneHanded((Released - 0.2f, new(0.46f, 1.45f, -0.62f)), (Released + 0.18f, new(0.02f, 1.1f, 0.7f)));
    }

    /// <summary>From both hands into the right one, back to the wind-up, and through the release.</summary>
    void OneHanded((float Time, Vector3 Ball) wound, (float Time, Vector3 Ball) through)
    {
        // Callers key the trunk first. The second key is in the chest's space, the wind-up and
        // follow-through are from the root.
        CarryBall(InHands(touch, ball), (touch + 0.16f, new(0.3f, -0.08f, 0.28f)), InHands(wound.Time, wound.Ball),
            InHands(Released, ReleasedBall), InHands(through.Time, through.Ball));
        // The left hand lets go from the touch on; the right stays with the ball until the
        // follow-through.
        Hold(Envelope(0, touch, ease: 0.2f), Envelope(0, through.Time));
    }

    void Punt()
    {
        var struck = ReleasedBall;
        RightLeg(Released, shortest: 0.42f,
            (-0.45f, Foot.Loose(0.14f, 0.48f, -0.45f, 45)),
            (0, new Foot(struck + new Vector3(0, -0.08f, -0.14f), 55)),
            (0.42f, Foot.Loose(0, 1.08f, 0.82f, 45)));
        Strike(Released, power: 1, leanBack: 10);
        float dropped = Released - 0.3f;
        var offered = new Vector3(0.1f, 1.08f, 0.52f);
        // Keyed from the root, not the chest, since the ball leaves the hands. The last key, below
        // the strike, keeps it falling as the foot meets it.
        ballPath = Channel<Vector3>.Spline((touch, ball), (dropped, offered), (Released, struck),
            (Released + 0.1f, struck - new Vector3(0, 0.35f, 0)));
        var holding = Envelope(0, dropped, ease: 0.16f);
        Hold(holding, holding);
    }

    (float, Vector3) InHands(float time, Vector3 point) => (time, trunk[time].ToChest(point));

    /// <summary>The ball moves with the chest, through keys in the chest's space.</summary>
    void CarryBall(params (float Time, Vector3 Ball)[] keys)
    {
        var carried = Channel<Vector3>.Spline(keys);
        // The trunk is read anew for each moment, so the ball follows its bends without keys of
        // its own.
        ballPath = time => trunk[time].FromChest(carried(time));
    }

    void Hold(Func<float, float> left, Func<float, float> right)
    {
        // The palms face each other across the ball, two grips or 0.24 apart.
        Hold(Side.Left, left, new Vector3(-Grip, -0.02f, -0.02f));
        Hold(Side.Right, right, new Vector3(Grip, -0.02f, -0.02f));
    }

    /// <param name="palm">From the ball's centre, in the chest's directions.</param>
    void Hold(Side side, Func<float, float> weight, Vector3 palm) =>
        (side == Side.Left ? leftArm : rightArm).Toward(time =>
            Arm.Reaching(trunk[time], side, ballPath(time) + trunk[time].ChestTurn * palm), weight);
}
