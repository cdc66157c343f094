/*
 * Builds the records that describe the match as a whole: key frames with state, score and
 * line-ups, and the progress of quest conditions. OutputMatchKeyFrame joins InfoOf's snapshot to a
 * MatchReport and queues it; at GameOver it also fills the second queue and may end the loop.
 */
using Korva.Engine;

namespace Korva.Display;

sealed partial class GameProxy
{
    public void OutputMatchKeyFrame(Match match)
    {
        var frame = new MatchKeyFrame(match.currentTime, match.GetCurrentStateEnum(), InfoOf(match), MatchReport.Of(match));
        hub.MatchEnqueue(frame);
        if (frame.MatchEvent != MatchStateType.GameOver)
            return;
        hub.GameOver(frame);
        // Only a skipped run, such as PlayThrough's, is ended here; a watched one is not stopped
        // by this method.
        if (run.IsSkiping())
            isLoopStop = true;
    }

    /// <summary>An empty list for none.</summary>
    public static List<ConditionStatusData> GetConditionStatusData(List<Condition>? _conditions) =>
        MatchReport.GetConditionStatusData(_conditions);

    /// <summary>
    /// The goals are copied out at once, so later progress does not alter a queued record.
    /// </summary>
    public void OutputConditionFrame(float time, Match match) => hub.ConditionEnqueue(new(
        time,
        [.. match.questConditions.Select(goal => new ConditionAction(
            goal.id, goal.type, goal.mtype, goal.subType, goal.roles,
            goal.distance, goal.targetCount, goal.skillId, goal.result, goal.count))]));

    static MatchInfo InfoOf(Match match)
    {
        Team user = match.playerTeam, opponent = match.opponentTeam;
        var athleteIds = MatchInfo.CreateAthleteArray();
        foreach (var player in user.athletesAll.Concat(opponent.athletesAll))
            athleteIds[DisplayId(player)] = player.id;

        // The user's kicks start at 0 and the opponent's at 5, so the opponent's third is at index
        // 7. This relies on at most five results a side.
        var kicks = MatchInfo.CreatePenaltyShootOutScoreArray();
        user.penaltyShootOutResultsQueue.ToArray().CopyTo(kicks, 0);
        opponent.penaltyShootOutResultsQueue.ToArray().CopyTo(kicks, DataHub.PenaltyShootOutRound);

        // GoalAthleteId is the last footballer to touch the ball, filled in whether or not IsGoal
        // is set. FoulAthlete goes from counting from 1 to counting from 0, so 0 becomes -1.
        return new()
        {
            matchId = match.matchId,
            Stage = (MatchStage)match.stage,
            BreakReason = match.breakReason,
            BallPosition = match.ball.Position,
            DisplayTimeOffset = match.displayTimeOffset,
            StoppageTime = match.displayStoppageTime,
            PlayerScore = user.score,
            OpponentScore = opponent.score,
            IsPlayerOnNorth = user.field == End.North,
            IsGoal = match.GetCurrentStateEnum() == MatchStateType.NontimedKickOff,
            GoalAthleteId = match.ball.lastTouchAthlete?.id ?? Nobody,
            FoulAthlete = match.foulOnfieldId - 1,
            IsDeployed = user.isDeployed,
            ToAthleteId = athleteIds,
            PlayerShootOutScore = user.shootOutScore,
            OpponentShootOutScore = opponent.shootOutScore,
            PenaltyShootOutRound = match.attackTeam.shootOutAttempts,
            PenaltyShootOutScore = kicks,
            BallOutTime = match.ballOutTime,
        };
    }
}
