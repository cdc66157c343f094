/*
 * Lets the keeper hold the ball after a save and then send it to a teammate. PostSavePassTask
 * draws the receiver, and the distance to him settles clip, flight and whether the ball can be
 * intercepted. PuntKickTask draws nobody, as its target was chosen earlier by the skill's
 * condition. Both aim first and pick the clip next, and startPass comes last.
 */
namespace Korva.Engine;

// The goalkeeper puts the ball back into play.
public sealed partial class PlayerNormalAgent
{
    const float NearestOutlet = 5;
    /// <summary>Nobody nearer to his own goal line than this is thrown to.</summary>
    const float KeepersStrip = 10;
    /// <summary>
    /// Below 15 he throws along the ground, from 15 to below 30 he throws high, and from 30 he
    /// kicks.
    /// </summary>
    const float ShortThrowRange = 15;
    const float LongThrowRange = 30;

    void JudgeSoulFluctuationTask() => match.judgeAfterShootMissSkills();

    Status GkStayWithBallTask(bool isResumed)
    {
        if (!isResumed)
        {
            player.dribbling.forgetChallenge();
            // Only clips that leave him inside the pitch are accepted, since he has the ball with
            // him.
            player.selectAndPushAnimation(ClipTag.GKStay, static (keeper, clip) => Field.isInside(keeper.toPitch(clip.targetPosition)),
                hasBall: true);
            player.dribbling.updateOutputDribbleActionStatus();
        }

        return Until(player.isAnimationEnd(match.currentTime));
    }

    void PostSavePassTask()
    {
        AimAt(DrawOutlet() ?? DrawTeammate());
        // Squares are compared: at distance 20, 400 is not below 225 but is below 900, so it is a
        // long throw. The target must be aimed before this.
        var sqrDistance = player.sqrDistanceTo(chosen.targetPosition);
        (var clips, chosen.type) =
            sqrDistance.IsBelow(ShortThrowRange * ShortThrowRange) ? (ClipTag.GKShortThrow, FlyType.Ground)
            : sqrDistance.IsBelow(LongThrowRange * LongThrowRange) ? (ClipTag.GKLongThrow, FlyType.High)
            : (ClipTag.GKLongPass, FlyType.High);
        player.selectAndPushAnimation(clips, func: null, hasBall: true);
        player.passing.startPass(canBeIntercepted: clips == ClipTag.GKLongPass);
    }

    Player? DrawOutlet()
    {
        List<Player> outlets = [];
        foreach (var mate in player.team.athletesAll)
        {
            // The least distance also drops the keeper himself, who is at distance 0.
            if (player.sqrDistanceTo(mate.Position).IsAtLeast(NearestOutlet * NearestOutlet)
                && (mate.Position.y * player.team.getSign()).IsBelow(Field.halfLength - KeepersStrip))
            {
                outlets.Add(mate);
            }
        }

        return player.team.playerWeightedRandom(outlets);
    }

    /// <summary>Kicks the pass that the skill's check has chosen.</summary>
    void PuntKickTask()
    {
        AttachPassSkill(NewSkillType.PuntKick);
        player.abandonClip();
        // He is brought back between the goal lines before he turns, because the direction to the
        // target depends on where he stands.
        player.placeAt(new Vector2(player.Position.x, Math.Clamp(player.Position.y, Field.minY, Field.maxY)));
        FaceChosenTarget();
        if (player.graspBall)
            player.selectAndPushAnimation(ClipTag.GKLongPass, func: null, hasBall: true);
        else
            player.passing.clips.selectPassAnimation();
        player.passing.startPass(canBeIntercepted: true);
    }
}
