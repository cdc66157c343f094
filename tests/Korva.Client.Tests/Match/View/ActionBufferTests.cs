/*
 * Checks which actions an ActionBuffer hands out unasked, and what a search by start time removes
 * from its queue. The tests fill the queue with actions that hold little but a start time, and
 * read the queue or the action returned.
 */
using System.Collections.Concurrent;
using Korva.Client.Match.View;
using Korva.Display;
using DisplayAction = Korva.Display.Action;

namespace Korva.Client.Tests.Match.View;

public class ActionBufferTests
{
    [Fact]
    public void ARestartAndAShotsOutcomeWaitToBeAskedFor()
    {
        var outcome = At(1) with { playerAction = new() { playerActionType = PlayerAction.ActionType.PostShoot } };
        var buffer = new ActionBuffer(new([outcome, At(2) with { isStartOnNormalPlayOn = true }]));

        Assert.False(buffer.TryGetNextAction(out _));
        Assert.True(buffer.TryGetPostShootFromQueueByForce(out _));
        // Two things are checked at once: the outcome was taken off the queue, and the restart now
        // at its head still does not come out unforced.
        Assert.False(buffer.TryGetPostShootFromQueueByForce(out _) || buffer.TryGetNextAction(out _));
        Assert.True(buffer.TryGetNextAction(out var restart, forceFetch: true));
        Assert.Equal(2, restart.actionStartFrame.time);
    }

    [Theory]
    [InlineData(9.995f, true)]
    [InlineData(10.2f, false)]
    public void AKeyFrameDropsOnlyWhatStartsBeforeIt(float start, bool isFound)
    {
        // The action at 9.5 goes in both cases. One at 9.995 still counts as starting at 10, by a
        // small tolerance, while one at 10.2 is not found but stays queued.
        var queue = new ConcurrentQueue<DisplayAction>([At(9.5f), At(start)]);
        Assert.Equal(isFound, new ActionBuffer(queue).TryPeekActionByStartTime(10, out _));
        Assert.Equal(start, Assert.Single(queue).actionStartFrame.time);
    }

    static DisplayAction At(float time) => new() { actionStartFrame = new() { time = time } };
}
