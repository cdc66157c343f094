namespace Korva.Engine;

/// <summary>Turns a side's tactic settings, each 0 to 4, into the numbers that its players act on.</summary>
public static class TacticsConfig
{
    public const string EnemyGoal = "enemy";
    public const string OwnGoal = "self";

    /// <summary>By how many more tactical advantages a side holds than the other.</summary>
    public static readonly float[] TacticsBonus = [0, 0.15f, 0.3f];

    // Who may receive the second pass of a kick-off: the first list of roles, else the second.
    public static readonly int[][] AttackEmphasisDetail_Center = [[21, 22, 23], [16, 17, 18, 11, 12, 13]];
    public static readonly int[][] AttackEmphasisDetail_Left = [[20, 21, 22], [15, 16, 17, 10, 11, 12]];
    public static readonly int[][] AttackEmphasisDetail_Right = [[22, 23, 24], [17, 18, 19, 12, 13, 14]];

    /// <summary>By line and mentality: the share of its distance from the reference goal that an area keeps.</summary>
    public static readonly float[,] CompetitionMentality_Attack =
    {
        { 1.00f, 1.00f, 1, 0.95f, 0.9f },
        { 0.90f, 0.95f, 1, 0.95f, 0.9f },
        { 0.85f, 0.90f, 1, 0.95f, 0.9f },
        { 0.80f, 0.90f, 1, 0.95f, 0.9f },
        { 0.80f, 0.90f, 1, 0.95f, 0.9f },
    };

    /// <inheritdoc cref="CompetitionMentality_Attack"/>
    public static readonly float[,] CompetitionMentality_Defense =
    {
        { 0.80f, 0.85f, 1, 0.9f, 0.85f },
        { 0.85f, 0.90f, 1, 0.9f, 0.85f },
        { 0.90f, 0.95f, 1, 0.9f, 0.85f },
        { 0.95f, 1.00f, 1, 1.0f, 0.95f },
        { 1.00f, 1.00f, 1, 1.0f, 1.00f },
    };

    /// <summary>How far upfield the ball may be (y times the side's sign) for the defenders to pick up their men.</summary>
    public static readonly float[] CompetitionMentality_DefendArea = [0, 0, 0, -20, -40];

    /// <summary>The goal towards which a mentality pulls the movement areas.</summary>
    public static readonly string[] CompetitionMentality_ReferencePosition = [EnemyGoal, EnemyGoal, OwnGoal, OwnGoal, OwnGoal];

    public static readonly float[] PassTactic_HighToF = [0, 1, 1, 2, 4];
    public static readonly float[] PassTactic_HighToOthers = [0, 0.5f, 1, 2, 4];

    /// <summary>The distance in metres from which a lead pass is played high.</summary>
    public static readonly float[] PassTactic_HighLeadPassDist = [25, 25, 25, 25, 25];
    public static readonly float[] PassTactic_GroundToOthers = [4, 2, 1, 0.5f, 0];

    public static readonly float[] AttackEmphasis_SidePass = [8, 4, 1, 0.5f, 0.1f];
    public static readonly float[] AttackEmphasis_CenterPass = [0.1f, 0.5f, 1, 4, 8];
    public static readonly float[] AttackEmphasis_SideDribble = [8, 4, 1, 0.5f, 0.1f];
    public static readonly float[] AttackEmphasis_CenterDribble = [0.1f, 0.5f, 1, 4, 8];

    public static readonly float[] AttackRhythm_CounterAttackProb = [0, 0.2f, 0.4f, 0.6f, 0.8f];
    public static readonly float[] AttackRhythm_Rolling = [2, 1.5f, 1, 1, 1];
}
