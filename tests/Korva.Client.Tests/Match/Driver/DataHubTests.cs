/*
 * Checks how a DataHub clears its queues by display id, resets, and holds back the engine's side.
 * Each test works a new hub from its own thread, so nothing is shared between them. Waits plays
 * the engine: it calls Wait with a token that is cancelled after 200 ms, so a missing signal ends
 * the wait instead of hanging the test.
 */
using Korva.Display;

namespace Korva.Client.Tests.Match;

/// <summary>The queues and the signal that the engine thread and the main thread share.</summary>
public class DataHubTests
{
    /// <summary>
    /// Ids 0 to 10 are the user's players and 11 to 21 the opponents at id - 11, so 21 is opponent
    /// 10. The ids just outside, 22 and -1, must clear nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(10, 10, false)]
    [InlineData(11, 0, true)]
    [InlineData(21, 10, true)]
    [InlineData(22, -1, false)]
    [InlineData(-1, -1, false)]
    public void ADisplayIdClearsTheQueuesOfItsOwnPlayerAndAnyOtherIdNone(int id, int index, bool isOpponent)
    {
        var hub = new DataHub();
        for (int i = 0; i < DataHub.PlayerCount; i++)
        {
            hub.PlayerEnqueue(i, default);
            hub.OpponentEnqueue(i, default);
            hub.PlayerMovementEnqueue(i, default);
            hub.OpponentMovementEnqueue(i, default);
        }

        hub.ClearActionQueue(id);
        hub.ClearFrameQueue(id);

        for (int i = 0; i < DataHub.PlayerCount; i++)
        {
            // An index of -1 equals no i, so for those ids each queue must still hold its entry.
            bool isUsersCleared = !isOpponent && i == index, isOpponentsCleared = isOpponent && i == index;
            Assert.Equal((isUsersCleared, isUsersCleared), (hub.playerActionQueue[i].IsEmpty, hub.playerMovementQueue[i].IsEmpty));
            Assert.Equal((isOpponentsCleared, isOpponentsCleared), (hub.opponentActionQueue[i].IsEmpty, hub.opponentMovementQueue[i].IsEmpty));
        }
    }

    [Fact]
    public void AResetEmptiesTheQueuesThatReadersHoldAndTakesBackASignalThatCameEarly()
    {
        var hub = new DataHub();
        // Taken before the reset, so that Assert.Same can show that the queues are emptied in
        // place; a reader that holds one would otherwise go on with a queue that nobody fills.
        var keyFrames = hub.matchKeyFrameQueue;
        var movements = hub.opponentMovementQueue[4];
        hub.MatchEnqueue(default);
        hub.OpponentMovementEnqueue(4, default);
        hub.SetLatestTime(12.5f);
        // Nobody is waiting yet, so the signal stays set until the reset takes it back, and the
        // wait at the end must time out.
        hub.Continue();

        hub.Reset();

        Assert.Same(keyFrames, hub.matchKeyFrameQueue);
        Assert.Same(movements, hub.opponentMovementQueue[4]);
        Assert.True(keyFrames.IsEmpty && movements.IsEmpty);
        Assert.Equal((true, 0f), (hub.isRunning, hub.latestTime));
        Assert.False(Waits(hub));
    }

    [Fact]
    public void TwoContinuesBeforeAWaitLetOnlyOneWaitThrough()
    {
        var hub = new DataHub();
        hub.Continue();
        hub.Continue();

        // The first wait uses up the signal, and the second Continue has not stored another.
        Assert.True(Waits(hub));
        Assert.True(hub.isRunning);
        Assert.False(Waits(hub));
    }

    /// <summary>
    /// 20 - 10 is exactly ten seconds and does not rest, while 20.1 - 10 is just over and does.
    /// </summary>
    [Theory]
    [InlineData(20f, false)]
    [InlineData(20.1f, true)]
    public void TheEngineRestsOnlyWhenItIsMoreThanTenSecondsAhead(float latestTime, bool rests)
    {
        var hub = new DataHub { ThrottleSleep = TimeSpan.FromMilliseconds(300) };
        hub.SetLatestTime(latestTime);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        hub.GameSleep(10, CancellationToken.None);
        // The limit is 50 ms short of the sleep, which leaves room for a timer that wakes a little
        // early.
        Assert.Equal(rests, watch.ElapsedMilliseconds >= 250);
    }

    /// <summary>Whether a wait on the engine's side gets through before a short time is up.</summary>
    static bool Waits(DataHub hub)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));
        hub.Wait(timeout.Token);
        return !timeout.IsCancellationRequested;
    }
}
