/*
 * Drives an animator through a small graph and checks the pose, the events and the log it leaves.
 * The constructor builds one object with a Spy and two layers of states, and most tests play or
 * trigger states on it, move time on with Step or Advance, and read back the position, turn or
 * tint. Step moves time by a thirtieth of a second, while Advance takes seconds directly. The clip
 * set test reads raw bytes instead, and the last test builds a figure of its own with a head and
 * an arm.
 */
using Korva.Platform.Animation;
using Korva.Platform.Tests.Scenes;

namespace Korva.Platform.Tests.Animation;

public sealed class AnimatorTests : TestWorld
{
    readonly Animator animator;

    /// <summary>
    /// Stand comes first in its layer and is where the animator starts. Walk gives no length, so it
    /// lasts until its last key, one second. Lean mixes two turns by the parameter "lean", which
    /// starts at 0, halfway between them.
    /// </summary>
    public AnimatorTests() => animator = TestPackage.Instantiate(
        """
        { "Spy": {}, "Animator": { "graph": {
          "parameters": { "lean": 0 }, "triggers": ["Hop"],
          "layers": [
            { "states": [
              { "name": "Stand", "clip": { "length": 2, "keys": { "position.x": [[0, 0]] } }, "transitions": [{ "when": "Hop", "to": "Hop" }] },
              { "name": "Walk", "clip": { "loops": true, "keys": { "position.x": [[0, 0, "linear"], [1, 10]] },
                                          "events": [{ "time": 0, "method": "Add", "argument": 1 }] } },
              { "name": "Hop", "clip": { "keys": { "position.y": [[0, 3], [0.5, 3]] } }, "transitions": [{ "to": "Stand" }] },
              { "name": "Lean", "parameter": "lean", "blend": [
                { "at": -1, "clip": { "keys": { "rotation": [[0, [0, 340, 0]]] } } },
                { "at": 1, "clip": { "keys": { "rotation": [[0, [0, 60, 0]]] } } }] } ] },
            { "name": "Arms", "states": [
              { "name": "Empty" },
              { "name": "Wave", "clip": { "keys": { "position.x": [[0, -1]], "Spy.Tint": [[0, "#00FF00"]] } } } ] } ] } } }
        """).Get<Animator>()!;

    Vector3 Position => animator.Transform.LocalPosition;

    [Fact]
    public void AClipSetWhoseSamplesRunPastItsEndIsRefusedBeforeMemoryIsTakenForThem()
    {
        using var body = new MemoryStream();
        using (var writer = new BinaryWriter(body, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            // One clip, "Run", of a second and looping, with one track, whose samples say they are near two gigabytes.
            writer.Write(1);
            writer.Write("Run");
            writer.Write(1f);
            writer.Write(true);
            writer.Write(1);
            writer.Write("Hips");
            writer.Write(Track.Position);
            writer.Write(30f);
            // The count promises two billion samples, but only sixteen bytes follow, so the reader
            // has to compare it with what is left before making room.
            writer.Write(2_000_000_000);
            writer.Write(new byte[16]);
        }
        var shelf = new AssetShelf([new($"All{ClipSet.Extension}", body.ToArray())]);
        Assert.Equal("All.clips: the clip is cut short", Assert.Throws<BadInputException>(() => shelf.Take("All", typeof(ClipSet))).Message);
    }

    [Fact]
    public void ALoopCountsOnAndRaisesItsEventEachTime()
    {
        // The first layer has no name in the graph and answers to "Base Layer" in a full state
        // name.
        animator.Play(Animator.Hash("Base Layer.Walk"));
        animator.Advance(0.5f);
        // Playing the state that already runs does not start it again; otherwise the progress
        // below would be 2, not 2.5.
        animator.Play("Walk");
        animator.Speed = 2;
        Step(30);
        // Half a second, then 30 steps at double speed, make 0.5 + 2 = 2.5 rounds of a one-second
        // clip. Half a round puts X at 5, and the event at time 0 has been raised at 0, 1 and 2
        // seconds.
        Assert.Equal(2.5f, animator.Current()!.Value.Progress, 3);
        Assert.Equal(5, Position.X, 3);
        Assert.Equal(3, animator.Get<Spy>()!.Count);

        // Switching the object off and on drops the running state and returns to the first one,
        // with its pose.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.Equal(("Stand", 0), (animator.CurrentClip()!.Name, Position.X));
    }

    [Fact]
    public void ACrossFadeLastsAFractionOfTheOldStateAndCanBeCutShortWithoutAJump()
    {
        // A quarter of Stand's two seconds gives a fade of 0.5 s. After 0.25 s it is half done:
        // Walk stands at 2.5 and Stand at 0, which makes 1.25.
        animator.CrossFade("Walk", 0.25f);
        animator.Advance(0.25f);
        Assert.True(animator.Current()!.Value.Is("Stand") && animator.Newest()!.Value.Is("Walk"));
        Assert.Equal(1.25f, Position.X, 3);

        // The new fade starts from the mixed pose, so X stays at 1.25 when no time passes. Its
        // length is half of Walk's one second, which the 0.5 s below uses up.
        animator.CrossFade("Stand", 0.5f);
        animator.Advance(0);
        Assert.Equal(1.25f, Position.X, 3);
        animator.Advance(0.5f);
        Assert.Equal((false, 0), (animator.IsFading(), Position.X));
    }

    [Fact]
    public void TriggersBlendsAndLayersShapeThePose()
    {
        animator.Trigger("Hop");
        // Five steps are 0.17 s, still inside Hop's half second. Fifteen more pass its end, and
        // its transition without a condition leads back to Stand, where Y is 0 again.
        Step(5);
        Assert.Equal(3, Position.Y);
        Step(15);
        Assert.Equal(("Stand", 0), (animator.CurrentClip()!.Name, Position.Y));

        animator.Play("Lean");
        Step();
        // Halfway from 340 to 60 degrees the short way round is 20; averaging the plain numbers
        // would give 200.
        Assert.Equal(20, animator.Transform.LocalEuler.Y, 1);

        animator.Play("Walk");
        // Wave belongs to the second layer, so it does not replace Walk but runs beside it, and
        // its X of -1 wins over Walk's.
        animator.Play("Wave");
        Step();
        Assert.Equal((-1, new Color(0, 1, 0)), (Position.X, animator.Get<Spy>()!.Tint));
    }

    [Fact]
    public void AParameterThatTheGraphLacksIsReportedAndOneWithoutAGraphIsNot()
    {
        animator.Set("missing", 1);
        Assert.Single(Lines, line => line.Level == LogLevel.Warning && line.Text.Contains("\"missing\""));

        // With no graph there is nothing to look the name up in, so setting is silent and reading
        // gives 0.
        animator.Graph = null;
        animator.Set("lean", 1);
        Assert.Equal(0, animator.Get("lean"));
        Assert.DoesNotContain(Lines, line => line.Text.Contains("\"lean\""));
    }

    [Fact]
    public void AHandReachesAndTheHeadLooks()
    {
        var figure = TestPackage.Instantiate(
            """
            { "Animator": { "graph": { "rig": { "head": "Head", "leftHand": "Arm/Elbow/Hand", "followers": { "Glove": "Arm/Elbow/Hand" } } } },
              "children": [{ "name": "Head", "rotation": [0, 0, 90] }, { "name": "Glove" }, { "name": "Arm", "children": [
                { "name": "Elbow", "position": [0, -1, 0], "children": [{ "name": "Hand", "position": [0, -1, 0] }] }] }] }
            """);
        // The arm is two bones of length 1 and the point is about 1.41 away, so the hand can reach
        // it. The elbow must still be 1 from the shoulder at the origin, since bending may not
        // stretch a bone.
        var reacher = figure.Add(new Reacher { Point = new(1, 0, 1) });
        Step();
        Near.Equal(reacher.Point, figure.Child("Glove")!.Transform.Position);
        Near.Equal(reacher.Point.Normalized, figure.Child("Head")!.Transform.Forward);
        Assert.Equal(1, figure.Child("Arm/Elbow")!.Transform.Position.Length(), 3);
    }

    /// <summary>
    /// Hands the animator its goals from inside OnPosed, so they are given during the step and not
    /// before it.
    /// </summary>
    sealed class Reacher : Component, IPoseListener
    {
        public Vector3 Point;

        public void OnPosed()
        {
            Get<Animator>()!.Look(new(Point, 1));
            Get<Animator>()!.Reach(Limb.LeftHand, Point, 1);
        }
    }
}
