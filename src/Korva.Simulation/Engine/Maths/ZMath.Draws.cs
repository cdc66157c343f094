namespace Korva.Share;

public static partial class ZMath
{
    /// <summary>The match's generator. Each thread has its own, so a match must stay on the thread that began it.</summary>
    [ThreadStatic]
    static Random? random0;

    /// <summary>The unseeded generator, seeded from the clock once and never again; safe to draw from on any thread.</summary>
    static readonly System.Random random1 = System.Random.Shared;

    static Random Generator => random0 ??= new Random();

    public static void setSeed(int seed) => random0 = new Random(seed);

    public static long getSeed() => Generator.getSeed();

    /// <summary>One seeded draw from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int randomInt(int max, int min) => min + Generator.nextInt(max - min);

    /// <summary>One seeded draw in steps of 0.01.</summary>
    public static float random(int min, int max) => randomInt(max * 100, min * 100) / 100f;

    /// <summary>One seeded draw in steps of 0.01.</summary>
    public static float randomInRange(float min, float max) => randomInt((int)(max * 100f), (int)(min * 100f)) / 100f;

    /// <summary>True with the chance <paramref name="val"/>. Always draws, even for a certain outcome.</summary>
    public static bool tossCoin(float val) => cmpf(random(0, 1), val) < 0;

    /// <summary>An unseeded draw, for what is only displayed.</summary>
    public static int urandom(int max, int min) => random1.Next(min, max);
}
