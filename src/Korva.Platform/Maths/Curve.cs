/*
 * Evaluates a keyed curve by cubic Hermite pieces. The constructor sorts the keys by time, and the
 * search in Evaluate relies on that order. Evaluate maps the time into the key range by the wrap
 * modes, then finds the two keys around it and blends their values and facing slopes.
 */
namespace Korva.Platform.Maths;

/// <summary>A value over time, as cubic pieces between keys. It never changes, so it may be shared.</summary>
public sealed class Curve(IEnumerable<CurveKey> keys, WrapMode before = WrapMode.Hold, WrapMode after = WrapMode.Hold)
{
    readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public ReadOnlySpan<CurveKey> Keys => keys;
    public WrapMode Before => before;
    public WrapMode After => after;
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    /// <summary>Straight lines through (time, value) points given in order.</summary>
    public static Curve Linear(params ReadOnlySpan<Vector2> points)
    {
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            // An end point is paired with itself, so its outer slope comes out as 0.
            float before = Slope(points[Math.Max(i - 1, 0)], points[i]);
            float after = Slope(points[i], points[Math.Min(i + 1, keys.Length - 1)]);
            keys[i] = new(points[i].X, points[i].Y, before, after);
        }
        return new(keys);

        static float Slope(Vector2 from, Vector2 to) => to.X > from.X ? (to.Y - from.Y) / (to.X - from.X) : 0;
    }

    public float Evaluate(float time)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? 0 : keys[0].Value;

        time = Wrapped(time);
        int low = 0, high = keys.Length - 1;
        // Keeps keys[low].Time <= time, so among keys of equal time the last one wins.
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle, high) : (low, middle);
        }
        return Interpolate(keys[low], keys[high], time);
    }

    float Wrapped(float time)
    {
        float start = keys[0].Time, length = EndTime - start;
        // With keys from 1 to 3, time 4 loops to 2 and time 3.5 bounces to 2.5.
        var mode = length <= 0 ? WrapMode.Hold : time < start ? before : time > EndTime ? after : WrapMode.Hold;
        return mode switch
        {
            WrapMode.Loop => start + Scalar.Wrap(time - start, length),
            WrapMode.Bounce => start + Scalar.Bounce(time - start, length),
            _ => Scalar.Clamp(time, start, EndTime),
        };
    }

    static float Interpolate(in CurveKey from, in CurveKey to, float time)
    {
        // Keys of equal time return here, which keeps the division by span below from dividing by
        // zero.
        if (time >= to.Time)
            return to.Value;
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;

        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        // For keys (0, 0) and (2, 4) with slopes of 2, time 0.5 gives 0.625 + 0.375 = 1.
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }
}
