using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Korva.Platform.Rendering;

namespace Korva.Platform.Desktop;

/// <summary>Facts about this machine.</summary>
public static class Device
{
    const string IdKey = "korva.deviceId";
    const string MaxFrequencyFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq", CpuInfoFile = "/proc/cpuinfo";
    const int KilohertzInMegahertz = 1000;

    public static string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>0 without a graphics device; see <see cref="GraphicsDevice.ShaderLevel"/>.</summary>
    public static int ShaderLevel => World.FindService<GraphicsDevice>()?.ShaderLevel ?? 0;

    /// <summary>Megahertz: the fastest that the first processor can run, or its present speed; 0 when the system does not say.</summary>
    public static int ProcessorFrequency
    {
        get
        {
            try
            {
                if (File.Exists(MaxFrequencyFile))
                    return int.Parse(File.ReadAllText(MaxFrequencyFile).Trim()) / KilohertzInMegahertz;
                return File.Exists(CpuInfoFile)
                    ? File.ReadLines(CpuInfoFile).Where(line => line.StartsWith("cpu MHz")).Select(line => (int)double.Parse(line.Split(':')[^1])).DefaultIfEmpty().Max()
                    : 0;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or OverflowException)
            {
                return 0;
            }
        }
    }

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
