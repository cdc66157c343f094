using System.Buffers;
using System.Text.Unicode;

namespace Korva.Client.App;

/// <summary>Reads a small text file that must be UTF-8, refusing one that is too large or holds other bytes.</summary>
public static class Utf8File
{
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The text, without a byte order mark.</summary>
    /// <exception cref="BadInputException">
    /// The file is a folder, larger than <paramref name="largestBytes"/>, or not UTF-8; the message names the file.
    /// </exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static string Read(string path, int largestBytes)
    {
        // Opened, a folder would be reported as a path to which access is denied.
        if (Directory.Exists(path))
            throw new BadInputException($"{path}: a folder, not a file");

        // One byte beyond the bound tells a file that is too large from one that just fits, even where the length is unknown (a pipe).
        byte[] bytes = new byte[largestBytes + 1];
        int length = ReadAtMost(path, bytes);
        if (length > largestBytes)
            throw new BadInputException($"{path}: larger than the {largestBytes} bytes allowed");

        int start = bytes.AsSpan(0, length).StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        var source = bytes.AsSpan(start, length - start);
        char[] text = new char[source.Length];
        var status = Utf8.ToUtf16(source, text, out int read, out int written, replaceInvalidSequences: false);
        return status == OperationStatus.Done
            ? new string(text, 0, written)
            : throw new BadInputException($"{path}: byte {start + read}: not UTF-8");
    }

    static int ReadAtMost(string path, byte[] buffer)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        int length = 0;
        while (length < buffer.Length && file.Read(buffer, length, buffer.Length - length) is > 0 and var read)
            length += read;
        return length;
    }
}
