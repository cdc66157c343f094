/*
 * Builds a bare arm of two joints, hands it to an IKHandler and measures how near the hand comes
 * to the point of a save. The constructor hooks the clock to the update phase and starts it; from
 * then on each posed frame reaches the handler through Reacher.OnPosed. The test starts one save
 * action and watches the hand for 0.8 s.
 */
using Korva.Client.Match.View;
using Korva.Display;
using Korva.Platform.Animation;
using Korva.Share;
using Korva.Tests;

namespace Korva.Client.Tests.Match.View;

/// <summary>A keeper's arm that reaches for the point of a save, as the clock runs well into the match.</summary>
public class SaveReachTests : TestWorld
{
    /// <summary>
    /// Must agree with the 1, 1 and -1 given to saveAction below: the handler reads the action, the
    /// test measures to this point.
    /// </summary>
    static readonly Vector3 SavePoint = new(1, -1, 1);

    readonly TimeLine clock;
    readonly SceneObject keeper;
    readonly Reacher reacher;

    public SaveReachTests()
    {
        clock = TimeLine.GetInstance();
        World.On(FramePhase.Update, clock.UpdateFunction);
        DataHub.GetInstance().Reset();
        DataHub.GetInstance().latestTime = 100;
        keeper = TestPackage.Instantiate(
            """
            { "Animator": { "graph": { "rig": { "leftHand": "Arm/Elbow/Hand" } } },
              "children": [{ "name": "Arm", "children": [
                { "name": "Elbow", "position": [0, -1, 0], "children": [{ "name": "Hand", "position": [0, -1, 0] }] }] }] }
            """);
        reacher = keeper.Add(new Reacher());
        reacher.handler = new IKHandler(keeper.Get<Animator>()!);
        clock.TLStart();
        Step(30);
    }

    float HandToPoint => Vector3.Distance(keeper.Child("Arm/Elbow/Hand")!.Transform.Position, SavePoint);

    [Theory]
    [InlineData(PlayerAction.Save.SaveIKGoal.LeftHand, true, true)]
    [InlineData(PlayerAction.Save.SaveIKGoal.BothHands, true, true)]
    [InlineData(PlayerAction.Save.SaveIKGoal.None, true, false)]
    [InlineData(PlayerAction.Save.SaveIKGoal.LeftHand, false, false)]
    public void TheHandReachesAroundTheTouchFromNowAndLetsGoAfterIt(PlayerAction.Save.SaveIKGoal goal, bool withBall, bool reaches)
    {
        float atRest = HandToPoint, now = clock.TLTime();
        var save = new Korva.Display.Action
        {
            playerAction = new() { playerActionType = PlayerAction.ActionType.Save, saveAction = new(new(1, 1), -1, goal, ShootResult.SaveBounced) },
            isWithBallAction = withBall,
            firstBallOffset = new(default, 0.2f, 0.5f),
            lastBallOffset = new(default, 1, 0.9f),
        };
        reacher.handler.OnNewSaveActionStart(save);

        // Nothing plays on this arm, so it stays where it was last bent: the reach is seen by how far and how long it moves.
        float closest = atRest, last = atRest, lastMoved = now;
        StepUntil(() =>
        {
            float distance = HandToPoint;
            // Until 0.1 s after the start the hand must not stir; the small margin absorbs
            // rounding of the clock.
            if (clock.TLTime() < now + 0.1f - 0.001f)
                Assert.Equal(atRest, distance, 3);
            if (MathF.Abs(distance - last) > 1e-4f)
                lastMoved = clock.TLTime();
            (closest, last) = (MathF.Min(closest, distance), distance);
            return clock.TLTime() > now + 0.8f;
        });

        // At rest the hand hangs at (0, -2, 0), about 1.73 from the point, so a reach has to bring
        // it within about 1.39.
        Assert.Equal(reaches, closest < atRest * 0.8f);
        // Without a reach lastMoved is still now, which also passes.
        Assert.InRange(lastMoved, now, now + 0.5f);
    }

    sealed class Reacher : Component, IPoseListener
    {
        public IKHandler handler = null!;

        public void OnPosed() => handler.OnAnimatorIK();
    }
}
