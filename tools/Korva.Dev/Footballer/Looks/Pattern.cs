namespace Korva.Dev.Footballer;

/// <summary>What a shirt shows in its second colour.</summary>
enum Pattern
{
    Plain,
    Stripes,
    Pinstripes,
    Hoops,
    Band,
    Sash,
    Chevron,
}
