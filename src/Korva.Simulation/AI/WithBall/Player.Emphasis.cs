namespace Korva.Engine;

// Judgements that the scores of dribbles and passes share.
public sealed partial class Player
{
    internal const float CentralLaneHalfWidth = 21;

    /// <summary>The values of the tactics' emphasis detail; with the centre, both wings count.</summary>
    const int EmphasisLeft = 1, EmphasisCentre = 2, EmphasisRight = 3;

    /// <summary>Here every metre gained counts double.</summary>
    internal bool isCloseToGoal() => sqrDistanceTo(enemyGoal).IsBelow(21 * 21);

    internal bool isOnEmphasisedWing(Vector2 point) => team.tactics.attackEmphasisDetail switch
    {
        EmphasisLeft => Field.isInLeftCourtArea(point, team.getSign()),
        EmphasisRight => Field.isInRightCourtArea(point, team.getSign()),
        var detail => detail == EmphasisCentre,
    };
}
