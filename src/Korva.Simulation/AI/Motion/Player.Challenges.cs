/*
 * Carries out interceptions, tackles and fouls, with the details read from the ball's next task,
 * which has to be set by then. Tackles and fouls come in two steps: the start method queues the
 * challenger's own clip, and the second one brings down the carrier, sets the ball loose and
 * updates the counts. A won tackle also decides whether team-mates break forward.
 */
namespace Korva.Engine;

// Winning the ball, fairly or not, and what follows from it.
public sealed partial class Player
{
    const float StealCoolDown = 3;
    const float LooseBallSpeed = 6;

    public void intercept()
    {
        outputActionStatus ??= new OutputAction(ActionName.Intercept);
        // The pass no longer goes to its receiver, so his offside mark and chosen way of catching
        // are wiped.
        var receiver = match.ball.nextTask!.receiver!;
        (receiver.receiving.willBeOffside, receiver.receiving.catchType) = (false, CatchType.None);
        team.interceptTimes++;
        interceptTimes++;
        isInterceptOrStealBallNoCounterAttack = team.isStealOrIntercept = true;
        onTrigger(NewSkillEffectTrigger.onInterceptSuccess);
    }

    public void startSteal()
    {
        outputActionStatus ??= new OutputAction(ActionName.Steal);
        var tackle = match.ball.nextTask!.stealAnimation!.Value;
        pushAnimation(tackle.animation, hasBall: true, tackle.startBodyDirection);
        enemyTeam.isStolenInOwnArea = Field.isInEnemyArea(match.ball.Position, team.getSign());
    }

    /// <summary>Leaves the ball without an owner; the tackling task then takes it.</summary>
    public void steal()
    {
        // Has to come before setOwner(null), because the carrier is found through the ball's
        // owner.
        bringDownCarrier(ClipTag.Stumble);
        match.ball.setOwner(null);
        team.stealTimes++;
        stealTimes++;
        match.stealList.Add(StatisticsInfo.Of(this));
        isInterceptOrStealBallNoCounterAttack = team.isStealOrIntercept = true;
        onTrigger(NewSkillEffectTrigger.onSteal);
        // Runs after the flag is set, since a counter-attack clears it again.
        judgeCounterRunningForward();
        match.stealCoolDownTime = StealCoolDown;
    }

    public void startFoul()
    {
        outputActionStatus ??= new OutputAction(ActionName.Foul);
        var foul = match.ball.nextTask!.foulAnimation!;
        pushAnimation(foul.animation, hasBall: true, foul.startBodyDirection);
    }

    public void foul()
    {
        match.foulOnfieldId = onfieldId;
        var victim = bringDownCarrier(ClipTag.Fall);
        victim?.onTrigger(NewSkillEffectTrigger.beFoul);
        team.foulTimes++;
        match.noNeedJudgeBallOutOfField = true;
        var deceleration = AIConfig.getDeceleration(FlyType.Ground);
        // When nobody owns the ball there is no victim, and it rolls off the way the fouler
        // himself faces.
        var direction = (victim ?? this).BodyDirection;
        match.ball.freeFly(match.currentTime, match.ball.Position, LooseBallSpeed, deceleration, direction, FlyType.Ground);
    }

    Player? bringDownCarrier(string honestTag)
    {
        // The clip is drawn before the owner is looked up, so a draw is spent even when there is
        // nobody to bring down. His running clip is stopped by force to make way for the fall.
        var clip = RandomSelect(match.ball.nextTask!.isDiving ? ClipTag.Diving : honestTag);
        var carrier = match.ball.owner;
        carrier?.stopAnimation(force: true);
        carrier?.pushAnimation(clip, uninterruptible: true);
        return carrier;
    }

    /// <summary>After winning the ball: high up the pitch the side always breaks forward, elsewhere as its rhythm has it.</summary>
    public void judgeCounterRunningForward()
    {
        // Inside the area the coin is not tossed at all.
        if (Field.isInForceCounterAttackArea(Position, team.getSign())
            || ZMath.tossCoin(TacticsConfig.AttackRhythm_CounterAttackProb[team.tactics.attackRhythm]))
        {
            counterRunningForward();
            isInterceptOrStealBallNoCounterAttack = false;
        }
    }

    void counterRunningForward()
    {
        foreach (var mate in team.athletesAll)
        {
            // He stays out of the run himself, and so does anyone who is neither forward nor
            // midfielder.
            if (mate != this && (mate.isForward() || mate.isMidfield()))
                mate.setMoveStatus(MoveStatus.counterRunningForward);
        }
    }
}
