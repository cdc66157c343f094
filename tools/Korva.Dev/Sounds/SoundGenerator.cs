using Korva.Dev.Packing;
using Korva.Platform.Assets;
using Korva.Platform.Audio;
using Korva.Platform.Maths;

namespace Korva.Dev.Sounds;

/// <summary>Synthesises the game's sounds. A wave turns seconds into a sample.</summary>
sealed class SoundGenerator : IContentGenerator
{
    const float CrowdSeconds = 8, CheerSeconds = 4;

    public IEnumerable<BundleEntry> Generate(ContentSet sources)
    {
        var (thud, breath) = (new Noise(1, pitch: 1400), new Noise(2, pitch: 3000));
        var crowd = Voices();
        (string Name, float Seconds, Func<float, float> Wave)[] sounds =
        [
            ("Click", 0.07f, t => 0.4f * (Tone(1250, t) + 0.5f * Tone(2500, t)) * Decay(t, 0.012f)),
            ("Kick", 0.25f, t => 0.75f * Tone(70 + 110 * Decay(t, 0.04f), t) * Decay(t, 0.05f) + 0.4f * thud.Next() * Decay(t, 0.012f)),
            ("Whistle", 0.5f, t => Whistle(t) * Blast(t, 0, 0.45f)),
            ("FinalWhistle", 1.9f, t => Whistle(t) * (Blast(t, 0, 0.25f) + Blast(t, 0.42f, 0.67f) + Blast(t, 0.84f, 1.85f))),
            ("Cheer", CheerSeconds, t => 0.22f * crowd(t) * Scalar.SmoothStep(t / 0.3f) * Scalar.SmoothStep((CheerSeconds - t) / 2.6f)),

            // The swells divide the length, so that the loop has no seam.
            ("Crowd", CrowdSeconds, t => 0.055f * crowd(t) * (1 + 0.2f * Tone(1 / CrowdSeconds, t) + 0.1f * Tone(3 / CrowdSeconds, t))),
        ];
        return sounds.Select(sound => new BundleEntry($"Audio/{sound.Name}.wav", SoundClip.Generate(sound.Seconds, sound.Wave).EncodeWav()));

        // Two chambers a little apart in pitch, and a pea that rattles.
        float Whistle(float t) => (0.16f * (Tone(2750, t) + Tone(2980, t)) + 0.03f * breath.Next()) * (0.75f + 0.25f * Tone(34, t));
    }

    /// <summary>Many people saying "ah": noise at that vowel's resonances.</summary>
    static Func<float, float> Voices()
    {
        Noise chest = new(3, pitch: 260), low = new(4, pitch: 680), high = new(5, pitch: 1150);
        return t => 0.7f * chest.Next() + low.Next() * (1 + 0.15f * Tone(1.25f, t)) + 0.5f * high.Next();
    }

    static float Tone(float hertz, float t) => MathF.Sin(MathF.Tau * hertz * t);

    static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    static float Blast(float t, float from, float to) => Scalar.SmoothStep((t - from) / 0.02f) * Scalar.SmoothStep((to - t) / 0.05f);
}
