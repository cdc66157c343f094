/*
 * Flattens the current state of a match into rows of numbers. Of reads both teams and the timeline
 * lists, and the row helpers turn each team, athlete and timeline entry into values told apart
 * only by position, so reordering a row changes its meaning. The atk fields hold the player's team
 * and the def fields the opponent, whoever has the ball.
 */
namespace Korva.Engine;

/// <summary>Assembles the report of a match as it stands.</summary>
public static class MatchReport
{
    const int DisplayedSecondsPerSecond = 30;

    /// <summary>A new report, which shares nothing with the match.</summary>
    public static ReportData Of(Match match)
    {
        Team user = match.playerTeam, opponent = match.opponentTeam;
        // The cast drops the fraction and the opponent gets the rest of 100, so the shares add up:
        // 56.7 is reported as 56 and 44.
        int possession = (int)user.getPossession();
        // Goal rows end with a fourth number, arg1, which assist and steal rows lack.
        return new ReportData
        {
            matchId = match.matchId,
            statistics = new StatisticsData
            {
                atk = TeamRow(user, possession),
                def = TeamRow(opponent, 100 - possession),
                goal = [.. match.goalList.Select<StatisticsInfo, int[]>(goal => [.. TimelineRow(goal), goal.arg1])],
                assist = [.. match.assistsList.Select(TimelineRow)],
                steal = [.. match.stealList.Select(TimelineRow)],
                atkAthletes = user.athletesAll.ConvertAll(AthleteRow),
                defAthletes = opponent.athletesAll.ConvertAll(AthleteRow),
            },
            result = new MatchResultData
            {
                atkScore = user.score,
                defScore = opponent.score,
                atkPenaltyScore = user.shootOutScore,
                defPenaltyScore = opponent.shootOutScore,
                condition = string.IsNullOrEmpty(match.questConditionId) ? null : Quest(match),
            },
        };
    }

    /// <summary>
    /// Null gives an empty list. Each status is copied, so later changes to a condition do not
    /// reach the report.
    /// </summary>
    public static List<ConditionStatusData> GetConditionStatusData(IReadOnlyList<Condition>? conditions) =>
        conditions?.Select(condition => new ConditionStatusData { id = condition.id, status = condition.status }).ToList() ?? [];

    static ConditionData Quest(Match match) =>
        new() { id = match.questConditionId, conditionStatusDataList = GetConditionStatusData(match.questConditions) };

    static List<int> TeamRow(Team team, int possession) =>
    [
        team.score, team.shootOutScore, team.shootTimes, team.shootOnGoalTimes, team.stealTimes,
        team.foulTimes, team.cornerTimes, team.interceptTimes, (int)team.getPassing(), possession,
        team.saveCatchedTimes, team.saveBouncedTimes, team.leftTimes, team.centerTimes, team.rightTimes,
    ];

    /// <summary>
    /// Bounced saves come before caught ones here, the reverse of TeamRow.
    /// </summary>
    static int[] AthleteRow(Player athlete) =>
    [
        athlete.id, athlete.goalTimes, athlete.shootTimes, athlete.passTimes, athlete.assistTimes,
        athlete.dribbleTimes, athlete.stealTimes, athlete.interceptTimes, athlete.saveBouncedTimes, athlete.saveCatchedTimes,
    ];

    /// <summary>
    /// The fraction is cut off after scaling: a time of 12.51 gives 375.
    /// </summary>
    static int[] TimelineRow(StatisticsInfo entry) => [entry.id, entry.type, (int)(entry.time * DisplayedSecondsPerSecond)];
}
