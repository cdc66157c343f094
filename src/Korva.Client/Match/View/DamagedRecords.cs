using System.Collections.Concurrent;

namespace Korva.Client.Match.View;

/// <summary>Tells the records that no match could have written. The footballers and the ball pass over them.</summary>
public static class DamagedRecords
{
    /// <summary>No time, distance or length of a match comes near it, and its square still fits a float.</summary>
    const float Largest = 100_000;

    /// <summary>The head of a queue once the damaged records before it are dropped.</summary>
    public static bool TryPeekSound<T>(this ConcurrentQueue<T> queue, out T record, Func<T, bool> isDamaged)
    {
        while (queue.TryPeek(out record!))
        {
            if (!isDamaged(record))
                return true;
            Log.Warning($"A damaged record is passed over: {record}");
            queue.TryDequeue(out _);
        }
        return false;
    }

    public static bool IsDamaged(DisplayAction action) =>
        !IsSound(action.transitionDuration) || IsDamaged(action.actionStartFrame)
        || !IsSound(action.firstBallOffset) || !IsSound(action.lastBallOffset)
        || action.playerAction.playerActionType switch
        {
            ActionType.Save => action.playerAction.saveAction is var save
                && !(IsSound(save.savePosition) && IsSound(save.savePositionHeight)),
            ActionType.PostShoot => action.playerAction.postShootAction is var shot
                && !(IsSound(shot.targetPosition) && IsSound(shot.targetPositionHeight)
                    && IsSound(shot.projectedControlPosition) && IsSound(shot.flyDuration)),
            _ => false,
        };

    public static bool IsDamaged(Frame frame) => !(IsSound(frame.time) && IsSound(frame.position) && IsSound(frame.rotation));

    public static bool IsDamaged(BallFrame frame) => !(IsSound(frame.Time) && IsSound(frame.Position.X)
        && IsSound(frame.Position.Y) && IsSound(frame.Position.Z));

    static bool IsSound(BallOffset touch) =>
        IsSound(touch.offset.X) && IsSound(touch.offset.Y) && IsSound(touch.offset.Z)
        && IsSound(touch.deltaTime) && IsSound(touch.normalizedTime);

    static bool IsSound(Vector2 v) => IsSound(v.X) && IsSound(v.Y);

    // Written so that NaN fails it.
    static bool IsSound(float value) => MathF.Abs(value) <= Largest;
}
