/*
 * Decides which skill a player can use while he has the ball. judgeWithBallSkill runs isSatisfy
 * over the with-ball group and draws one id among the types that pass. A type passes when he holds
 * a skill of it that is not banned and its own check agrees: the right area of the pitch first,
 * then in most checks a teammate to pass to or an opponent to beat. Some checks store what they
 * find for the move that follows, so asking is not free of side effects.
 */
namespace Korva.Engine;

public sealed partial class Player
{
    static readonly NewSkillType[] WithBallSkills = NewSkillDataUtil.GetSkillGroup(NewSkillGroupType.WithBallSkillNames)!;

    /// <summary>
    /// Scratch list, refilled by each draw; its entries mean nothing between calls.
    /// </summary>
    readonly List<WeightProbability> satisfiedSkills = [];

    /// <summary>Draws one of the skills that he could use on the ball now, and returns its id; null when there is none.</summary>
    public string? judgeWithBallSkill()
    {
        satisfiedSkills.Clear();
        foreach (var type in WithBallSkills)
        {
            // The ! holds because getSkill ignores bans, so it finds a skill wherever
            // getCooldownSkill did. All enter with the same weight.
            if (isSatisfy(type))
                satisfiedSkills.Add(new WeightProbability(getSkill(type)!.id, 0.5f));
        }

        if (satisfiedSkills.Count == 0)
            return null;

        weightProbabilityArray(satisfiedSkills);
        return AnimationConfig.random(satisfiedSkills)?.key;
    }

    /// <summary>Whether he may use a with-ball skill now. Checking a pass or a break-through also prepares it.</summary>
    public bool isSatisfy(NewSkillType skillType) => getCooldownSkill(skillType) != null && skillType switch
    {
        NewSkillType.HeavyGunner => isSatisfyHeavyGunner(),
        NewSkillType.ThroughBall => isSatisfyThroughBall(),
        NewSkillType.OverHeadBall => isSatisfyOverHeadBall(),
        NewSkillType.CrossLow => isSatisfyCrossLow(),
        NewSkillType.MovieKing => isSatisfyDiving(),
        NewSkillType.BreakThrough => isSatisfyBreakThrough(),
        NewSkillType.Metronome => isSatisfyMetronome(),
        _ => false,
    };

    /// <summary>
    /// PuntKick has no case in isSatisfy, which would answer false for it, so it is asked about
    /// here.
    /// </summary>
    public bool isPuntKickTriggered() => getCooldownSkill(NewSkillType.PuntKick) != null && passing.judgePuntKickTeammate();

    /// <summary>
    /// He must face the goal's half of the circle: a goal straight to his side (90 degrees) still
    /// passes, one behind him does not.
    /// </summary>
    bool isSatisfyHeavyGunner() =>
        Field.isInHeavyGunnerArea(Position, team.getSign())
        && ZMath.angle(enemyTeam.goal.center - Position, BodyDirection).IsAtMost(MathF.PI / 2);

    bool isSatisfyThroughBall() => Field.isInThroughBallArea(Position, team.getSign()) && passing.judgeThroughBallTeammate(null);

    bool isSatisfyOverHeadBall()
    {
        int sign = team.getSign();
        // A side athlete has two zones to qualify by, anyone else only the general one.
        bool isInZone = (isSideAthlete && Field.isInSideOverHeadBallArea(Position, sign))
            || Field.isInOverHeadBallArea(Position, sign);
        return isInZone && passing.judgeOverHeadBallTeammate(null);
    }

    bool isSatisfyCrossLow() => Field.isInCrossLowArea(Position, team.getSign()) && passing.judgeCrossLowTeammate(null);

    bool isSatisfyDiving() => Field.isInDivingArea(Position, team.getSign()) && findEnemyAthletesInCircle(Position, 3).Count > 0;

    bool isSatisfyBreakThrough()
    {
        if (Field.isInForceShootArea(Position, team.getSign()))
            return false;

        foreach (var enemy in findEnemyAthletesInFront(BodyDirection, 7, MathF.PI, 0))
        {
            // Both fields are overwritten for each enemy tried, and the first enemy with a clip
            // wins. After a false they may hold the last enemy and an empty list, so read them
            // only after true.
            candidateEnemyForBreakThrough = enemy;
            candidateBreakThroughAnimations = getCandidateBreakThroughAnimations();
            if (candidateBreakThroughAnimations.Count > 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The search looks along the line to the goal, whichever way he faces, unlike the
    /// break-through, which follows BodyDirection.
    /// </summary>
    bool isSatisfyMetronome() =>
        Field.isMetronomeArea(Position, team.getSign())
        && hasEnemyAthleteInFront(ZMath.norm(enemyTeam.goal.center - Position), 12.5f, 0.75f * MathF.PI);
}
