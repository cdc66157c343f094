using System.Text;

namespace Korva.Client.Content;

public static partial class FileUtils
{
    const int LongestUtf8Sequence = 6;

    /// <summary>Without a destination, the file itself is rewritten.</summary>
    public static void ConvertFileEncoding(string sourceFile, string? destFile, Encoding targetEncoding)
    {
        string text = File.ReadAllText(sourceFile, GetEncodingType(sourceFile));
        AtomicFile.Write(string.IsNullOrEmpty(destFile) ? sourceFile : destFile, [.. targetEncoding.Preamble, .. targetEncoding.GetBytes(text)]);
    }

    public static Encoding GetEncodingType(string file_name)
    {
        using var file = File.OpenRead(file_name);
        return GetEncodingType(file);
    }

    /// <summary>Reads the rest of the stream.</summary>
    public static Encoding GetEncodingType(Stream fs)
    {
        using var data = new MemoryStream();
        fs.CopyTo(data);
        return data.ToArray() switch
        {
            var bytes when IsWholeUtf8(bytes) => Encoding.UTF8,
            [0xEF, 0xBB, 0xBF, ..] => Encoding.UTF8,
            [0xFE, 0xFF, 0x00, ..] => Encoding.BigEndianUnicode,
            [0xFF, 0xFE, 0x41, ..] => Encoding.Unicode,
            _ => Encoding.Default,
        };
    }

    /// <exception cref="InvalidDataException">The data stops inside a sequence.</exception>
    public static bool IsUTF8Bytes(ReadOnlySpan<byte> data)
    {
        int continuationsDue = 0;
        foreach (byte value in data)
        {
            int leadingOnes = byte.LeadingZeroCount((byte)~value);
            if (leadingOnes > LongestUtf8Sequence || (leadingOnes == 1) != (continuationsDue > 0))
                return false;
            continuationsDue = leadingOnes > 1 ? leadingOnes - 1 : continuationsDue - leadingOnes;
        }
        return continuationsDue == 0 ? true : throw new InvalidDataException("非预期的byte格式");
    }

    // Text of another encoding may well end in what reads as the start of a sequence: that is no reason to fail.
    static bool IsWholeUtf8(byte[] data)
    {
        try
        {
            return IsUTF8Bytes(data);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
