namespace Korva.Engine;

/// <summary>One goal, assist or steal on the match's timeline.</summary>
public sealed class StatisticsInfo
{
    /// <summary>1 for the user's side, 2 for the opponent.</summary>
    public int type;

    public float time;
    public int id;

    /// <summary>Goals only: 0 from play, 1 a penalty, 2 a direct free kick.</summary>
    public int arg1;
}
