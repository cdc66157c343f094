using System.Runtime.InteropServices;

namespace Korva.Platform.Desktop;

/// <summary>
/// What stands at a path. A FIFO or a device passes for a file with the base library, but reading one may wait for ever, or
/// never end.
/// </summary>
public static partial class FileKind
{
    const int CurrentFolder = -100;
    const uint AskForType = 0x1;
    const int StatusBytes = 256, ModeOffset = 28;
    const int TypeBits = 0xF000, Regular = 0x8000;

    /// <summary>Whether the path leads, through any links, to a regular file.</summary>
    public static bool IsRegular(string path)
    {
        try
        {
            Span<byte> status = stackalloc byte[StatusBytes];
            if (statx(CurrentFolder, path, 0, AskForType, status) == 0)
                return (MemoryMarshal.Read<ushort>(status[ModeOffset..]) & TypeBits) == Regular;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the call: the base library's word has to do.
        }
        return File.Exists(path) && !Directory.Exists(path);
    }

    /// <summary>Whether something that is neither a folder nor a regular file stands at the path: a FIFO, a device or a socket.</summary>
    public static bool IsOther(string path) => File.Exists(path) && !IsRegular(path);

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, Span<byte> status);
}
