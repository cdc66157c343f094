namespace Korva.Dev.Clips;

/// <summary>How a kicked ball curves on screen; the values are the clips' <c>curveType</c>.</summary>
enum Bend
{
    None = 0,
    Left = 1,
    Right = 2,
}
