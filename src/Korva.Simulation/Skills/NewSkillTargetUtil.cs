using static Korva.Engine.NewSkillEffectTarget;

namespace Korva.Engine;

/// <summary>Turns an effect's target kind and count into the players who receive its buff.</summary>
public static class NewSkillTargetUtil
{
    /// <summary>The targets of a player skill's effect; <paramref name="type"/> is the effect's target kind.</summary>
    public static List<Player> getTargets(int type, Player caster, int num)
    {
        if (type == (int)Self)
            return [caster];
        if (type != (int)SelfTarget)
            return getTeamTargets(type, caster.team, num);

        List<Player> candidates = [];
        if (caster.positioning.closing is { } closing)
            candidates.Add(closing);
        if (caster.positioning.closedBy is { } closedBy)
            candidates.Add(closedBy);
        return pick(candidates, num);
    }

    /// <summary>The targets of a team skill's effect.</summary>
    public static List<Player> getTeamTargets(int type, Team caster, int num)
    {
        var kind = (NewSkillEffectTarget)type;
        var side = kind < SelfPlayer ? caster.enemyTeam : caster;
        List<Player> candidates = [];
        foreach (var player in side.athletesAll)
        {
            if (isCandidate(kind, player, caster.getSign()))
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
                    if (compare(players[i], players[j]) > 0)
                        (players[i], players[j]) = (players[j], players[i]);
                }
            }

            return;
        }

        for (int i = 1; i < players.Count; i++)
        {
            for (int j = i; j > 0 && compare(players[j], players[j - 1]) < 0; j--)
                (players[j - 1], players[j]) = (players[j], players[j - 1]);
        }
    }

    /// <summary>The one comparison of the order: a coin toss, −1 when won and +1 otherwise, whoever the two are.</summary>
    static int compare(Player a, Player b) => ZMath.tossCoin(0.5f) ? -1 : 1;
}
