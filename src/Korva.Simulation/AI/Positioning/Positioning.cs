namespace Korva.Engine;

/// <summary>
/// Where a footballer goes without the ball: his movement area, his runs in attack, his duties in defence and the links that
/// they make (whom he marks, covers, closes down or fills in against), the keeper's steps, the stands of a stopped match, and
/// the blocks and duels that others order him into.
/// </summary>
public sealed partial class Positioning(Player player)
{
    Match match => player.match;

    Team team => player.team;

    Team enemyTeam => player.enemyTeam;

    /// <summary>Drops his run cooldowns, a duel or break-through that he has yet to answer, and his man, because play has stopped.</summary>
    public void reset()
    {
        moveStatusRemainingTime = default;
        shouldHeadingDual = false;
        breakThroughDefendInfo = null;
        leavePost();
    }
}
