namespace Korva.Engine;

/// <summary>Ticks one player's behaviour tree, and takes it back to its root when he is stopped.</summary>
/// <remarks>
/// A reset or a stop rewinds the player's agent in place of making another: the tree starts again at its root all the same, and
/// he remembers the appointments that he has kept, so that a tree restarted in the middle of one cannot keep it twice.
/// </remarks>
public sealed class AI(Player player)
{
    /// <summary>False from a stop until the next tick.</summary>
    public bool isRunning { get; private set; }

    /// <summary>Every type of match gets the same tree.</summary>
    public MatchType matchType { get; private set; }

    public Player mPlayer => player;

    /// <summary>The player's agent; null until the first reset and after the match.</summary>
    public PlayerNormalAgent? mAgent { get; private set; }

    /// <summary>What the agent's last tick returned; it is always running, so the tree is ticked every time.</summary>
    Status _status = Status.Running;

    public string TAG => $"AI][{player.id}";

    public void Reset(MatchType mt)
    {
        matchType = mt;
        (mAgent ??= new PlayerNormalAgent(player)).Rewind();
        isRunning = true;
        Log("Reset AI");
    }

    public void Execute()
    {
        if (!isRunning)
            Reset(matchType);
        if (mAgent != null && _status == Status.Running)
            _status = mAgent.btexec();
    }

    /// <summary>May be called from within the player's own tick, which then runs to its end.</summary>
    public void Stop()
    {
        if (!isRunning)
            return;

        isRunning = false;
        Log("Stop AI");
    }

    public void Dispose() => mAgent = null;

    /// <summary>Diagnostics for the first two players only.</summary>
    public void Log(string message)
    {
        if (player.id is 0 or 1)
            Debug.Log(TAG, message);
    }
}
