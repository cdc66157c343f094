using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korva.Platform.Desktop;

/// <summary>
/// Keeps Linux's sound library from writing on standard error. Without a sound card it prints eight lines while a device is
/// looked for, none of which a player can act on; <see cref="Speakers"/> says in one line that the game is silent instead.
/// </summary>
static unsafe class AlsaMessages
{
    const string Library = "libasound.so.2";

    static bool isSilenced;

    /// <summary>Before the sound system starts, which loads the same library and so finds it silenced.</summary>
    public static void Silence()
    {
        if (isSilenced || !OperatingSystem.IsLinux())
            return;
        isSilenced = true;
        // The library stays loaded for as long as the process, so the handler that it is given stays valid.
        if (NativeLibrary.TryLoad(Library, out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes printf's arguments after these five; a function that reads none of them may leave them be.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
