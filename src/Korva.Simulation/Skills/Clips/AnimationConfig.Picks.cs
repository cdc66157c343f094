namespace Korva.Engine;

// The picks among the candidates that the player AI weighs; the draws themselves are the maths of WeightedPick.
public static partial class AnimationConfig
{
    /// <summary>The heaviest candidate; ties within 0.001 go to the earlier one. Null for none.</summary>
    public static CandidateAction? max(List<CandidateAction> list) => WeightedPick.max(list);

    /// <summary>A candidate by its probability, or null when the draw falls past them all. Draws even for an empty list.</summary>
    public static WeightProbability? random(List<WeightProbability> list) => WeightedPick.random(list);

    /// <summary>A candidate by its weight; the first when none has any. Draws even for an empty list.</summary>
    public static T? weightedRandom<T>(List<T> list) where T : CandidateBase => WeightedPick.weightedRandom(list);

    /// <summary>A footballer at random, twenty times likelier on the side <paramref name="attackEmphasisDetail"/>.</summary>
    /// <remarks>An empty list draws nothing.</remarks>
    public static Player? playerWeightedRandom(int attackEmphasisDetail, List<Player> playerList)
    {
        if (playerList.Count == 0)
            return null;
        Span<float> weights = stackalloc float[playerList.Count];
        for (var i = 0; i < playerList.Count; i++)
        {
            var emphasised = FormationConfig.SideAthlete[playerList[i].role] == attackEmphasisDetail;
            weights[i] = emphasised ? FormationConfig.AttackEmphasisDetailWeight : 1;
        }
        var index = WeightedPick.DrawIndex(weights);
        return index < 0 ? null : playerList[index];
    }
}
