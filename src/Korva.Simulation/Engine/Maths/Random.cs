namespace Korva.Share;

/// <summary>The linear congruential generator behind every draw that affects play.</summary>
public sealed class Random
{
    const long Multiplier = 9301;
    const long Increment = 49297;
    const long Modulus = 233280;

    long seed;

    public Random()
    {
    }

    public Random(long seed) => this.seed = seed;

    public void setSeed(long seed) => this.seed = seed;

    public long getSeed() => seed;

    /// <summary>The next value in [0, 1), for a negative seed too.</summary>
    public double rnd()
    {
        seed = (seed * Multiplier + Increment) % Modulus;
        if (seed < 0)
            seed += Modulus;
        return seed / (double)Modulus;
    }

    public int nextInt(int max) => (int)(rnd() * max);
}
