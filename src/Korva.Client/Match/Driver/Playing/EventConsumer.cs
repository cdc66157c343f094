using System.Collections.Concurrent;

namespace Korva.Display;

/// <summary>Takes records from the hub's queues as they fall due.</summary>
abstract class EventConsumer : IBehaviorScheduler
{
    protected readonly DataHub data = DataHub.GetInstance();
    protected readonly TimeLine timeLine = TimeLine.GetInstance();

    public abstract void UpdateFunction();

    /// <summary>Hands over every record that is due by <paramref name="time"/>.</summary>
    protected void Drain<T>(ConcurrentQueue<T> queue, float time, Action<T> handle) where T : struct, ITimed
    {
        // After the first, the clock is read again, since a handler may lead to a new match.
        for (float due = time; queue.TryTakeDue(due, out var record); due = timeLine.TLMatchTime())
            handle(record);
    }
}
