using System.Runtime.InteropServices;

namespace Korva.Dev.Footballer;

/// <summary>One part of the body over time, built up in layers. <typeparamref name="T"/> holds nothing but floats.</summary>
sealed class Channel<T>(Func<float, T> motion) where T : unmanaged
{
    public T this[float time] => motion(time);

    /// <summary>
    /// Leaves the motion so far at <paramref name="from"/>, passes through the keys and joins it again at <paramref name="to"/>.
    /// </summary>
    public void Through(float from, float to, params (float Time, T Value)[] keys)
    {
        // A key just outside each end carries the old motion's speed into the new.
        const float lead = 0.02f;
        var before = motion;
        var spline = Spline(
            [(from - lead, before(from - lead)), (from, before(from)), .. keys, (to, before(to)), (to + lead, before(to + lead))]);
        motion = time => time > from && time < to ? spline(time) : before(time);
    }

    /// <summary>Leans toward another motion by a weight.</summary>
    public void Toward(Func<float, T> other, Func<float, float> weight)
    {
        var before = motion;
        motion = time => weight(time) is > 0 and var share ? Mix(before(time), other(time), share) : before(time);
    }

    public static T Mix(T from, T to, float share)
    {
        for (int i = 0; i < Floats(ref from).Length; i++)
            Floats(ref from)[i] = float.Lerp(Floats(ref from)[i], Floats(ref to)[i], share);
        return from;
    }

    /// <summary>A smooth curve that never overshoots its keys, so that what two keys hold still stays still.</summary>
    public static Func<float, T> Spline(params (float Time, T Value)[] keys) => time =>
    {
        if (time <= keys[0].Time || time >= keys[^1].Time)
            return keys[time <= keys[0].Time ? 0 : ^1].Value;
        int key = Array.FindLastIndex(keys, each => each.Time <= time);
        float length = keys[key + 1].Time - keys[key].Time;
        var result = default(T);
        for (int i = 0; i < Floats(ref result).Length; i++)
        {
            Floats(ref result)[i] = Hermite(
                Floats(ref keys[key].Value)[i], Slope(keys, key, i) * length,
                Floats(ref keys[key + 1].Value)[i], Slope(keys, key + 1, i) * length, (time - keys[key].Time) / length);
        }
        return result;
    };

    public static float Hermite(float from, float leaving, float to, float arriving, float t) =>
        from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));

    static float Slope((float Time, T Value)[] keys, int key, int part)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var (before, after) = (Rise(key - 1), Rise(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;

        float Rise(int from) => (Floats(ref keys[from + 1].Value)[part] - Floats(ref keys[from].Value)[part])
            / (keys[from + 1].Time - keys[from].Time);
    }

    static Span<float> Floats(ref T value) => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
}
