using static Korva.Engine.NewSkillEffectTrigger;

namespace Korva.Engine;

/// <summary>How a side's standing in the score has turned since a skill or a buff last looked.</summary>
static class ScoreTurn
{
    /// <summary>
    /// The side's standing now, and the trigger of its turn: to a draw from either side of one, or from a draw to the lead
    /// or the rear. None when the standing is as it was.
    /// </summary>
    public static (ScoreStatus Now, NewSkillEffectTrigger? Trigger) Of(ScoreStatus before, Team team)
    {
        int lead = team.score - team.enemyTeam.score;
        var now = lead > 0 ? ScoreStatus.LEADER : lead < 0 ? ScoreStatus.LAGGARD : ScoreStatus.DRAW;
        NewSkillEffectTrigger? trigger = (before, now) switch
        {
            _ when before == now => null,
            (_, ScoreStatus.DRAW) => onBecomingDraw,
            (ScoreStatus.DRAW, ScoreStatus.LEADER) => onBecomingLeader,
            (ScoreStatus.DRAW, _) => onBecomingLaggard,
            _ => null,
        };
        return (now, trigger);
    }
}
