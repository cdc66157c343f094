using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Korva.Platform.Animation;

namespace Korva.Display;

/// <summary>Small helpers of the display. A pitch point (x, y) is the world point (x, 0, y).</summary>
public static class DisplayExtensition
{
    const float SameSpotSqrDistance = 0.01f;

    /// <summary>How far into its present loop a state is, from 0 to 1.</summary>
    public static float CalculateNormalizedTimeInScaleOne(this Playhead info) => info.Progress - MathF.Floor(info.Progress);

    /// <summary>The state that a layer is fading to, or else the one that it plays; null without such a layer.</summary>
    public static Playhead? GetAnimatorStateInfoNextPreferred(this Animator anim, int layer) => anim.Newest(layer);

    public static bool IsDeadBallEvent(this MatchStateType type) =>
        type is not (MatchStateType.Invalid or MatchStateType.PrepareToKickOff
            or MatchStateType.NormalPlayOn or MatchStateType.GameOver);

    public static float SqrDistanceXZ(this Vector3 from, Vector3 to) => Vector2.DistanceSquared(from.XZ, to.XZ);

    public static float DistanceXZ(this Vector3 from, Vector3 to) => Vector2.Distance(from.XZ, to.XZ);

    public static Vector3 ToVector3(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 ToVector2(this Vector3 point) => point.XZ;

    /// <summary>The direction on the pitch in which the rotation faces.</summary>
    public static Vector2 ToVector2(this Quaternion rotation) => (rotation * Vector3.Forward).XZ;

    /// <summary>Nearer than 10 cm.</summary>
    public static bool EqualTo(this Vector3 self, Vector3 to) => Vector3.DistanceSquared(self, to) < SameSpotSqrDistance;

    public static Vector3 GetProjectOnGround(this Vector3 point) => point with { Y = 0 };

    public static string ToFormatString(this Vector3 point) => $"({point.X:f4}, {point.Y:f4}, {point.Z:f4})";

    public static string ToFormatString(this Quaternion turn) => $"({turn.W:f2}, {turn.X:f2}, {turn.Y:f2}, {turn.Z:f2})";

    /// <summary>
    /// Takes the head of a queue that only one thread touches. A null head is taken too, but reads as nothing; so does an empty
    /// queue. Call it by the class's name: the queue's own method of the name, which returns a null head, comes first.
    /// </summary>
    public static bool TryDequeue<T>(this Queue<T> queue, [MaybeNullWhen(false)] out T result) =>
        queue.TryDequeue(out result) && result is not null;

    /// <summary>As <see cref="TryDequeue"/>, leaving the head where it is.</summary>
    public static bool TryPeek<T>(this Queue<T> queue, [MaybeNullWhen(false)] out T result) =>
        queue.TryPeek(out result) && result is not null;

    /// <summary>Takes the head of the queue if its time has come. Only for the queue's one reader.</summary>
    public static bool TryTakeDue<T>(this ConcurrentQueue<T> queue, float time, out T record) where T : struct, ITimed =>
        queue.TryPeek(out record) && record.Time <= time && queue.TryDequeue(out record);
}
