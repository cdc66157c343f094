using System.Collections.Concurrent;

namespace Korva.Display;

/// <summary>Takes records from the hub's queues as they fall due.</summary>
abstract class EventConsumer : IBehaviorScheduler
{
    protected readonly DataHub data = DataHub.GetInstance();
    protected readonly TimeLine timeLine = TimeLine.GetInstance();

    public abstract void UpdateFunction();

    /// <summary>Hands over every record that is due; without a handler they are only dropped.</summary>
    protected void Drain<T>(ConcurrentQueue<T> queue, Action<T>? handle = null) where T : struct, ITimed
    {
        // The clock is read each time, since a handler may lead to a new match.
        while (queue.TryTakeDue(timeLine.TLMatchTime(), out var record))
            handle?.Invoke(record);
    }
}
