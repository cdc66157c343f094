/*
 * Names the target kinds, whose numbers carry meaning: getTeamTargets searches the enemy side for
 * kinds below SelfPlayer and the caster's side from 30 up.
 */
namespace Korva.Engine;

/// <summary>Who receives the buff of a skill effect.</summary>
public enum NewSkillEffectTarget
{
    Self = 1,
    /// <summary>
    /// The player the caster is closing and the one closing him, cut to the effect's count.
    /// </summary>
    SelfTarget = 2,
    EnemyPlayer = 10,
    EnemyFrontPlayer = 11,
    EnemyMiddlePlayer = 12,
    EnemyBackPlayer = 13,
    EnemyGoalKeeper = 14,
    EnemyLeftPlayer = 15,
    EnemyRightPlayer = 16,
    EnemyCenterPlayer = 17,
    EnemyGoalKeeperArea = 20,
    EnemyFrontArea = 21,
    EnemyBackArea = 22,
    SelfPlayer = 30,
    SelfFrontPlayer = 31,
    SelfMiddlePlayer = 32,
    SelfBackPlayer = 33,
    SelfGoalKeeper = 34,
    SelfLeftPlayer = 35,
    SelfRightPlayer = 36,
    SelfCenterPlayer = 37,
    SelfGoalKeeperArea = 40,
    SelfFrontArea = 41,
    SelfBackArea = 42,
    SelfAttributeMaxPlayer = 50,
    SelfAttributeMinPlayer = 51,
    SlefBuffMaxPlayer = 52,
    SlefBuffMinPlayer = 53,
}
