namespace Korva.Client.Match.View;

// Shots, and how they end: in the net, wide, or at the keeper.
public sealed partial class BallActionExecutor
{
    Guidance? guidance;

    bool IsUnsavedShot =>
        currentAct is { ballActionType: BallActionType.Shoot, shoot.shootResult: ShootResult.Goal or ShootResult.ShootWide };

    /// <summary>Starts a shot at once, in place of whatever brought the ball to the shooter.</summary>
    public void Shoot(in BallShoot ballShoot)
    {
        newBallActionHandler.UpdateFunction();
        AddBallAction(new(ballShoot), forceStart: true);
        InitAction();
    }

    /// <summary>Bends the rest of the running shot so that it is at a point at a time, and goes no further.</summary>
    /// <remarks>The match times a save without the air's drag, so the plain curve would be past the keeper's hands.</remarks>
    public void GuideShotTo(Vector3 point, float time)
    {
        if (isExecuting && currentAct.ballActionType == BallActionType.Shoot)
            guidance = new(timeline.TLTime(), time, point - flight.PositionAt(UpdatePercent(time)));
    }

    /// <summary>The keeper pushes the running shot away from where he meets it.</summary>
    public void Parry(Vector3 velocity, float time)
    {
        Transform.Position = GetBallPositionAt(time);
        InvokeFreeFly(velocity, isGoal: false, timeline.TLTime() - time);
    }

    /// <summary>A shot that beat the keeper, or missed, flies on by itself; a saved one is his to hold or push away.</summary>
    public void EndShootAction()
    {
        if (!IsUnsavedShot)
            return;
        var shot = currentAct.shoot;
        InvokeFreeFly(BallFlight.CalcVelocity(shot), shot.shootResult == ShootResult.Goal, timeline.TLTime() - shot.endTime);
    }

    Vector3 Guided(Guidance keeper, float time) =>
        flight.PositionAt(UpdatePercent(MathF.Min(time, keeper.Until)))
        + Scalar.Fraction(keeper.From, keeper.Until, time) * keeper.Correction;

    readonly record struct Guidance(float From, float Until, Vector3 Correction);
}
