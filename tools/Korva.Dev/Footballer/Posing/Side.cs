namespace Korva.Dev.Footballer;

/// <summary>A side of the body; its value is the sign of its x.</summary>
enum Side
{
    Left = -1,
    Right = 1,
}
