namespace Korva.Engine;

/// <summary>The player AI's constants, the odds of its contests, and the searches for who can contest an action.</summary>
public static partial class AIConfig
{
    /// <summary>In metres: an opponent nearer than this closes only a narrow cone to a lead pass.</summary>
    public const float leadPassDefenseDistance = 3;
    public const int maxPenaltyShootOutRounds = 33;

    // How a pass or dribble target is rated; from -3 down, why it is forbidden.
    public const int avoidanceScore_general = 0;
    public const int avoidanceScore_notRecommand = -1;
    public const int avoidanceScore_unreasonable = -2;
    public const int avoidanceScore_forbidden_has_nearer_enemy = -3;
    public const int avoidanceScore_forbidden_has_enemy_in_pass_line = -4;
    public const int avoidanceScore_forbidden_speed_not_satisfied = -5;
    public const int avoidanceScore_forbidden_ball_owner_nearer = -6;
    public const int avoidanceScore_forbidden_y_limit = -7;
    public const int avoidanceScore_forbidden_min_pass_distance_not_satisfied = -8;
    public const int avoidanceScore_forbidden_max_pass_distance_not_satisfied = -9;

    public const int Stage_INIT = 0;
    public const int Stage_FIRST_HALF_STAGE = 1;
    public const int Stage_SECOND_HALF_STAGE = 2;
    public const int Stage_FIRST_OVERTIME_STAGE = 3;
    public const int Stage_SECOND_OVERTIME_STAGE = 4;
    public const int Stage_PENALTY_SHOOTOUT_STAGE = 5;
    public const int Stage_GAME_OVER_STAGE = 6;

    const float Degree = MathF.PI / 180;

    // The skills that the shoot-out and each weather would favour, and the weather's steps of decrease. No contest reads them.
    internal static readonly string[] penaltyShootOutEffectiveSkillIds = ["D05", "E05", "E07", "F03"];
    internal static readonly string[] weatherEffectSkillIds_SunShine = [];
    internal static readonly string[] weatherEffectSkillIds_Rain = ["D01", "B01", "C04"];
    internal static readonly string[] weatherEffectSkillIds_Snow = ["B02", "F02", "F03"];
    internal static readonly string[] weatherEffectSkillIds_Wind = ["D05", "D06", "D07"];
    internal static readonly string[] weatherEffectSkillIds_Fog = ["C01", "D02"];
    internal static readonly string[] weatherEffectSkillIds_Sand = ["C02", "D04"];
    internal static readonly string[] weatherEffectSkillIds_Heat = ["C03", "D03"];
    internal static readonly int[] weatherEffectDecrease = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>In m/s², by flight type.</summary>
    public static float getDeceleration(string? type) => type switch
    {
        FlyType.Ground => 3,
        FlyType.High => 1.5f,
        _ => 0,
    };

    public static bool isSkillIdCorrespondSkill(string? skillId, NewSkillType skillDefine) =>
        NewSkillDataUtil.isSuperTypeOf(skillId, (int)skillDefine);
}
