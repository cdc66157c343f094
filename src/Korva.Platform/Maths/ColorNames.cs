namespace Korva.Platform.Maths;

/// <summary>The colours that templates and rich text may give by name, in any case: plain ones, and the skin's palette.</summary>
public static class ColorNames
{
    static readonly Dictionary<string, Color> ByName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["night"] = Color.Parse("#070E1F"),
        ["panel"] = Color.Parse("#111F3D"),
        ["raised"] = Color.Parse("#213763"),
        ["well"] = Color.Parse("#0A142B"),
        ["line"] = Color.Parse("#35508A"),
        ["text"] = Color.Parse("#FFFFFF"),
        ["muted"] = Color.Parse("#93A6CC"),
        ["accent"] = Color.Parse("#1FD96B"),
        ["amber"] = Color.Parse("#FFB627"),
        ["danger"] = Color.Parse("#E8455A"),
        ["veil"] = Color.Parse("#030814B8"),
        ["shadow"] = Color.Parse("#00030C8C"),
        ["white"] = Color.Parse("#FFFFFF"),
        ["black"] = Color.Parse("#000000"),
        ["clear"] = Color.Parse("#00000000"),
        ["grey"] = Color.Parse("#808080"),
        ["red"] = Color.Parse("#FF0000"),
        ["green"] = Color.Parse("#008000"),
        ["blue"] = Color.Parse("#0000FF"),
        ["yellow"] = Color.Parse("#FFFF00"),
        ["orange"] = Color.Parse("#FFA500"),
        ["purple"] = Color.Parse("#800080"),
    };

    public static bool TryFind(ReadOnlySpan<char> name, out Color color) =>
        ByName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color);

    /// <summary>A colour that is known to have a name.</summary>
    public static Color Of(string name) => ByName[name];
}
