namespace Korva.Display;

/// <summary>A club's row in the kit table.</summary>
public sealed class ClothData
{
    public int id;
    public string? name;

    /// <summary>The names of the kits' textures.</summary>
    public string? home, away;

    /// <summary>1 for white numbers, 0 for dark ones.</summary>
    public int homecolor, awaycolor;

    /// <summary>The colour of the names over those who wear each kit, as RRGGBB: one that reads as the kit, and reads on grass.</summary>
    public string? homelabel, awaylabel;
}
