namespace Korva.Engine;

/// <summary>
/// The eleven slots in front of goal from which a corner or a wide free kick places both sides, and the claims that
/// rank the athletes for them: the better the athlete, the better his slot. The two restarts keep their own records, which
/// are kinds of <see cref="KickSlot"/> and <see cref="KickClaim"/> that the steps here fill.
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

    /// <summary>Every claim of the attacking side, the strongest first, each made by <paramref name="claim"/>.</summary>
    /// <param name="mastery">The taker's skill that doubles the claim of a powerful header.</param>
    public static List<TClaim> AttackClaims<TClaim>(List<Player> athletes, Player taker, NewSkillType mastery, Func<Player, TClaim> claim)
        where TClaim : KickClaim
    {
        List<TClaim> claims = [];
        foreach (var athlete in athletes)
        {
            foreach (var (shootAbility, skillId) in ShootClaims(athlete, taker, mastery))
            {
                var made = claim(athlete);
                (made.shootAbility, made.skillId) = (shootAbility, skillId);
                claims.Add(made);
            }
        }
        StableSort.SortByDescending(claims, static claim => claim.shootAbility);
        return claims;
    }

    /// <summary>The defending side, the best interceptor first and the keeper last, each claim made by <paramref name="claim"/>.</summary>
    public static List<TClaim> DefenceClaims<TClaim>(List<Player> athletes, Func<Player, TClaim> claim) where TClaim : KickClaim
    {
        var claims = athletes.ConvertAll(athlete =>
        {
            var made = claim(athlete);
            made.interceptAbility = InterceptAbility(athlete);
            return made;
        });
        StableSort.SortByDescending(claims, static claim => claim.interceptAbility);
        return claims;
    }

    /// <summary>Everybody claims any slot, and a specialist also makes a stronger claim, named by his skill, to the slots that suit him.</summary>
    static List<(float shootAbility, string? skillId)> ShootClaims(Player athlete, Player taker, NewSkillType mastery)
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

    /// <summary>A fresh record of each slot, in the table's order, numbered and with its areas.</summary>
    /// <param name="slot">Makes the record of a slot, with its spots.</param>
    public static TSlot[] NewSlots<TSlot>(Func<int, TSlot> slot) where TSlot : KickSlot
    {
        var slots = new TSlot[Count];
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = slot(i);
            (slots[i].rank, slots[i].isInHeaderArea, slots[i].isInVolleyShootArea) = (i + 1, IsHeaderArea(i), IsVolleyShootArea(i));
        }
        return slots;
    }

    /// <summary>The slots by the claims that filled them, the strongest first; a slot left free ranks by nothing.</summary>
    public static List<TSlot> Ranked<TSlot>(TSlot[] slots) where TSlot : KickSlot
    {
        List<TSlot> ranked = [.. slots];
        StableSort.SortByDescending(ranked, static slot => slot.shootAbility);
        return ranked;
    }

    /// <summary>
    /// Gives each claim, strongest first, the first free slot that takes it, and puts its athlete on the slot's attack spot;
    /// an athlete who has a slot makes no further claim.
    /// </summary>
    /// <param name="end">1 for a kick at the north end, −1 at the south.</param>
    public static void FillSlots<TSlot, TClaim>(TSlot[] slots, List<TClaim> claims, bool isRight, int end, Vector2 kick)
        where TSlot : KickSlot where TClaim : KickClaim
    {
        foreach (var claim in claims)
        {
            if (claim.isInValid)
                continue;

            var slot = Array.Find(slots, slot => !slot.isFilled && Accepts(claim.skillId, slot.isInHeaderArea, slot.isInVolleyShootArea));
            if (slot is null)
                continue;

            Placement.Put(claim.player, slot.SpotsFor(isRight)[Phase.Attack] * end, kick);
            (slot.isFilled, slot.shootAbility, slot.filledAthlete) = (true, claim.shootAbility, claim.player);
            foreach (var other in claims)
                other.isInValid |= other.player == claim.player;
        }
    }

    /// <summary>The defenders, best interceptor first, on the slots' defence spots, as far as the slots go.</summary>
    public static void PlaceDefence<TSlot, TClaim>(TSlot[] posts, List<TClaim> defence, bool isRight, int end, Vector2 kick)
        where TSlot : KickSlot where TClaim : KickClaim
    {
        for (int i = 0; i < posts.Length && i < defence.Count; i++)
            Placement.Put(defence[i].player, posts[i].SpotsFor(isRight)[Phase.Defense] * end, kick);
    }

    static float InterceptAbility(Player defender)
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
    public static List<CandidateAthlete> Targets<TSlot>(List<TSlot> ranked, Player taker, int listCount) where TSlot : KickSlot
    {
        if (listCount <= 0)
            return [];

        List<(Player athlete, float shootAbility)> best = [];
        foreach (var slot in ranked)
        {
            if (slot.filledAthlete is { } athlete && athlete != taker && best.Count < listCount)
                best.Add((athlete, slot.shootAbility));
        }
        float sum = 0;
        foreach (var (_, shootAbility) in best)
            sum += shootAbility;

        return best.ConvertAll(slot => new CandidateAthlete { key = slot.athlete, weight = sum > 0 ? slot.shootAbility / sum : 1f / listCount });
    }
}

/// <summary>One slot of the table, filled afresh at each kick. Each restart keeps its own kind, with its spots.</summary>
public abstract class KickSlot
{
    /// <summary>Its number, 1 to 11. Nothing reads it.</summary>
    public int rank;

    public bool isInVolleyShootArea;
    public bool isInHeaderArea;

    /// <summary>Filled by an attacker in this kick, with the claim that won it.</summary>
    public bool isFilled;
    public float shootAbility;
    public Player? filledAthlete;

    /// <summary>The "attack" and "defense" spots for a kick from negative x at the north end, or with <paramref name="isRight"/> from positive x.</summary>
    internal abstract Dictionary<string, Vector2> SpotsFor(bool isRight);
}

/// <summary>One claim of an athlete, made plainly (no skill) or by one of his skills. Each restart keeps its own kind.</summary>
public abstract class KickClaim
{
    public required Player player;
    public float shootAbility;
    public float interceptAbility;
    public string? skillId;

    /// <summary>The athlete already has a slot.</summary>
    public bool isInValid;
}
