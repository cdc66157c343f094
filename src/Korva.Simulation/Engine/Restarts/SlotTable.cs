namespace Korva.Engine;

/// <summary>
/// The eleven slots in front of goal from which a corner or a wide free kick places both sides, and the claims that
/// rank the athletes for them: the better the athlete, the better his slot. The two restarts keep their own records.
/// </summary>
static class SlotTable
{
    /// <summary>A fitting skill adds this share of the athlete's starting ability to his claim.</summary>
    const float SkillShare = 0.5f;

    /// <summary>The keeper claims after everybody.</summary>
    const float KeeperRank = -1;

    /// <summary>For a kick at the north end from negative x; the other side's map mirrors x.</summary>
    static readonly (Finish suits, Vector2 attack, Vector2 defense)[] Slots =
    [
        (Finish.Header, new(4, 48), new(3.5f, 48.5f)),
        (Finish.Header, new(4.5f, 46), new(5, 46.5f)),
        (Finish.Header, new(8, 48), new(7.5f, 48.5f)),
        (Finish.Volley, new(0, 36), new(-1, 39)),
        (Finish.Volley, new(14, 42), new(11, 45)),
        (Finish.Header, new(1, 44), new(-1, 45.5f)),
        (Finish.Neither, new(-6, 44), new(-7, 45)),
        (Finish.Neither, new(-9, 0), new(3.5f, 54.5f)),
        (Finish.Neither, new(5, -5), new(0, 8)),
        (Finish.Neither, new(-35, 48), new(-25, 52)),
        (Finish.Neither, new(0, -45), new(-1.5f, 54.2f)),
    ];

    /// <summary>The finish that a slot suits.</summary>
    enum Finish
    {
        Header,
        Volley,
        Neither,
    }

    public static int Count => Slots.Length;

    public static bool IsHeaderArea(int slot) => Slots[slot].suits == Finish.Header;

    public static bool IsVolleyShootArea(int slot) => Slots[slot].suits == Finish.Volley;

    /// <summary>The slot's "attack" and "defense" spots, for a kick from negative x or, with <paramref name="isRight"/>, positive.</summary>
    public static Dictionary<string, Vector2> Spots(int slot, bool isRight)
    {
        var (_, attack, defense) = Slots[slot];
        return isRight
            ? new() { [Phase.Attack] = new(-attack.x, attack.y), [Phase.Defense] = new(-defense.x, defense.y) }
            : new() { [Phase.Attack] = attack, [Phase.Defense] = defense };
    }

    /// <summary>Whether the map that mirrors x serves a kick from <paramref name="kick"/>.</summary>
    public static bool IsRight(Vector2 kick) => ZMath.sign(kick.x) * ZMath.sign(kick.y) > 0;

    /// <summary>Everybody claims any slot, and a specialist also makes a stronger claim, named by his skill, to the slots that suit him.</summary>
    /// <param name="mastery">The taker's skill that doubles the claim of a powerful header.</param>
    public static List<(float shootAbility, string? skillId)> ShootClaims(Player athlete, Player taker, NewSkillType mastery)
    {
        if (athlete.isGoalkeeper() || athlete == taker)
            return [(athlete.isGoalkeeper() ? KeeperRank : 0, null)];

        float shoot = athlete.getAbilities().shoot;
        List<(float, string?)> claims = [(shoot, null)];
        foreach (var skill in (ReadOnlySpan<NewSkillType>)[NewSkillType.PowerfulHeader, NewSkillType.VolleyShoot, NewSkillType.KnifeGuard])
        {
            if (athlete.getCooldownSkill(skill) is not { } held)
                continue;

            int boost = skill == NewSkillType.PowerfulHeader && taker.getCooldownSkill(mastery) is not null ? 2 : 1;
            claims.Add((boost * (shoot + SkillShare * athlete.initAbilities.shoot), held.id));
        }
        return claims;
    }

    /// <summary>Whether a claim made by the skill <paramref name="skillId"/> (null for none) may take a slot of these areas.</summary>
    public static bool Accepts(string? skillId, bool isInHeaderArea, bool isInVolleyShootArea) =>
        AIConfig.isSkillIdCorrespondSkill(skillId, NewSkillType.PowerfulHeader) ? isInHeaderArea
        : AIConfig.isSkillIdCorrespondSkill(skillId, NewSkillType.VolleyShoot) ? isInVolleyShootArea
        : !AIConfig.isSkillIdCorrespondSkill(skillId, NewSkillType.KnifeGuard) || isInHeaderArea || isInVolleyShootArea;

    public static float InterceptAbility(Player defender)
    {
        if (defender.isGoalkeeper())
            return KeeperRank;

        float bonus = defender.getCooldownSkill(NewSkillType.FlakTower) is null ? 0 : SkillShare * defender.initAbilities.intercept;
        return defender.getAbilities().intercept + bonus;
    }

    /// <summary>
    /// The best <paramref name="listCount"/> filled slots, in the order given, as weighted targets. The taker is left
    /// out: among team-mates without ability he would rank high enough to be sent his own cross.
    /// </summary>
    public static List<CandidateAthlete> Targets(IEnumerable<(Player? athlete, float shootAbility)> ranked, Player taker, int listCount)
    {
        if (listCount <= 0)
            return [];

        List<(Player athlete, float shootAbility)> best = [];
        foreach (var (athlete, shootAbility) in ranked)
        {
            if (athlete is not null && athlete != taker && best.Count < listCount)
                best.Add((athlete, shootAbility));
        }
        float sum = 0;
        foreach (var (_, shootAbility) in best)
            sum += shootAbility;

        return best.ConvertAll(slot => new CandidateAthlete { key = slot.athlete, weight = sum > 0 ? slot.shootAbility / sum : 1f / listCount });
    }
}
