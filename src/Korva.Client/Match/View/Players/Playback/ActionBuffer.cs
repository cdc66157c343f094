using System.Collections.Concurrent;

namespace Korva.Client.Match.View;

/// <summary>A footballer's reading end of his action queue. It removes only a record that it has looked at.</summary>
public sealed class ActionBuffer(ConcurrentQueue<DisplayAction> queue)
{
    /// <summary>Seconds within which two start times are the same.</summary>
    const float Tolerance = 0.01f;

    /// <summary>
    /// Records set aside ahead of the shared queue, read before it. Only a look-ahead or a replay would fill it, and this game
    /// has neither, so it stays empty through a match.
    /// </summary>
    readonly Queue<DisplayAction> buffer = new();

    /// <summary>His queue in the data hub, which the engine thread fills.</summary>
    readonly ConcurrentQueue<DisplayAction> queue = queue;

    /// <summary>0 within a hundredth of a second, else the sign of <paramref name="d"/>.</summary>
    public int CompareFloat(float d) => MathF.Abs(d) < Tolerance ? 0 : d < 0 ? -1 : 1;

    /// <param name="forceFetch">Takes even a record that may not start by itself.</param>
    public bool TryGetNextAction(out DisplayAction action, bool forceFetch = false)
    {
        if (buffer.TryPeek(out action))
        {
            if (!forceFetch && action.isStartOnNormalPlayOn)
            {
                action = default;
                return false;
            }
            action = buffer.Dequeue();
            return true;
        }
        // Takes the head that was looked at, never one that came in after an empty look.
        if (TryPeekHead(out action) && (forceFetch || IsPlayable(action)) && queue.TryDequeue(out action))
            return true;
        action = default;
        return false;
    }

    /// <summary>The first action of a restart waits for its key frame, and a shot's outcome is not an action to play.</summary>
    public bool TryPeekNextAction(out DisplayAction action)
    {
        if (buffer.TryPeek(out action))
            return !action.isStartOnNormalPlayOn;
        return TryPeekHead(out action) && IsPlayable(action);
    }

    /// <summary>Drops all that start earlier.</summary>
    public bool TryPeekActionByStartTime(float startTime, out DisplayAction action)
    {
        while (buffer.TryPeek(out action))
        {
            switch (CompareFloat(action.actionStartFrame.time - startTime))
            {
                case 0:
                    return true;
                case < 0:
                    buffer.Dequeue();
                    continue;
            }
            action = default;
            return false;
        }
        while (TryPeekHead(out action))
        {
            switch (CompareFloat(action.actionStartFrame.time - startTime))
            {
                case 0:
                    return true;
                case < 0:
                    queue.TryDequeue(out _);
                    continue;
            }
            break;
        }
        action = default;
        return false;
    }

    public bool TryGetPostShootFromQueueByForce(out DisplayAction action)
    {
        if (TryPeekHead(out action) && IsPostShoot(action) && queue.TryDequeue(out action))
            return true;
        action = default;
        return false;
    }

    bool TryPeekHead(out DisplayAction action) => queue.TryPeekSound(out action, DamagedRecords.IsDamaged);

    static bool IsPlayable(in DisplayAction action) => !action.isStartOnNormalPlayOn && !IsPostShoot(action);

    static bool IsPostShoot(in DisplayAction action) => action.playerAction.playerActionType == ActionType.PostShoot;
}
