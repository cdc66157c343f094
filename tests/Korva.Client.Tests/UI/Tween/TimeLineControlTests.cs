using Korva.Client.UI;
using Korva.Platform.Animation;

namespace Korva.Client.Tests.UI.Tween;

public sealed class TimeLineControlTests : TestWorld
{
    /// <summary>A timeline without stops reports, at every step, once it stands: at its end, or where it was never started.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutStopsATimelineReportsOnceItStands(bool playsOnEnable)
    {
        var holder = new SceneObject("Cut");
        holder.SetActive(false);
        var timeline = holder.Add(new Timeline { Clip = new() { Length = 1 }, PlaysOnEnable = playsOnEnable });
        var calls = new List<int>();
        holder.Add(new TimeLineControl { Callback = calls.Add });
        holder.SetActive(true);

        StepSeconds(0.5f);
        Assert.Equal(playsOnEnable, calls.Count == 0);
        StepSeconds(1.5f);
        Assert.NotEmpty(calls);
        Assert.All(calls, index => Assert.Equal(0, index));
        Assert.False(timeline.IsPlaying);
    }

    [Fact]
    public void ARewindRunsFrameByFrameToTheStartAndStopsByItsName()
    {
        var holder = new SceneObject("Cut");
        var timeline = holder.Add(new Timeline { Clip = new() { Length = 2 }, PlaysOnEnable = false, Position = 1 });
        var control = holder.Add(new TimeLineControl());

        control.StartTask(control.tRewind(), nameof(control.tRewind));
        StepSeconds(0.5f);
        Assert.InRange(timeline.Position, 0.4f, 0.6f);
        StepSeconds(1);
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
