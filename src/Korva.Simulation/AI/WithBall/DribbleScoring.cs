namespace Korva.Engine;

/// <summary>The dribbles that could follow a carrier's current clip, each with its score.</summary>
public sealed class DribbleScoring(Player player)
{
    /// <summary>A settling touch is on only while no opponent is this near, in m; its score then counts double.</summary>
    const float SettlingRoom = 3;
    const int SettlingFactor = 2;
    /// <summary>An opponent this near in front, in m, makes him dribble quickly.</summary>
    const float PressedRange = 4;
    /// <summary>The openings, in degrees, that must be clear of opponents along a cut inside and along any other run.</summary>
    const int CuttingOpening = 30, RunOpening = 60;
    /// <summary>How far inside the lines, in m, any run but a cut inside must end.</summary>
    const float TouchlineMargin = 1;
    /// <summary>What a score is multiplied by for a cut inside, for a run to the corner, and on an open road to goal.</summary>
    const int CuttingFactor = 5;
    const float ToCornerFactor = 2.5f;
    const int OpenRoadFactor = 10;
    /// <summary>A run to the corner keeps within this many degrees of straight up the pitch.</summary>
    const int ToCornerAngle = 15;
    /// <summary>Nearer the goal line than this, in m, the tactics' emphasis no longer counts.</summary>
    const int EmphasisEndDepth = 20;
    /// <summary>A dribble that ends this near the goal, in m, runs onto the keeper.</summary>
    const int KeeperRange = 10;
    /// <summary>What a metre gained per second adds to a score, near the goal and elsewhere.</summary>
    const float CloseGainWeight = 0.1f, GainWeight = 0.06f;
    /// <summary>A closer opponent counts as if this far, squared.</summary>
    const int LeastSqrDistance = 2;
    /// <summary>How far up from the halfway line lies the point in front of the goal that a cut inside aims between.</summary>
    const int CuttingEdge = 30;

    readonly List<AnimationAndType> clipsOnOffer = [];
    readonly List<DribbleScore> scoredDribbles = [];

    /// <summary>What one dribble clip is worth, and whether it cuts inside.</summary>
    public readonly record struct DribbleScore(RawData clip, string type, float score, bool isCutting = false);

    /// <summary>Every dribble on offer, in the order of its tag and then its clip.</summary>
    internal List<DribbleScore> scoreDribblesOnOffer()
    {
        var (prefersCutting, prefersToCorner) = (player.choice.getIsPreferCutting(), player.choice.getIsPreferToCorner());
        var reference = prefersCutting ? player.team.getCuttingReferencePosition() : player.enemyGoal;
        var attackDistance = player.calcAttackDistance(player.Position, reference);
        scoredDribbles.Clear();
        foreach (var clip in getCandidateDribbleAnimations(prefersCutting))
        {
            scoredDribbles.Add(
                calculateDribbleScore(clip, player.positionAfter(clip.animation), attackDistance, prefersCutting, prefersToCorner));
        }

        return scoredDribbles;
    }

    /// <summary>The clips that could follow his current one, each with its tag; only cuts inside when he means to cut inside.</summary>
    public List<AnimationAndType> getCandidateDribbleAnimations(bool isPreferCutting)
    {
        clipsOnOffer.Clear();
        if (isPreferCutting)
        {
            insertDribbleAnimations(clipsOnOffer, RawConfig.GetRawDataListByTag(ClipTag.Cutting), ClipTag.Cutting, null);
            return clipsOnOffer;
        }

        if (!player.hasEnemyWithin(SettlingRoom) && Field.isInDribbleAdjustArea(player.Position)
            && player.currentAnimation?.type == ClipTag.StayCatchGroundNoDef)
        {
            insertFollowUps(ClipTag.DribbleAdjust);
            return clipsOnOffer;
        }

        if (player.hasEnemyAthleteInFront(player.toEnemyGoal, PressedRange, Player.RightAngle))
        {
            insertFollowUps(ClipTag.RapidDribble);
        }
        else
        {
            insertFollowUps(ClipTag.Dribble);
            if (Field.isInEnemyArea(player.Position, player.team.getSign()))
                insertFollowUps(ClipTag.HighSpeedDribble);
        }

        insertFollowUps(ClipTag.TurnDribble);
        return clipsOnOffer;
    }

    void insertFollowUps(string tag) => insertDribbleAnimations(clipsOnOffer, player.getNextAnimationList(tag), tag, null);

    /// <summary>Adds each clip but the one named <paramref name="excluded"/>, with its tag; a missing list adds nothing.</summary>
    public static void insertDribbleAnimations(List<AnimationAndType> target, List<RawData>? clips, string type, string? excluded)
    {
        foreach (var clip in clips ?? Player.noClips)
        {
            if (clip.name != excluded)
                target.Add(new AnimationAndType(clip, type));
        }
    }

    /// <param name="attackDistance">How far he stands from the reference now, by <see cref="Player.calcAttackDistance"/>.</param>
    public DribbleScore calculateDribbleScore(AnimationAndType dribble, Vector2 end, float attackDistance, bool isPreferCutting,
        bool isPreferToCorner)
    {
        var (score, isCutting) = scoreOnPitch(dribble.animation, end, attackDistance, isPreferCutting, isPreferToCorner);
        return new DribbleScore(dribble.animation, dribble.type, dribble.type == ClipTag.DribbleAdjust ? score * SettlingFactor : score,
            isCutting);
    }

    (float score, bool isCutting) scoreOnPitch(RawData clip, Vector2 end, float attackDistance, bool prefersCutting,
        bool prefersToCorner)
    {
        var way = end - player.Position;
        if (!Field.isInside(end))
            return (AIConfig.avoidanceScore_unreasonable, false);
        if (player.hasEnemyAthleteInFront(way, way.magnitude, (prefersCutting ? CuttingOpening : RunOpening) * Player.Degree)
            || (!prefersCutting && !Field.isInsideEx(end, TouchlineMargin)))
        {
            return (AIConfig.avoidanceScore_general, false);
        }

        var reference = prefersCutting ? player.team.getCuttingReferencePosition() : player.enemyGoal;
        var score = dribbleEmphasis(end) * dribbleProgress(clip, end, attackDistance, reference) * dribbleFreedom(clip, end);
        var canCross = Field.isInCrossLowArea(player.Position, player.team.getSign());
        var isCutting = prefersCutting && (pointsInside(way) || pointsInside(player.facingAfter(clip)));
        if (isCutting)
            score *= CuttingFactor;
        else if (prefersToCorner && !canCross
            && ZMath.angle(way, player.attackDirection).IsAtMost(ToCornerAngle * Player.Degree))
        {
            score *= ToCornerFactor;
        }

        if (Field.isInEnemyArea(player.Position, player.team.getSign()) && !canCross && player.choice.isRoadToGoalOpen())
            score *= OpenRoadFactor;
        return (score, isCutting);
    }

    /// <summary>How much the tactics want the ball at this point, through the middle or down a wing.</summary>
    float dribbleEmphasis(Vector2 end)
    {
        var depth = MathF.Abs(end.y - player.enemyGoal.y);
        if (depth.IsAtLeast(Field.halfLength) || depth.IsAtMost(EmphasisEndDepth))
            return 1;
        if (MathF.Abs(end.x).IsAtMost(WithBallChoice.CentralLaneHalfWidth))
            return TacticsConfig.AttackEmphasis_CenterDribble[player.team.tactics.attackEmphasis];
        return player.choice.isOnEmphasisedWing(end)
            ? TacticsConfig.AttackEmphasis_SideDribble[player.team.tactics.attackEmphasis]
            : 1;
    }

    /// <summary>Above 1 for ground gained; nothing for carrying the ball onto the keeper.</summary>
    float dribbleProgress(RawData clip, Vector2 end, float attackDistance, Vector2 reference)
    {
        if (ZMath.sqrdist(end, player.enemyGoal).IsBelow(KeeperRange * KeeperRange))
            return 0;

        var gain = attackDistance - player.calcAttackDistance(end, reference);
        return gain / clip.time * (player.choice.isCloseToGoal() ? CloseGainWeight : GainWeight) + 1;
    }

    /// <summary>1 in open space, less for each opponent who could be at the end point in time.</summary>
    float dribbleFreedom(RawData clip, Vector2 end)
    {
        float freedom = 1;
        foreach (var enemy in player.enemyTeam.athletesAll)
        {
            var distance = ZMath.dist(enemy.Position, end);
            var isNear = distance.IsAtMost(clip.time * WithBallChoice.ClosingSpeed);
            if (isNear && distance.IsAtMost((clip.time - enemy.getCatchTurnTime(end)) * WithBallChoice.ClosingSpeed))
                freedom *= 1 - 1 / MathF.Max(distance * distance, LeastSqrDistance);
        }

        return freedom;
    }

    /// <summary>Whether a direction lies between the goal and the point 25 m out in front of it.</summary>
    bool pointsInside(Vector2 direction)
    {
        var toEdge = player.attackDirection * CuttingEdge - player.Position;
        return ZMath.angle(player.toEnemyGoal, toEdge)
            .IsAbout(ZMath.angle(player.toEnemyGoal, direction) + ZMath.angle(toEdge, direction));
    }
}
