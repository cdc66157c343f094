using System.Text;

namespace Korva.Client.Content;

public static partial class FileUtils
{
    const int LongestUtf8Sequence = 6;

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
}
