/*
 * Checks the frame loop: how often its phases run, and when tasks resume and end. A test hooks a
 * phase or starts a task on the Spy component, steps the world, and compares counts or the notes
 * left in the shared list. A step is 1/30 s, which the expected numbers rest on.
 */
using Korva.Platform.Tests.Scenes;

namespace Korva.Platform.Tests.Frames;

public sealed class FrameTests : TestWorld
{
    readonly Spy owner;
    readonly List<string> seen = [];

    public FrameTests() => owner = new SceneObject("owner").Add<Spy>();

    [Fact]
    public void FixedStepsFollowScaledTimeWhileUpdatesAlwaysRun()
    {
        int steps = 0, updates = 0;
        World.On(FramePhase.FixedStep, () => steps++);
        World.On(FramePhase.Update, () => updates++);
        Time.Scale = 2;
        Step(30);
        Time.Scale = 0;
        Step(30);
        // Thirty frames at scale 2 are 2 s of scaled time, or 100 fixed steps of 0.02 s; at scale
        // 0 none are added.
        Assert.Equal((100, 60), (steps, updates));

        World.Step(10);
        Assert.Equal(12, Time.Real, 3);
        // Real time takes in the whole long frame, 60 / 30 + 10 = 12, while unscaled time grows by
        // at most 0.5 s.
        Assert.InRange(Time.Unscaled, 2, 2.5f);
    }

    [Fact]
    public void ATaskRunsAtOnceAndResumesWhenEachWaitIsOver()
    {
        World.On(FramePhase.Drawing, () => seen.Add("|"));
        owner.StartTask(Steps());
        Step(8);
        // Each bar is one frame's drawing. Inner's end resumes the outer task within the same
        // frame, and 0.12 s takes four frames, since three last only 0.1 s.
        Assert.Equal("first inner | outer | drawn | | | slept | joined | |", string.Join(' ', seen));

        IEnumerable<Wait> Steps()
        {
            seen.Add("first");
            yield return Wait.For(Inner());
            seen.Add("outer");
            yield return Wait.EndOfFrame;
            seen.Add("drawn");
            yield return Wait.Seconds(0.12f);
            seen.Add("slept");
            yield return Wait.For(owner.StartTask([Wait.EndOfFrame]));
            seen.Add("joined");
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Frame;
            seen.Add("inner");
            yield return Wait.Frame;
        }
    }

    [Theory]
    [InlineData("name"), InlineData("deactivation"), InlineData("destruction"), InlineData("exception")]
    public void AnEndedTaskCleansUpAndGoesNoFurther(string endedBy)
    {
        var task = owner.StartTask(Steps(), "job");
        Step(3);
        Assert.Equal(["cleaned"], seen);
        Assert.True(task.IsDone);
        Assert.Equal(endedBy == "exception" ? 1 : 0, TakeErrors().Count);

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Frame;
                Action end = endedBy switch
                {
                    "name" => () => owner.StopTasks("job"),
                    "deactivation" => () => owner.Object.SetActive(false),
                    "destruction" => owner.Destroy,
                    _ => () => throw new InvalidOperationException(),
                };
                // This runs inside the task's own body, which goes on to the next yield unless the
                // call throws; either way the finally block has to run.
                end();
                yield return Wait.Frame;
                seen.Add("went on");
            }
            finally
            {
                seen.Add("cleaned");
            }
        }
    }
}
