using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Korva.Platform.Desktop;

/// <summary>Facts about this machine.</summary>
public static class Device
{
    const string IdKey = "korva.deviceId";

    public static string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The user's language as a code such as "en" or "zh", from the locale's variables; "en" when they name none.</summary>
    public static string Language =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => locale is not (null or ""))
            ?.Split('_', '-', '.')[0] is { Length: 2 or 3 } code ? code : "en";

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
