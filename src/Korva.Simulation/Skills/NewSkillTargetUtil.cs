using static Korva.Engine.NewSkillEffectTarget;

namespace Korva.Engine;

/// <summary>Turns an effect's target kind and count into the players who receive its buff.</summary>
public static class NewSkillTargetUtil
{
    public static List<Player> getTargets(NewSkillEffectTarget type, Player caster, int num)
    {
        if (type == Self)
            return [caster];
        if (type != SelfTarget)
            return getTeamTargets(type, caster.team, num);

        List<Player> candidates = [];
        if (caster.positioning.closing is { } closing)
            candidates.Add(closing);
        if (caster.positioning.closedBy is { } closedBy)
            candidates.Add(closedBy);
        return pick(candidates, num);
    }

    public static List<Player> getTeamTargets(NewSkillEffectTarget type, Team caster, int num)
    {
        var side = type < SelfPlayer ? caster.enemyTeam : caster;
        List<Player> candidates = [];
        foreach (var player in side.athletesAll)
        {
            if (isCandidate(type, player, caster.getSign()))
                candidates.Add(player);
        }

        return pick(candidates, num);
    }

    /// <summary>Whether a player of the side that the kind names belongs to it. The sign is the caster's.</summary>
    static bool isCandidate(NewSkillEffectTarget type, Player player, int sign) => type switch
    {
        EnemyPlayer or SelfPlayer => true,
        EnemyFrontPlayer or SelfFrontPlayer => player.isForward(),
        EnemyMiddlePlayer or SelfMiddlePlayer => player.isMidfield(),
        EnemyBackPlayer or SelfBackPlayer => player.isBack(),
        EnemyGoalKeeper or SelfGoalKeeper => player.isGoalkeeper(),
        EnemyLeftPlayer or SelfLeftPlayer => player.isLeft(),
        EnemyRightPlayer or SelfRightPlayer => player.isRight(),
        EnemyCenterPlayer or SelfCenterPlayer => player.isCenter(),
        EnemyGoalKeeperArea => Field.isInPenaltyArea(player.Position, sign),
        SelfGoalKeeperArea => Field.isInPenaltyArea(player.Position, -sign),
        EnemyBackArea or SelfFrontArea => Field.isInEnemyArea(player.Position, sign),
        EnemyFrontArea or SelfBackArea => !Field.isInEnemyArea(player.Position, sign),
        _ => false,
    };

    static List<Player> pick(List<Player> candidates, int num)
    {
        shuffle(candidates);
        int count = Math.Max(num, 1);
        if (candidates.Count > count)
            candidates.RemoveRange(count, candidates.Count - count);
        return candidates;
    }

    /// <summary>A sort whose every comparison is a coin toss. It is biased, but replays depend on its draws.</summary>
    static void shuffle(List<Player> players)
    {
        if (players.Count <= 3)
        {
            for (int i = 0; i < players.Count; i++)
            {
                for (int j = i + 1; j < players.Count; j++)
                {
                    if (!ZMath.tossCoin(0.5f))
                        (players[i], players[j]) = (players[j], players[i]);
                }
            }

            return;
        }

        for (int i = 1; i < players.Count; i++)
        {
            for (int j = i; j > 0 && ZMath.tossCoin(0.5f); j--)
                (players[j - 1], players[j]) = (players[j], players[j - 1]);
        }
    }
}
