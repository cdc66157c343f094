/*
 * Reduces a BallAction to its type, ends and times, telling a dribble that leads to a pass from a
 * plain one by asking the match scene for the ball handler's move.
 */
namespace Korva.Client.Match.View;

/// <summary>The running ball action, as the cameras see it.</summary>
public readonly record struct BallSegment(BallActionType ballActionType, Vector3 start, Vector3 end, float startTime, float endTime)
{
    /// <summary>
    /// The scene is asked here, once: the type does not follow later changes of the handler's move.
    /// </summary>
    public BallSegment(in BallAction action)
        : this(Classify(action), action.GetStartPosition(), action.GetEndPosition(), action.GetStartTime(), action.GetEndTime()) { }

    public float Time => endTime - startTime;

    public override string ToString() =>
        $"[ ballActionType: {ballActionType}, start: {start}, end: {end}, startTime: {startTime}, endTime: {endTime}, "
        + $"Time: {Time} ]";

    /// <summary>
    /// A pass that is not an actual one, such as a Lob, depends on the handler's next move: Pass
    /// makes it Prepass, anything else Dribble.
    /// </summary>
    static BallActionType Classify(in BallAction action) => action.ballActionType switch
    {
        BallActionType.Dribble => Before(MatchHub.Scene.GetBallHandlerCurrentActionType()),
        BallActionType.Pass when action.pass.IsActualPass => BallActionType.Pass,
        BallActionType.Pass => Before(MatchHub.Scene.GetBallHandlerNextActionType()),
        _ => BallActionType.Shoot,
    };

    static BallActionType Before(ActionType move) => move == ActionType.Pass ? BallActionType.Prepass : BallActionType.Dribble;
}
