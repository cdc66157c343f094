/*
 * Turns the engine's positions into queued samples for the hub, on each tick that GameSampler
 * samples. Every footballer yields one movement frame per call, while the ball yields none, one or
 * two. The flag marks the tick in which normal play begins, and travels inside the frames.
 */
using Korva.Engine;

namespace Korva.Display;

sealed partial class GameProxy
{
    public void OutputMovementFrame(Match match, bool isNormalPlayOnStart)
    {
        foreach (var player in match.playerTeam.athletesAll)
            hub.PlayerMovementEnqueue(DisplayId(player), ParseFrame(player, match.currentTime, isNormalPlayOnStart));
        // The opponents count from zero again: with eleven a side, onfieldId 12 has display id 11
        // and is queued under 0.
        foreach (var player in match.opponentTeam.athletesAll)
            hub.OpponentMovementEnqueue(DisplayId(player) - Constants.PlayersOnCourtOneTeam, ParseFrame(player, match.currentTime, isNormalPlayOnStart));
    }

    public void OutputBallFrame(float time, Ball ball, bool isNormalPlayOnStart)
    {
        // A restart needs a sample even if nobody touches the ball yet, or it would drift to its spot from where it was.
        if (ball.output != BallOutputType.None || isNormalPlayOnStart)
            Queue(time, (BallFrameType)ball.output, ball.Position, ball.Height);
        // Stamped one step ahead with the ball's next position, so it must follow the sample for
        // the present time.
        if (ball.nextOutput == ActionName.ShootPause)
            Queue(time + Engine.Constants.TIME_STEP, BallFrameType.ShootPause, ball.nextPosition, ball.nextHeight);

        // A height of zero or less becomes the rest height, and a ball without an owner carries
        // -1.
        void Queue(float at, BallFrameType type, Vector2 position, float height) => hub.BallFrameEnqueue(new(
            at, type, (BallCurveType)(ball.outputAnimation?.curveType ?? 0), DisplayId(ball.outputOwner),
            position.ToVector3(height > 0 ? height : Constants.BallRestHeight), isNormalPlayOnStart));
    }

    static Frame ParseFrame(Player player, float time, bool isNormalPlayOnStart) =>
        new(isNormalPlayOnStart, time, player.Position, player.BodyDirection);
}
