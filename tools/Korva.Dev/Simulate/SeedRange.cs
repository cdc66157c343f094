using System.Globalization;

namespace Korva.Dev.Simulate;

/// <summary>The seeds from <paramref name="First"/> to <paramref name="Last"/>, both included.</summary>
sealed record SeedRange(int First, int Last)
{
    /// <summary>Reads "A..B"; null for anything else, or when B lies below A.</summary>
    public static SeedRange? Parse(string text) =>
        text.Split("..") is [var a, var b] && Seed(a) is { } first && Seed(b) is { } last && first <= last ? new(first, last) : null;

    public IEnumerable<int> Seeds()
    {
        for (long seed = First; seed <= Last; seed++)
            yield return (int)seed;
    }

    static int? Seed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed) ? seed : null;
}
