namespace Korva.Share;

/// <summary>The role that takes each duty. Kick-offs and throw-ins go by the formation, whatever stands here.</summary>
public sealed class KeyPlayersData
{
    public int captain;
    public int leftCorner;
    public int rightCorner;
    public int penalty;
    public int freeKickShoot;
    public int freeKickPass;
    public int kickoff;
    public int kickoffPass;
    public int leftThrowIn;
    public int rightThrowIn;
}
