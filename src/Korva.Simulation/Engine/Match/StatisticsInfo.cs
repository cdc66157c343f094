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

    /// <summary>An entry for what this player has just done.</summary>
    public static StatisticsInfo Of(Player player, int arg1 = 0) =>
        new() { id = player.id, type = player.team.isPlayerTeam ? 1 : 2, time = player.match.currentTime, arg1 = arg1 };
}
