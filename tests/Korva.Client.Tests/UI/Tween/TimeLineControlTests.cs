/*
 * Drives a TimeLineControl beside a Timeline on one object and collects the stop indices it passes
 * to its Callback. The control watches the timeline's position from frame to frame, so each test
 * sets the position or direction, steps some time and then compares the calls and the position.
 * Times are seconds, and the position moves one second per second in either direction.
 */
using Korva.Client.UI;
using Korva.Platform.Animation;

namespace Korva.Client.Tests.UI.Tween;

public sealed class TimeLineControlTests : TestWorld
{
    /// <summary>Without stops, a timeline that stands still reports at every step; one that plays runs to its end, unreported.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutStopsOnlyATimelineThatStandsStillReports(bool playsOnEnable)
    {
        var holder = new SceneObject("Cut");
        // The holder is switched off while it is put together, so that PlaysOnEnable takes effect
        // with both components in place.
        holder.SetActive(false);
        var timeline = holder.Add(new Timeline { Clip = new() { Length = 1 }, PlaysOnEnable = playsOnEnable });
        var calls = new List<int>();
        holder.Add(new TimeLineControl { Callback = calls.Add });
        holder.SetActive(true);

        StepSeconds(2);
        Assert.Equal(playsOnEnable, calls.Count == 0);
        // This also passes for the playing timeline, whose list is empty. That timeline still
        // counts as playing after two seconds, although its clip lasts one.
        Assert.All(calls, index => Assert.Equal(0, index));
        Assert.Equal(playsOnEnable, timeline.IsPlaying);
    }

    [Fact]
    public void ARefusedIndexIsKeptAndAStillTimelinePastItsStopsReportsIt()
    {
        var holder = new SceneObject("Cut");
        var timeline = holder.Add(new Timeline { Clip = new() { Length = 6 }, PlaysOnEnable = false, Position = 2 });
        var calls = new List<int>();
        var control = holder.Add(new TimeLineControl { StopTimes = [1, 3, 5], Callback = calls.Add });
        StepSeconds(0.1f);
        Assert.Empty(calls);

        // Three stops have the indices 0 to 2. The call throws for 4 and leaves the position at 2,
        // but the index is kept, and the standing timeline reports it from the next steps on.
        Assert.Throws<ArgumentOutOfRangeException>(() => control.SetTimeLineIndex(4));
        StepSeconds(0.1f);
        Assert.Equal(2, timeline.Position);
        Assert.NotEmpty(calls);
        Assert.All(calls, index => Assert.Equal(4, index));

        calls.Clear();
        // After -1 there is no stop to go back to: GoBack leaves mOrder true, and half a second of
        // play reports nothing.
        Assert.Throws<ArgumentOutOfRangeException>(() => control.SetTimeLineIndex(-1));
        control.GoBack();
        timeline.Play();
        StepSeconds(0.5f);
        Assert.Empty(calls);
        Assert.True(control.mOrder);
    }

    [Fact]
    public void ARewindThatFindsNoStopGoesOnBelowTheStartUntilAStepOn()
    {
        var holder = new SceneObject("Cut");
        var timeline = holder.Add(new Timeline { Clip = new() { Length = 6 }, PlaysOnEnable = true });
        var calls = new List<int>();
        var control = holder.Add(new TimeLineControl { StopTimes = [1, 3, 5], Callback = calls.Add });
        StepSeconds(1.5f);
        // The stop at 1 is reported once on the way forward and once more by this rewind, and the
        // timeline rests there.
        control.GoBack();
        StepSeconds(1.5f);
        Assert.Equal([0, 0], calls);
        control.GoBack();
        StepSeconds(1.5f);
        // From 1, a rewind of 1.5 s ends near -0.5, as no stop lies below to hold it and it does
        // not halt at 0.
        Assert.InRange(timeline.Position, -0.6f, -0.4f);
        control.GoNext();
        StepSeconds(1);
        // One second on from -0.5 is about 0.5. Three more pass the stop at 1 without a report and
        // reach the one at 3, whose index is 1.
        Assert.Equal([0, 0], calls);
        StepSeconds(3);
        Assert.Equal([0, 0, 1], calls);
    }

    [Fact]
    public void ARewindRunsFrameByFrameToTheStartAndStopsByItsName()
    {
        var holder = new SceneObject("Cut");
        var timeline = holder.Add(new Timeline { Clip = new() { Length = 2 }, PlaysOnEnable = false, Position = 1 });
        var control = holder.Add(new TimeLineControl());

        // The task is started under the method's name, which is the handle that StopTasks takes
        // below.
        control.StartTask(control.tRewind(), nameof(control.tRewind));
        StepSeconds(0.5f);
        Assert.InRange(timeline.Position, 0.4f, 0.6f);
        StepSeconds(1);
        // Half a second was left to rewind and a whole one is given, so the position must be held
        // at exactly 0.
        Assert.Equal(0, timeline.Position);

        timeline.Position = 1;
        control.StartTask(control.tRewind(), nameof(control.tRewind));
        StepSeconds(0.2f);
        control.StopTasks(nameof(control.tRewind));
        float stopped = timeline.Position;
        StepSeconds(0.5f);
        Assert.Equal(stopped, timeline.Position);
    }
}
