/*
 * Holds sound samples in memory and converts them from and to WAV. Decode checks the header, then
 * finds the format and the samples through Chunk; EncodeWav writes the same layout back, and Read
 * lets the asset loader use Decode.
 */
using System.Runtime.InteropServices;

namespace Korva.Platform.Audio;

/// <summary>A sound as 16-bit samples; with two channels, left and right take turns.</summary>
[AssetFormat(".wav")]
public sealed class SoundClip(short[] samples, int sampleRate, int channels = 1) : Asset
{
    const short Uncompressed = 1, BitsPerSample = 16;

    public ReadOnlySpan<short> Samples => samples;
    public int SampleRate => sampleRate;
    public int Channels => channels;
    /// <summary>
    /// A frame is one sample for each channel: 6 samples in stereo are 3 frames.
    /// </summary>
    public int FrameCount => samples.Length / channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / sampleRate;

    /// <summary>Makes a clip of one channel from a wave: seconds to -1..1, asked in order.</summary>
    public static SoundClip Generate(float seconds, Func<float, float> wave, int sampleRate = 22050)
    {
        var samples = new short[(int)MathF.Round(seconds * sampleRate)];
        // Clamping comes before the cast, since a wave beyond 1 would not fit a short. Full swing
        // is -32767 to 32767.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(Math.Clamp(wave((float)i / sampleRate), -1, 1) * short.MaxValue);
        return new(samples, sampleRate);
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole WAV file of 16-bit samples in one or two channels.</exception>
    public static SoundClip Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("not a WAV file");
        var format = MemoryMarshal.Cast<byte, short>(Chunk(file, "fmt "u8));
        // Seen as shorts: 0 is the encoding, 1 the channels, 2 and 3 the sample rate, 7 the bits
        // per sample. The pattern also proves there are eight, so SampleRateOf can read its int.
        if (format is not [Uncompressed, 1 or 2, _, _, _, _, _, BitsPerSample, ..] || SampleRateOf(format) <= 0)
            throw new InvalidDataException("the sound must be 16-bit PCM, mono or stereo");
        return new([.. MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8))], SampleRateOf(format), format[1]);

        static int SampleRateOf(ReadOnlySpan<short> format) => MemoryMarshal.Cast<short, int>(format)[1];
    }

    public byte[] EncodeWav()
    {
        var data = MemoryMarshal.AsBytes(Samples);
        int frameBytes = channels * sizeof(short);
        // The 36 counts what follows the size field before the samples: 4 for "WAVE", 24 for the
        // format chunk, 8 for the data header. Each int with a shift packs two shorts, the lower
        // one first.
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(36 + data.Length), .. "WAVEfmt "u8,
            .. MemoryMarshal.AsBytes<int>([16, Uncompressed | channels << 16, sampleRate, sampleRate * frameBytes, frameBytes | BitsPerSample << 16]),
            .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data,
        ];
    }

    static SoundClip Read(AssetFile file) => Decode(file.Bytes);

    /// <summary>
    /// Walks the chunks after the 12-byte header, each a 4-byte name, a 4-byte size and a body. A
    /// missing chunk ends in the same exception as a broken size.
    /// </summary>
    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            int size = BitConverter.ToInt32(rest[4..]);
            if (size < 0 || size > rest.Length - 8)
                break;
            if (rest.StartsWith(name))
                return rest.Slice(8, size);
            // Bodies are padded to even length: one of 3 bytes advances by 8 + 3 + 1 = 12. Min
            // allows the last pad byte to be absent.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }
        throw new InvalidDataException("the WAV file is cut short");
    }
}
