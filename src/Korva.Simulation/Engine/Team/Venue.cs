namespace Korva.Engine;

/// <summary>Where a side plays.</summary>
public static class Venue
{
    public const string Home = "home";
    public const string Away = "away";
    public const string Neutral = "neutral";
}
