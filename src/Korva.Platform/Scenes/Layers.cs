namespace Korva.Platform.Scenes;

/// <summary>The names of the 32 layers by which cameras and ray casts choose their objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int All = -1;

    static readonly string?[] Names = ["Default", null, null, null, "Figures", "UI", null, null, "targetBuilding"];

    /// <summary>The layer of that name, or -1.</summary>
    public static int Find(string name) => Array.IndexOf(Names, name);

    public static int Mask(int layer) => layer is >= 0 and < 32 ? 1 << layer : 0;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
