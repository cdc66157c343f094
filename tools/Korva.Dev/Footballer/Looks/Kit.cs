using Korva.Display;

namespace Korva.Dev.Footballer;

/// <summary>A strip, in colours 0xRRGGBB. The trim is that of collar, cuffs and piping.</summary>
sealed record Kit(string Name, Pattern Pattern, uint Shirt, uint Second, uint Sleeves, uint Shorts, uint Socks, uint Trim, uint Boots)
{
    const uint White = 0xF6F7F9, Black = 0x1B1C22, Navy = 0x131C3C, Gold = 0xE9B638;
    const uint Blue = 0x1F5CF0, Red = 0xE5232F, Teal = 0x0FC5BE, Yellow = 0xFFD51E, Purple = 0x8F3FE0;

    /// <summary>Any home kit can meet any away kit, so the former are all bright and the latter all dark.</summary>
    public static readonly Kit[] Clubs =
    [
        new("harbour_home", Pattern.Band, Blue, White, Blue, White, Blue, White, Black),
        new("harbour_away", Pattern.Hoops, Navy, 0x7CC4F5, Navy, Navy, Navy, 0x7CC4F5, White),
        new("solmar_home", Pattern.Sash, White, Gold, White, White, White, Gold, Black),
        new("solmar_away", Pattern.Sash, Navy, Gold, Navy, Navy, Navy, Gold, White),
        new("ironvale_home", Pattern.Plain, Red, Red, White, White, Red, White, Black),
        new("ironvale_away", Pattern.Stripes, Black, Red, Black, Black, Black, Red, White),
        new("jade_home", Pattern.Chevron, Teal, White, Teal, White, White, White, Black),
        new("jade_away", Pattern.Chevron, Black, Teal, Black, Black, Black, Teal, White),
        new("sunreach_home", Pattern.Pinstripes, Yellow, Black, Yellow, Black, Yellow, Black, Black),
        new("sunreach_away", Pattern.Band, Black, Yellow, Black, Black, Black, Yellow, Yellow),
        new("mossfield_home", Pattern.Pinstripes, Purple, White, Purple, White, Purple, White, Black),
        new("mossfield_away", Pattern.Hoops, 0x2A1438, 0xD9A8F5, 0x2A1438, 0x2A1438, 0x2A1438, 0xD9A8F5, White),
        new(PlayerCreator.PlainCloth, Pattern.Plain, White, White, White, White, White, Navy, Black),
    ];

    /// <summary>In one colour from neck to ankle, which no club wears.</summary>
    public static readonly Kit[] Keepers =
    [
        Keeper(0, 0xB9BEC8, Black), Keeper(1, 0xFF8214, Black), Keeper(2, 0xF0289B, White),
        Keeper(3, 0xFFA6C4, Black), Keeper(4, Black, White),
    ];

    public bool HasGloves { get; init; }

    static Kit Keeper(int index, uint color, uint trim) =>
        new(PlayerCreator.gkCloths[index], Pattern.Chevron, color, trim, color, color, color, trim, Black) { HasGloves = true };
}
