using System.Collections.Concurrent;

namespace Korva.Client.Match.View;

/// <summary>A footballer's reading end of his action queue. It removes only a record that it has looked at.</summary>
public sealed class ActionBuffer(ConcurrentQueue<DisplayAction> queue)
{
    /// <summary>Seconds within which two start times are the same.</summary>
    const float Tolerance = 0.01f;

    /// <param name="forceFetch">Takes even a record that may not start by itself.</param>
    public bool TryGetNextAction(out DisplayAction action, bool forceFetch = false)
    {
        if ((TryPeekNextAction(out action) || forceFetch) && queue.TryDequeue(out action))
            return true;
        action = default;
        return false;
    }

    /// <summary>The first action of a restart waits for its key frame, and a shot's outcome is not an action to play.</summary>
    public bool TryPeekNextAction(out DisplayAction action) =>
        TryPeekHead(out action) && !action.isStartOnNormalPlayOn && !IsPostShoot(action);

    /// <summary>Drops all that start earlier.</summary>
    public bool TryPeekActionByStartTime(float startTime, out DisplayAction action)
    {
        while (TryPeekHead(out action))
        {
            float wait = action.actionStartFrame.time - startTime;
            if (wait > -Tolerance)
            {
                if (wait < Tolerance)
                    return true;
                break;
            }
            queue.TryDequeue(out _);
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

    static bool IsPostShoot(in DisplayAction action) => action.playerAction.playerActionType == ActionType.PostShoot;
}
