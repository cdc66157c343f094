namespace Korva.Engine;

/// <summary>
/// A kick-off or set piece. Its one execution places everybody, plays a tick and hands over to open play;
/// the freeze lasts until the taker plays the ball.
/// </summary>
public abstract class MatchState_Restart(FrozenType? freeze) : MatchState_Base
{
    protected Team attackers => match.attackTeam;

    protected Team defenders => match.defenseTeam;

    public override void OnEnter()
    {
        Log("OnEnter");
        if (freeze is { } restart)
            match.freeze(restart);
    }

    public override void OnLeave() => Log("OnLeave");

    public sealed override void OnExecute()
    {
        SetUp();
        base.OnExecute();
        RaiseSkills();
        match.changeState(MatchStateType.NormalPlayOn);
    }

    /// <summary>Places the athletes and gives the taker the ball.</summary>
    protected abstract void SetUp();

    /// <summary>Raises the skill events that wait for the restart. It runs after the tick, which would wipe their output.</summary>
    protected virtual void RaiseSkills()
    {
    }

    protected void HandBallTo(Player taker, string order)
    {
        match.ball.setOwner(taker);
        taker.setPieces.order(order);
    }

    /// <summary>Stands the taker so that his clip strikes the ball on <paramref name="spot"/> towards <paramref name="aim"/>.</summary>
    protected void PlaceTaker(Player taker, RawData clip, Vector2 spot, Vector2 aim, string order)
    {
        taker.turnTo(ZMath.rotate((aim - spot).normalized, -clip.outAngle!.Start));
        taker.placeAt(spot - ZMath.vyrotate(clip.firstTouchBallPosition, taker.BodyDirection));
        HandBallTo(taker, order);
        match.ball.placeAt(spot);
        taker.pushAnimation(clip, hasBall: true);
    }

    /// <summary>A drawn clip of the tag, for the taker's better foot if he has one.</summary>
    protected static RawData KickClip(Player taker, string tag) => taker.selectAnimation(tag, SuitsFoot, isEnd: true);

    static bool SuitsFoot(Player taker, RawData clip) => string.IsNullOrEmpty(taker.foot) || clip.foot == taker.foot;
}
