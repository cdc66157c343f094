using System.Collections.Concurrent;

namespace Korva.Client.Match.View;

/// <summary>A footballer's reading end of his movement queue. It keeps a few frames on either side of the last one taken.</summary>
public sealed class MovementBuffer(ConcurrentQueue<Frame> queue)
{
    const int Reach = 3;

    readonly List<Frame> frames = [];

    /// <summary>The index of the frame that was taken last.</summary>
    int taken = -1;

    public void Clear()
    {
        frames.Clear();
        taken = -1;
    }

    public bool TryPeek(out Frame next)
    {
        while (frames.Count <= taken + 1 + Reach && queue.TryPeekSound(out var frame, DamagedRecords.IsDamaged))
        {
            queue.TryDequeue(out _);
            frames.Add(frame);
        }
        next = frames.ElementAtOrDefault(taken + 1);
        return taken + 1 < frames.Count;
    }

    /// <summary>Takes the frame that was peeked at.</summary>
    /// <returns>The way from it to where he would be if he could not stop, start and swerve within one tick.</returns>
    public Vector3 Take()
    {
        if (taken == Reach)
            frames.RemoveAt(0);
        else
            taken++;

        // As far to one side as to the other, and never across a restart.
        int reach = 0;
        while (reach < taken && taken + reach + 1 < frames.Count
            && !frames[taken - reach].isNormalPlayOnStart && !frames[taken + reach + 1].isNormalPlayOnStart)
            reach++;

        var sum = Vector2.Zero;
        for (int step = -reach; step <= reach; step++)
            sum += (reach + 1 - Math.Abs(step)) * (frames[taken + step].position - frames[taken].position);
        return (sum / ((reach + 1) * (reach + 1))).ToVector3();
    }
}
