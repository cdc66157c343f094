namespace Korva.Platform.Gui;

/// <summary>The default look, for a screen 1080 units wide. Templates and rich text may give these colours by name.</summary>
public static class Skin
{
    public const float TextSize = 40;

    static readonly Dictionary<string, Color> ColorsByName = new(StringComparer.OrdinalIgnoreCase);

    public static Color Night { get; } = Name("night", "#070E1F");
    public static Color Panel { get; } = Name("panel", "#111F3D");
    public static Color Raised { get; } = Name("raised", "#213763");
    public static Color Well { get; } = Name("well", "#0A142B");
    public static Color Line { get; } = Name("line", "#35508A");
    public static Color Text { get; } = Name("text", "#FFFFFF");
    public static Color Muted { get; } = Name("muted", "#93A6CC");
    public static Color Accent { get; } = Name("accent", "#1FD96B");
    public static Color Amber { get; } = Name("amber", "#FFB627");
    public static Color Danger { get; } = Name("danger", "#E8455A");
    public static Color Veil { get; } = Name("veil", "#030814B8");
    public static Color Shadow { get; } = Name("shadow", "#00030C8C");

    static Skin()
    {
        (string Name, string Digits)[] plain =
        [
            ("white", "#FFFFFF"), ("black", "#000000"), ("clear", "#00000000"), ("grey", "#808080"), ("red", "#FF0000"),
            ("green", "#008000"), ("blue", "#0000FF"), ("yellow", "#FFFF00"), ("orange", "#FFA500"), ("purple", "#800080"),
        ];
        foreach (var (name, digits) in plain)
            Name(name, digits);
    }

    public static bool TryFindColor(ReadOnlySpan<char> name, out Color color) =>
        ColorsByName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color);

    static Color Name(string name, string digits) => ColorsByName[name] = Color.Parse(digits);
}
