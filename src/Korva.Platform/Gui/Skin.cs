/*
 * Looks up each default colour by name once, when the class is initialised, and keeps the result
 * for the rest of the process. The overlay's widgets read these colours as they are built.
 */
namespace Korva.Platform.Gui;

/// <summary>The default look, for a screen 1080 units wide. Its colours have names (<see cref="ColorNames"/>).</summary>
public static class Skin
{
    /// <summary>
    /// What a Label starts with until its Size is set; the overlay uses its own, smaller TextSize.
    /// </summary>
    public const float TextSize = 40;

    public static Color Night { get; } = ColorNames.Of("night");
    public static Color Panel { get; } = ColorNames.Of("panel");
    public static Color Raised { get; } = ColorNames.Of("raised");
    public static Color Well { get; } = ColorNames.Of("well");
    public static Color Line { get; } = ColorNames.Of("line");
    public static Color Text { get; } = ColorNames.Of("text");
    public static Color Muted { get; } = ColorNames.Of("muted");
    public static Color Accent { get; } = ColorNames.Of("accent");
    public static Color Amber { get; } = ColorNames.Of("amber");
    public static Color Danger { get; } = ColorNames.Of("danger");
    public static Color Veil { get; } = ColorNames.Of("veil");
    public static Color Shadow { get; } = ColorNames.Of("shadow");
}
