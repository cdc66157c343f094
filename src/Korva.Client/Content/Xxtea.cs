/*
 * Turns bytes or text into XXTEA ciphertext and back, with Base64 forms for text. Both directions
 * pack the data and key into words, run the same mixing function over the whole array for a number
 * of rounds set by its size, and unpack the result. Decryption undoes encryption step by step, so
 * any change to the mixing, rounds or packing must suit both.
 */
using System.Buffers.Binary;
using System.Text;

namespace Korva.Client.Content;

/// <summary>The XXTEA block cipher over little-endian words, the last of which holds the data's length.</summary>
public static class Xxtea
{
    const uint Delta = 0x9E3779B9;
    const int KeyWords = 4;

    public static byte[] Encrypt(ReadOnlySpan<byte> data, string key)
    {
        if (data.IsEmpty)
            return [];

        // Rounds up to whole words and adds one for the length: 5 bytes take 3 words, so 12 bytes
        // come out.
        uint[] v = ToWords(data, (data.Length + 3) / sizeof(uint) + 1), k = KeyOf(key);
        uint z = v[^1] = (uint)data.Length;
        for (uint round = 1; round <= RoundsFor(v); round++)
        {
            for (int p = 0; p < v.Length; p++)
                z = v[p] += Mix(round * Delta, v[p + 1 < v.Length ? p + 1 : 0], z, p, k);
        }
        return ToBytes(v);
    }

    /// <summary>Null when the data was not encrypted with this key.</summary>
    public static byte[]? Decrypt(ReadOnlySpan<byte> data, string key)
    {
        if (data.IsEmpty)
            return [];
        if (data.Length < 2 * sizeof(uint) || data.Length % sizeof(uint) != 0)
            return null;

        uint[] v = ToWords(data, data.Length / sizeof(uint)), k = KeyOf(key);
        uint y = v[0];
        for (uint round = RoundsFor(v); round > 0; round--)
        {
            // Runs backwards, so that each word meets the same neighbours as when it was
            // encrypted.
            for (int p = v.Length - 1; p >= 0; p--)
                y = v[p] -= Mix(round * Delta, y, v[p > 0 ? p - 1 : ^1], p, k);
        }
        // The recovered length must leave 0 to 3 bytes of padding: 12 bytes holding 5 leave 3. As
        // a long, a huge length word gives a negative number instead of wrapping round.
        long padding = data.Length - sizeof(uint) - (long)v[^1];
        return padding is >= 0 and < sizeof(uint) ? ToBytes(v)[..(int)v[^1]] : null;
    }

    public static string EncryptToBase64(string text, string key) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), key));

    /// <summary>Null when the text is not Base64, or was not encrypted with this key.</summary>
    public static string? DecryptFromBase64(string base64, string key)
    {
        byte[] data = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, data, out int length) && Decrypt(data.AsSpan(0, length), key) is { } plain
            ? Encoding.UTF8.GetString(plain)
            : null;
    }

    /// <summary>
    /// Short data gets more rounds: 32 for 2 words, 6 from 53 words on.
    /// </summary>
    static uint RoundsFor(uint[] words) => (uint)(6 + 52 / words.Length);

    static uint Mix(uint sum, uint y, uint z, int p, uint[] key) =>
        ((z >> 5 ^ y << 2) + (y >> 3 ^ z << 4)) ^ ((sum ^ y) + (key[(p ^ sum >> 2) & 3] ^ z));

    /// <summary>
    /// Only the key's first 16 UTF-8 bytes count.
    /// </summary>
    static uint[] KeyOf(string key) => ToWords(Encoding.UTF8.GetBytes(key), KeyWords);

    /// <summary>Cuts the bytes, or pads them with zeros, to so many words.</summary>
    static uint[] ToWords(ReadOnlySpan<byte> bytes, int count)
    {
        var words = new uint[count];
        // The lowest byte comes first: byte 5 lands in word 1, shifted by 8 bits.
        for (int i = 0; i < Math.Min(bytes.Length, count * sizeof(uint)); i++)
            words[i / sizeof(uint)] |= (uint)bytes[i] << i % sizeof(uint) * 8;
        return words;
    }

    static byte[] ToBytes(uint[] words)
    {
        var bytes = new byte[words.Length * sizeof(uint)];
        for (int i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * sizeof(uint)), words[i]);
        return bytes;
    }
}
