/*
 * Builds a bare figure from the skeleton's nodes and the generated animation files, then plays
 * clips on it and measures where the joints and the ball end up. Most tests put the figure at a
 * moment of a clip with Show and read world positions through Node, Joint and Ball; the one on
 * slipping feet steps the whole world instead. The last test leaves the figure alone and runs the
 * packing check on a clip that has no states.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Korva.Client.Match.View;
using Korva.Dev.Clips;
using Korva.Dev.Footballer;
using Korva.Dev.Packing;
using Korva.Platform;
using Korva.Platform.Assets;
using Korva.Platform.Maths;
using Korva.Platform.Scenes;
using Animator = Korva.Platform.Animation.Animator;

namespace Korva.Dev.Tests.Footballer;

/// <summary>The packed animation, played by a real animator on the bare skeleton.</summary>
public sealed class AnimationTests : TestWorld
{
    const float Frame = 1 / 30f;

    /// <summary>
    /// Generated once and shared by the tests, both to build the figure and as the base of the
    /// packing check.
    /// </summary>
    static readonly BundleEntry[] Files = [.. new AnimationGenerator().Generate(new ContentSet([]))];

    readonly SceneObject figure;
    readonly Animator animator;

    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees a figure that another
    /// has moved.
    /// </summary>
    public AnimationTests()
    {
        var template = new JsonObject
        {
            ["Animator"] = new JsonObject { ["graph"] = FootballerStates.GraphPath },
            ["Stride"] = new JsonObject(),
            ["children"] = new JsonArray([.. Skeleton.TemplateNodes()]),
        };
        figure = TestPackage.Instantiate(template.ToJsonString(), Files);
        animator = figure.Get<Animator>()!;
    }

    Transform Node(Bone bone) => figure.Child(Skeleton.Path(bone))!.Transform;

    Vector3 Joint(Bone bone) => Node(bone).Position;

    /// <summary>
    /// From the ankle joint down to the sole and forward by the length of the foot, in the foot's
    /// own axes, so the point turns with the foot.
    /// </summary>
    Vector3 BallOfFoot(Bone foot) => Node(foot).PointToWorld(new(0, -Foot.AnkleHeight, Skeleton.FootLength));

    Vector3 Ball => figure.Child(FootballerStates.BallNode)!.Transform.Position;

    void Show(Clip clip, float seconds)
    {
        // Starting again at progress 0 makes the pose depend on the seconds alone, not on the clip
        // shown before.
        animator.Play(FootballerStates.Hash(clip.Name), progress: 0);
        animator.Advance(seconds);
    }

    [Fact]
    public void AtEveryTouchTheLimbAndTheBallBoneAreAtTheBall()
    {
        Assert.Empty(animator.UnboundTracks);
        foreach (var clip in ClipCatalogue.All)
        {
            // A clip may lack a touch or a release; OfType drops the nulls.
            foreach (var touch in new[] { clip.Touch, clip.Release }.OfType<Touch>())
            {
                // Frames of a touch are tenths of a second: frame 7 is shown at 0.7 s.
                Show(clip, touch.Frame / 10f);

                Assert.True(Vector3.Distance(Ball, touch.Ball) < 0.01f, $"{clip.Name}: the ball is at {Ball}");
                Assert.All(Skeleton.BonesOf(touch.Limb), bone =>
                    Assert.True(Vector3.Distance(Joint(bone), touch.Ball) < 0.25f, $"{clip.Name}: the {bone} is at {Joint(bone)}"));
                Assert.Equal(0, Vector3.Distance(Joint(Bone.Head), figure.Child(FootballerStates.HeadNode)!.Transform.Position),
                    0.001f);
            }
        }
    }

    [Fact]
    public void NobodySinksIntoThePitchAndAHeldBallStaysInTheHands()
    {
        foreach (var clip in ClipCatalogue.All)
        {
            // Three steps of a thirtieth of a second make one frame of the clip, hence the factor
            // 3 here and below: a touch in frame 4 is step 12, at 0.4 s.
            for (int frame = 0; frame <= clip.TotalFrames * 3; frame++)
            {
                Show(clip, frame * Frame);

                Assert.True(Skeleton.All.All(bone => Joint(bone).Y > 0), $"{clip.Name} is under the grass in frame {frame}");
                // Only a ball released by something other than the right foot counts as held, and
                // only from the touch to the release, both included.
                if (clip.Release is { Limb: not Limb.RightFoot } release && frame >= clip.Touch!.Frame * 3
                    && frame <= release.Frame * 3)
                    Assert.True(Vector3.Distance(Joint(Bone.RightHand), Ball) < 0.25f,
                        $"{clip.Name} drops the ball in frame {frame}");
            }
        }
    }

    [Theory]
    [InlineData("M3_5", 0.5f, 0)]
    [InlineData("X_J001", 2.2f, 0)]
    [InlineData("X_J001", 6, 10)]
    [InlineData("X_J047", 3.4f, 170)]
    [InlineData("LeftGK_Step", 2, -90)]
    public void AFootOnTheGroundKeepsItsPlaceWhateverHisSpeedAndWay(string clip, float speed, float bearing)
    {
        const float tick = 1 / 120f;
        var slips = new List<float>();
        animator.Play(FootballerStates.Hash(clip));
        for (int step = 0; step < 480; step++)
        {
            var before = BallOfFoot(Bone.LeftFoot);
            // The figure is moved by hand before each step, so the animation has to follow a speed
            // and a bearing it was not told.
            figure.Transform.Position += Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * speed * tick;
            World.Step(tick);
            // The first 121 of the 480 steps, about a second, are left out. After that a step
            // counts only if it ends with the ball of the foot within 12 mm of the ground.
            if (step > 120 && BallOfFoot(Bone.LeftFoot) is { Y: < 0.012f } after)
                slips.Add((after - before).XZ.Length() / tick);
        }

        // Of the 359 steps that can count, too few would mean a foot that never lands and too many
        // one that never lifts.
        Assert.InRange(slips.Count, 30, 300);
        // The median is judged, so single steps of landing or lifting may slip more. At a speed of
        // 2.2 it may be 0.33 at most.
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2), 0, 0.15f * speed);
    }

    [Fact]
    public void WhenPlayFreezesARunnerComesToAStandAndStaysInHisState()
    {
        // Only the animator advances and the figure stays where it is, so the sprint plays at no
        // speed.
        Show(ClipCatalogue.All.Single(clip => clip.Name == "Sprint"), 3);

        Assert.True(animator.Current()!.Value.Is("Sprint"));
        Assert.All([Bone.LeftFoot, Bone.RightFoot], foot => Assert.InRange(Joint(foot).Length(), 0, 0.2f));
    }

    [Fact]
    public void AGestureMovesTheArmsAndALookTheHeadOverARun()
    {
        animator.Play("CallForBall", layer: 1);
        animator.Set("Look", 90);
        animator.Advance(0.5f);

        Assert.True(Joint(Bone.RightHand).Y > Joint(Bone.Head).Y);
        Assert.InRange(Node(Bone.Head).Forward.X, 0.8f, 1);
    }

    [Fact]
    public void PackingRefusesAClipWithoutItsStates()
    {
        var clips = ClipAssets.Generate([.. ClipCatalogue.All, new Clip("Moonwalk", Family.Stride, 8)]);
        var content = new ContentSet([.. Files, .. clips.Select(asset => new BundleEntry(asset.Key + ".json", asset.Value))]);

        Assert.Contains("\"Moonwalk\"", Assert.Throws<BadInputException>(() => new AnimationCheck().Check(content)).Message);
    }
}
