/*
 * Turns abilities into the odds of interceptions, steals and shots. The first two go through
 * getContestProbability, which weakens the defender by his place on the pitch, converts the ratio
 * of abilities into a chance and bends that by ability level. A shot instead multiplies the
 * chances of getting past the nearby blockers and the keeper by a factor for distance.
 * Interceptions and steals are scaled once more after the clamp, so their results can fall below
 * MinProbability.
 */
namespace Korva.Engine;

public static partial class AIConfig
{
    const float MinProbability = 0.01f, MaxProbability = 0.99f;
    const float ShotBlockRadius = 3;

    /// <summary>How much a contest is bent, by the larger of its two abilities.</summary>
    static readonly ValMinMax[] valMinMaxes1 =
    [
        new(1.00f, 0, 50_000),
        new(1.05f, 50_000, 100_000),
        new(1.10f, 100_000, 200_000),
        new(1.15f, 200_000, 300_000),
        new(1.20f, 300_000, 400_000),
        new(1.25f, 400_000, 500_000),
        new(1.30f, 500_000, 650_000),
        new(1.34f, 650_000, 800_000),
        new(1.39f, 800_000, 1_000_000),
        new(1.43f, 1_000_000, 1_200_000),
        new(1.48f, 1_200_000, 1_500_000),
        new(1.50f, 1_500_000, float.MaxValue),
    ];

    /// <summary>A second set of bands, on a smaller scale, that no contest reads. Bands 9 and 10 share a factor.</summary>
    internal static readonly ValMinMax[] valMinMaxes2 =
    [
        new(1.00f, 0, 3_000),
        new(1.05f, 3_000, 6_000),
        new(1.10f, 6_000, 10_000),
        new(1.15f, 10_000, 14_000),
        new(1.20f, 14_000, 18_000),
        new(1.25f, 18_000, 23_000),
        new(1.30f, 23_000, 28_000),
        new(1.34f, 28_000, 35_000),
        new(1.39f, 35_000, 45_000),
        new(1.43f, 45_000, 55_000),
        new(1.43f, 55_000, 65_000),
        new(1.48f, 65_000, 80_000),
        new(1.50f, 80_000, float.MaxValue),
    ];

    /// <summary>The chance that a defender wins, given his ability over the attacker's. 0 against 0 is an even match.</summary>
    public static float calcDefenseSuccessProbability(float ratio)
    {
        float r = float.IsNaN(ratio) ? 1 : ratio;
        // The pieces meet at about 0.25 for a ratio of 1 and 0.95 for 4, so an even match favours
        // the attacker. From 4.8 the clamp holds the result at 0.99, which also covers the
        // infinite ratio against an attacker with 0.
        float p = r.IsBelow(1) ? 0.7998f * r - 0.3738f * r * r - 0.176f
            : r.IsBelow(4) ? 0.4455f * r - 0.0425f * r * r - 0.1525f
            : 0.05f * r + 0.75f;
        return clampProbability(p);
    }

    /// <summary>At high ability levels, leans a contest towards whoever is weaker.</summary>
    public static float getModifiedProbability(float attackValue, float defenseValue, float probability)
    {
        float level = MathF.Max(attackValue, defenseValue);
        float factor = 1;
        // The whole table is read, so if two bands hold the level the later one wins. A level in
        // no band leaves the factor at 1.
        foreach (var band in valMinMaxes1)
        {
            if (band.contains(level))
                factor = band.val;
        }

        // The probability is the defender's, so multiplying helps him and dividing helps the
        // attacker; equal values divide. An attack of 250,000 against 200,000 starts at about
        // 0.225 and rises by 1.15 to about 0.258.
        return clampProbability(attackValue > defenseValue ? probability * factor : probability / factor);
    }

    public static float getInterceptProbability(
        Player intercepter, float passVal, bool isCornerkick, bool isCrossLow, bool isSideTarget)
    {
        var abilities = intercepter.getAbilities();
        // A keeper is rated on his overall abilities and anticipation, and his intercept ability
        // is not read on its own.
        float value = intercepter.isGoalkeeper()
            ? intercepter.getAbilitiesSum() / 5 + 0.8f * abilities.anticipation
            : abilities.intercept;
        float p = getContestProbability(passVal, value, intercepter);
        // The reductions do not add up: a corner is tested first and hides the others, and a low
        // cross to a side target is halved only once. A chance of 0.4 becomes 0.32 at a corner and
        // 0.2 in the other two cases.
        return isCornerkick ? 0.8f * p : isCrossLow || isSideTarget ? 0.5f * p : p;
    }

    public static float getInterceptBounceProbability() => 0.5f;

    public static float getStealProbability(float dribble, float steal, Player tackler, bool isSideCarrier)
    {
        float p = getContestProbability(dribble, steal, tackler);
        return isSideCarrier ? 0.5f * p : p;
    }

    /// <summary>
    /// The likelier the steal, the rarer the bounce: a steal chance of 0.1 gives 0.4, and one of
    /// 0.3 gives 0.
    /// </summary>
    public static float getStealBounceProbability(float stealProbability) => 0.6f - 2 * stealProbability;

    /// <summary>The odds of a shot. Publishes the keeper's and the blockers' rates, and tells the shooter of each blocker.</summary>
    public static CandidateShootIntercept getCandidateShootIntercepts(Player shooter, OutputAction action)
    {
        var match = shooter.match;
        var keeper = shooter.enemyTeam.athleteOfRole[Role.Goalkeeper];
        float keeping = 0.4f * keeper.getAbilitiesSum();
        float shoot = shooter.getAbilities().shoot;

        // These kicks skip the blockers altogether, so no blocker's rate is published and the
        // shooter gets no interference trigger.
        bool isPlaceKick = match.frozenType is FrozenType.CenterDirectFreeKick or FrozenType.PenaltyKick;
        float unblocked = isPlaceKick ? 1 : getUnblockedProbability(shooter, action, shoot);

        float held = calcDefenseSuccessProbability(keeping / shoot);
        // This must come before the goal chance below, which reads the rate back from the keeper.
        // In a shoot-out the two rates differ, and the bounce chance still uses the ordinary one.
        keeper.publishSaveRate(match.isInPenaltyShootOut ? getShootOutSaveProbability(keeping, shoot) : held);

        // Distance costs nothing up to 15 m; after that each metre takes 0.02, which leaves 0.7 at
        // 30 m.
        float range = MathF.Min(1.3f - 0.02f * ZMath.dist(shooter.Position, shooter.enemyTeam.goal.center), 1);
        return new CandidateShootIntercept(keeper, clampProbability(unblocked * (1 - keeper.saveRate) * range), 1 - held);
    }

    static float getUnblockedProbability(Player shooter, OutputAction action, float shoot)
    {
        float unblocked = 1;
        foreach (var blocker in shooter.findEnemyAthletesInCircle(shooter.Position, ShotBlockRadius))
        {
            if (blocker.isGoalkeeper())
                continue;
            // When the shooter's abilities rule out blocks, a blocker still counts if this lookup
            // finds his FlakTower skill.
            if (shooter.getAbilities().isBlockedDisabled && blocker.getCooldownSkill(NewSkillType.FlakTower) == null)
                continue;

            var abilities = blocker.getAbilities();
            float blocks = calcDefenseSuccessProbability((abilities.steal + abilities.intercept) * 0.25f / shoot)
                + blocker.judgeFlakTowerEx1(shooter, (int)action.shootAnimationType, 0).value;
            blocker.publishInfluenceRate(blocks);
            // The rate is published before this step, so it shows neither the cap nor the
            // exemption. The cap is needed because the skill bonus is added after the clamp and
            // could push the sum past 1, turning the product below negative.
            float effect = blocker.isDivingEx1Blocked() ? 0 : MathF.Min(blocks, 0.99f);
            // Each blocker acts on what the others let through: effects of 0.2 and 0.25 leave 0.8
            // times 0.75, or 0.6.
            unblocked *= 1 - effect;
            if (effect.IsAbove(0))
                shooter.onTrigger(NewSkillEffectTrigger.beInterfere, 0, 0);
        }

        return unblocked;
    }

    static float getShootOutSaveProbability(float keeping, float shoot)
    {
        // Avoids dividing 0 by 0; two sides without ability then count as equal, which gives 0.25.
        if (keeping == 0 && shoot == 0)
            keeping = shoot = 1;

        float total = keeping + shoot;
        // The keeper's share of the total is squared, so a keeper three times as strong as the
        // shooter saves 0.5625 of the kicks, not 0.75.
        return MathF.Min(keeping * keeping / (total * total), 1);
    }

    /// <summary>A defender is a fifth weaker in the half that his side attacks.</summary>
    static float getContestProbability(float attackValue, float defenseValue, Player defender)
    {
        // The cut comes before both the ratio and the level, so it can also change which side
        // counts as the stronger one.
        if (Field.isInEnemyArea(defender.Position, defender.team.getSign()))
            defenseValue *= 0.8f;
        return getModifiedProbability(attackValue, defenseValue, calcDefenseSuccessProbability(defenseValue / attackValue));
    }

    static float clampProbability(float p) => Math.Clamp(p, MinProbability, MaxProbability);
}
