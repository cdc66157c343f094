namespace Korva.Engine;

public sealed partial class Team
{
    const int LeftEmphasis = 1, CenterEmphasis = 2, RightEmphasis = 3;
    const int MiddleTactic = 2;

    /// <summary>A pick for a pass must stand this far away, squared.</summary>
    const float ShortestPassSqrDistance = 5 * 5;

    public Tactics tactics { get; private set; }

    /// <summary>The wings of the forwards, of the backs and of the midfield.</summary>
    public SideTactic sideTactic { get; private set; }
    public SideTactic sideGuardTactic { get; private set; }
    public SideTactic sideMidFieldTactic { get; private set; }

    /// <summary>The ability bonus won by strategy, as a fraction.</summary>
    public float tacticsBonus { get; private set; }

    /// <summary>Ability bonuses in per cent: the side's own, and a tutorial's.</summary>
    public int factor { get; private set; }
    public int conditionFactor { get; private set; }

    /// <summary>The display has yet to put the side's tactics on show.</summary>
    public bool isDeployed { get; private set; }

    public bool isDeployCooldown { get; private set; }
    public float deployCooldown { get; private set; } = -1;

    public float getBonus() => tacticsBonus + (factor + conditionFactor) * 0.01f;

    /// <summary>What is absent counts as the default, and a setting beyond its scale as the highest.</summary>
    public void setTactics(TacticsData? data)
    {
        tactics = new Tactics
        {
            attackEmphasisDetail = CenterEmphasis,
            attackRhythm = MiddleTactic,
            defenseMentality = MiddleTactic,
            attackMentality = data?.attack > 0 ? Math.Min(data.attack, 5) - 1 : MiddleTactic,
            attackEmphasis = data?.mindset > 0 ? Math.Min(data.mindset, 5) - 1 : MiddleTactic,
            passTactic = data?.passing > 0 ? Math.Min(data.passing, 3) * 2 - 2 : MiddleTactic,
        };
        sideTactic = Wings(data?.fw);
        sideGuardTactic = Wings(data?.df);
        sideMidFieldTactic = Wings(data?.mf);

        static SideTactic Wings(SideTacticData? line) =>
            line is null ? default : new() { left = Wing(line.left), right = Wing(line.right) };
        static int Wing(int setting) => setting == 3 ? 0 : setting;
    }

    /// <summary>A mindset's emphasis as the tables once read it: 0 for the first or third setting, else 4.</summary>
    public int transAttackEmphasis(int index) => index is 1 or 3 ? 0 : 4;

    /// <summary>A passing setting as the tables once read it: 0 for the first, 4 for the second, else 2.</summary>
    public int transPassTactic(int index) => index switch
    {
        1 => 0,
        2 => 4,
        _ => 2,
    };

    public void setTacticsBounds(float bonus)
    {
        tacticsBonus = bonus;
        updateInitAbilities();
        setCachedAbilitiesDirty();
    }

    public void updateInitAbilities() => athletesAll.ForEach(static athlete => athlete.updateInitAbilities());

    public void setCachedAbilitiesDirty() => athletesAll.ForEach(static athlete => athlete.setCachedAbilitiesDirty());

    /// <summary>For the tests: no setting of the user's reaches it, and play keeps it in the middle.</summary>
    internal void adoptDefenseMentality(int mentality) => tactics = tactics with { defenseMentality = mentality };

    /// <summary>A tutorial's ability bonus, in per cent.</summary>
    public void setConditionFactor(int percent) => conditionFactor = percent;

    /// <summary>Its tactics are to be put on show.</summary>
    public void deployTactics() => isDeployed = true;

    /// <summary>The display has put the tactics on show.</summary>
    public void resetDeployState() => (deployCooldown, isDeployCooldown, isDeployed) = (5, true, false);

    /// <summary>The roles to which the second pass of a kick-off goes: first choice, then fallback.</summary>
    public int[][] getKickOffPass2TargetRoles() => tactics.attackEmphasisDetail switch
    {
        LeftEmphasis => TacticsConfig.AttackEmphasisDetail_Left,
        RightEmphasis => TacticsConfig.AttackEmphasisDetail_Right,
        _ => TacticsConfig.AttackEmphasisDetail_Center,
    };

    /// <summary>A drawn athlete of one of the roles who is not too near; null when there is none.</summary>
    public Player? randomSelectAthlete(int[] roles, Vector2 position)
    {
        List<Player> candidates = [];
        foreach (var athlete in athletesAll)
        {
            if (roles.isArrayInclude(athlete.role) && ZMath.sqrdist(athlete.Position, position).IsAtLeast(ShortestPassSqrDistance))
                candidates.Add(athlete);
        }
        return playerWeightedRandom(candidates);
    }

    /// <summary>Any of <paramref name="list"/>, all alike; null for none.</summary>
    public Player? RandomSelect(List<Player>? list) => Extensition.RandomSelect(list);

    public Player RandomSelectOneAthlete() => playerWeightedRandom(athletesAll)!;

    /// <summary>A footballer at random, favouring those on the emphasised side. An empty list draws nothing.</summary>
    public Player? playerWeightedRandom(List<Player> playerList) =>
        AnimationConfig.playerWeightedRandom(tactics.attackEmphasisDetail, playerList);

    /// <summary>The middle of the front edge of the box that it attacks.</summary>
    public Vector2 getCuttingReferencePosition() => new(0, -getSign() * Field.penaltyAreaEdge);

    /// <summary>The spot from which it takes penalties.</summary>
    public Vector2 getPenaltyKickPosition() => getSign() > 0 ? Field.penaltyKickPositions_south : Field.penaltyKickPositions_north;
}
