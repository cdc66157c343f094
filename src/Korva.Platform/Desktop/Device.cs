using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Korva.Platform.Desktop;

/// <summary>Facts about this machine.</summary>
public static class Device
{
    const string IdKey = "korva.deviceId";

    public static string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>32 hexadecimal digits, drawn at random once and kept with the preferences.</summary>
    public static string Id
    {
        get
        {
            if (!Preferences.Has(IdKey))
                Preferences.Set(IdKey, RandomNumberGenerator.GetHexString(32, lowercase: true));
            return Preferences.GetString(IdKey);
        }
    }
}
