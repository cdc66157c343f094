namespace Korva.Dev.Sounds;

/// <summary>Noise around a pitch, of about unit loudness: white noise through a band-pass filter.</summary>
sealed class Noise(int seed, float pitch)
{
    const float SampleRate = 22050, Damping = 0.5f;

    readonly Random random = new(seed);
    readonly float step = 2 * MathF.Sin(MathF.PI * pitch / SampleRate);
    float low, band;

    public float Next()
    {
        low += step * band;
        band += step * (random.NextSingle() * 2 - 1 - low - Damping * band);
        return band / MathF.Sqrt(step);
    }
}
