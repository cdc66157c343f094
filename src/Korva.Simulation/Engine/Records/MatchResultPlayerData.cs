namespace Korva.Share;

/// <summary>One footballer's event in a result.</summary>
public sealed class MatchResultPlayerData
{
    public int type;
    public int time;
    public int id;
}
