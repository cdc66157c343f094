namespace Korva.Platform.Input;

/// <summary>The device's gyroscope. A desktop offers none to switch on or read, so <see cref="Device"/> is null there.</summary>
public sealed class Gyroscope
{
    Gyroscope()
    {
    }

    /// <summary>The device's gyroscope, if it has one.</summary>
    public static Gyroscope? Device => null;

    public bool enabled { get; set; }

    /// <summary>How the device is turned in space.</summary>
    public Quaternion attitude { get; }
}
