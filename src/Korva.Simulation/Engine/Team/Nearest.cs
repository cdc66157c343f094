namespace Korva.Engine;

/// <summary>Keeps the athlete with the least measure among those offered. Ties go to the earlier: a replay depends on it.</summary>
struct Nearest()
{
    public Player? athlete;
    float least = float.MaxValue;

    /// <summary>Tells whether <paramref name="candidate"/> is the nearest so far.</summary>
    public bool Offer(Player candidate, float measure)
    {
        if (!measure.IsBelow(least))
            return false;

        (athlete, least) = (candidate, measure);
        return true;
    }
}
