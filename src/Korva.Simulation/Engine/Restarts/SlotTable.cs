namespace Korva.Engine;

/// <summary>
/// Where both sides stand for a cross from <paramref name="kick"/>: the better the athlete, the better his slot. The taker
/// may aim for the <paramref name="listCount"/> best-placed attackers.
/// </summary>
readonly struct SlotTable(Vector2 kick, int listCount)
{
    /// <summary>A fitting skill adds this share of the athlete's starting ability to his claim.</summary>
    const float SkillShare = 0.5f;

    const float KeeperRank = -1;

    /// <summary>For a kick at the north end from negative x.</summary>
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

    static readonly (NewSkillType skill, Finish wants)[] Specialists =
    [
        (NewSkillType.PowerfulHeader, Finish.Header),
        (NewSkillType.VolleyShoot, Finish.Volley),
        (NewSkillType.KnifeGuard, Finish.Header | Finish.Volley),
    ];

    [Flags]
    enum Finish
    {
        Header = 1,
        Volley = 2,
        Neither = 4,
        Any = Header | Volley | Neither,
    }

    /// <summary>Places the taker's side, and returns those he may aim for.</summary>
    /// <param name="mastery">The taker's skill that doubles the claim of a powerful header.</param>
    public List<CandidateAthlete> PlaceAttackers(Player taker, NewSkillType mastery)
    {
        var filled = new Claim?[Slots.Length];
        foreach (var claim in getAttackTeamShootAbilities(taker, mastery))
        {
            if (FreeSlotFor(claim, filled) is not { } slot)
                continue;

            filled[slot] = claim;
            Placement.Put(claim.player, OnPitch(Slots[slot].attack), kick);
        }
        return Targets(filled, taker, listCount);
    }

    /// <summary>Places the defenders, and returns them in slot order: the best interceptor first, the keeper last.</summary>
    public List<Player> PlaceDefenders(Team team)
    {
        var ranked = ZMath.maxn(team.athletesAll, Slots.Length, InterceptRank);
        for (int slot = 0; slot < ranked.Count; slot++)
            Placement.Put(ranked[slot], OnPitch(Slots[slot].defense), kick);
        return ranked;
    }

    Vector2 OnPitch(Vector2 slot)
    {
        bool isRight = ZMath.sign(kick.x) * ZMath.sign(kick.y) > 0;
        return new Vector2(isRight ? -slot.x : slot.x, slot.y) * Placement.EndOf(kick);
    }

    /// <summary>Everybody claims any slot, and a specialist also makes a stronger claim to the slots that suit him.</summary>
    static List<Claim> getAttackTeamShootAbilities(Player taker, NewSkillType mastery)
    {
        List<Claim> claims = [];
        foreach (var athlete in taker.team.athletesAll)
        {
            if (athlete.isGoalkeeper() || athlete == taker)
            {
                claims.Add(new Claim(athlete, athlete.isGoalkeeper() ? KeeperRank : 0, Finish.Any));
                continue;
            }

            float shoot = athlete.getAbilities().shoot;
            claims.Add(new Claim(athlete, shoot, Finish.Any));
            foreach (var (skill, wants) in Specialists)
            {
                if (athlete.getCooldownSkill(skill) is null)
                    continue;

                int boost = skill == NewSkillType.PowerfulHeader && taker.getCooldownSkill(mastery) is not null ? 2 : 1;
                claims.Add(new Claim(athlete, boost * (shoot + SkillShare * athlete.initAbilities.shoot), wants));
            }
        }
        StableSort.SortByDescending(claims, static claim => claim.shootAbility);
        return claims;
    }

    static int? FreeSlotFor(Claim claim, Claim?[] filled)
    {
        int? first = null;
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            if (filled[slot]?.player == claim.player)
                return null;
            if (filled[slot] is null && (Slots[slot].suits & claim.wants) != 0)
                first ??= slot;
        }
        return first;
    }

    static List<CandidateAthlete> Targets(Claim?[] filled, Player taker, int listCount)
    {
        // Among team-mates without ability the taker would rank high enough to be sent his own cross.
        List<Claim> others = [];
        foreach (var claim in filled)
        {
            if (claim is not null && claim.player != taker)
                others.Add(claim);
        }

        var best = ZMath.maxn(others, listCount, static claim => claim.shootAbility);
        float sum = 0;
        foreach (var claim in best)
            sum += claim.shootAbility;

        return best.ConvertAll(claim => new CandidateAthlete { key = claim.player, weight = sum > 0 ? claim.shootAbility / sum : 1f / listCount });
    }

    static float InterceptRank(Player defender)
    {
        if (defender.isGoalkeeper())
            return KeeperRank;

        float bonus = defender.getCooldownSkill(NewSkillType.FlakTower) is null ? 0 : SkillShare * defender.initAbilities.intercept;
        return defender.getAbilities().intercept + bonus;
    }

    sealed record Claim(Player player, float shootAbility, Finish wants);
}
