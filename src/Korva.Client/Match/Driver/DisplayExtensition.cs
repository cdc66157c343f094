using System.Collections.Concurrent;

namespace Korva.Display;

/// <summary>Small helpers of the display. A pitch point (x, y) is the world point (x, 0, y).</summary>
public static class DisplayExtensition
{
    public static float DistanceXZ(this Vector3 from, Vector3 to) => Vector2.Distance(from.XZ, to.XZ);

    public static Vector3 ToVector3(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static string ToFormatString(this Vector3 point) => $"({point.X:f4}, {point.Y:f4}, {point.Z:f4})";

    /// <summary>Takes the head of the queue if its time has come. Only for the queue's one reader.</summary>
    public static bool TryTakeDue<T>(this ConcurrentQueue<T> queue, float time, out T record) where T : struct, ITimed =>
        queue.TryPeek(out record) && record.Time <= time && queue.TryDequeue(out record);
}
