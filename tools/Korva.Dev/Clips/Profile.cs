namespace Korva.Dev.Clips;

/// <summary>A value that runs straight from key to key and holds beyond the ends.</summary>
sealed class Profile(params (float At, float Value)[] keys)
{
    public float this[float at]
    {
        get
        {
            int next = Array.FindIndex(keys, key => key.At > at);
            if (next <= 0)
                return keys[next == 0 ? 0 : ^1].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return Mix(from.Value, to.Value, (at - from.At) / (to.At - from.At));
        }
    }

    public static implicit operator Profile(float constant) => new((0, constant));

    /// <summary>Unlike <see cref="float.Lerp"/>, which may fuse its operations, it rounds alike on every processor.</summary>
    public static float Mix(float from, float to, float share) => from + (to - from) * share;
}
