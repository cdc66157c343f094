using System.Runtime.InteropServices;

namespace Korva.Platform.Animation;

/// <summary>A generated track: evenly spaced samples, joined by straight lines. A single sample is a constant.</summary>
public sealed class SampledTrack : Track
{
    readonly float rate;
    readonly Vector4[] samples;

    /// <param name="rate">Samples a second; the first is at time 0.</param>
    public SampledTrack(string path, string property, float rate, IEnumerable<Vector4> samples) : base(path, property)
    {
        (this.rate, this.samples) = (rate, [.. samples]);
        ArgumentOutOfRangeException.ThrowIfZero(this.samples.Length);

        // A quaternion and its negation are one rotation; neighbours must agree for the line between them to be short.
        for (int i = 1; property == Rotation && i < this.samples.Length; i++)
        {
            if (Vector4.Dot(this.samples[i - 1], this.samples[i]) < 0)
                this.samples[i] = -this.samples[i];
        }
        if (this.samples.All(sample => Vector4.DistanceSquared(sample, this.samples[0]) < 1e-10f))
            this.samples = [this.samples[0]];
    }

    public static SampledTrack Positions(string path, float rate, IEnumerable<Vector3> samples) =>
        new(path, Position, rate, samples.Select(sample => new Vector4(sample, 0)));

    public static SampledTrack Rotations(string path, float rate, IEnumerable<Quaternion> samples) =>
        new(path, Rotation, rate, samples.Select(sample => sample.AsVector4()));

    public override Vector4 At(float time)
    {
        float place = MathF.Max(time * rate, 0);
        return place < samples.Length - 1 ? Vector4.Lerp(samples[(int)place], samples[(int)place + 1], place - (int)place) : samples[^1];
    }

    internal static SampledTrack Read(BinaryReader reader, string path, string property)
    {
        float rate = reader.ReadSingle();

        // The length is only the file's word; memory is taken for it before a byte is read.
        int length = reader.ReadInt32();
        if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException("the clip is cut short");
        return new(path, property, rate, MemoryMarshal.Cast<byte, Vector4>(reader.ReadBytes(length)).ToArray());
    }

    internal void Write(BinaryWriter writer)
    {
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        writer.Write(rate);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}
