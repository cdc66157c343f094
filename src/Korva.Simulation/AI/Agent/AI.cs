namespace Korva.Engine;

/// <summary>Ticks one player's behaviour tree, and takes it back to its root when he is stopped.</summary>
public sealed class AI(Player player)
{
    PlayerNormalAgent? agent;

    /// <summary>False from a stop until the next tick.</summary>
    public bool isRunning { get; private set; }

    /// <summary>Every type of match gets the same tree.</summary>
    public MatchType matchType { get; private set; }

    public void Reset(MatchType mt)
    {
        matchType = mt;
        (agent ??= new PlayerNormalAgent(player)).Rewind();
        isRunning = true;
    }

    public void Execute()
    {
        if (!isRunning)
            Reset(matchType);
        agent?.btexec();
    }

    /// <summary>May be called from within the player's own tick, which then runs to its end.</summary>
    public void Stop() => isRunning = false;

    public void Dispose() => agent = null;
}
