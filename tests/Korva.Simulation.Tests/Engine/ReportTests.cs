/*
 * Checks the figures that MatchReport.Of draws from a match. One test feeds known counts, mostly
 * different from one another, into an unplayed match, so that a value in the wrong column shows
 * up. The other plays ten seeded matches through MatchRunner and checks that score, goal list and
 * scorers agree.
 */
using Korva.Dev.Simulate;
using Korva.Engine;

namespace Korva.Simulation.Tests.Engine;

public class ReportTests
{
    [Fact]
    public void EachFigureHasItsColumn()
    {
        var match = Fixture.Init();
        var side = match.playerTeam;
        var (figures, sign) = (side.statistics, side.getSign());
        side.startFromScore(1);
        side.drawShootOutScore(2);
        Times(2, () => figures.countShot(isOnGoal: true));
        Times(1, () => figures.countShot(isOnGoal: false));
        Times(5, side.countSteal);
        Times(6, figures.countFoul);
        Times(7, figures.countCorner);
        Times(8, side.countInterception);
        Times(11, () => figures.countSave(isCaught: true));
        Times(12, () => figures.countSave(isCaught: false));
        // Multiplying x by the side's sign keeps the three zones in the same columns whichever end
        // the side defends.
        Times(13, () => side.addAreaTime(new(20 * sign, 0)));
        Times(14, () => side.addAreaTime(new(0, 0)));
        Times(15, () => side.addAreaTime(new(-20 * sign, 0)));
        Times(299, figures.countPossession);
        Times(100, match.opponentTeam.statistics.countPossession);
        var keeper = side.goalkeeper;
        keeper.countShot(isGoal: true);
        keeper.countShot(isGoal: false);
        Times(3, keeper.countPass);
        Times(4, keeper.countAssist);
        Times(5, keeper.countDribble);
        Times(6, keeper.countSteal);
        Times(7, keeper.countInterception);
        Times(8, keeper.countParry);
        Times(9, keeper.countCatch);
        match.turnClockTo(currentTime: 100);
        match.statistics.countGoal(StatisticsInfo.Of(match.opponentTeam.goalkeeper, 1));

        var statistics = MatchReport.Of(match).statistics!;

        // Possession is 299 of 399, or 74.9%, cut to 74. The other side gets the remaining 26,
        // although its own 25.06 would be cut to 25.
        Assert.Equal([1, 2, 4, 3, 5, 6, 7, 8, 95, 74, 11, 12, 13, 14, 15], statistics.atk);
        Assert.Equal(26, statistics.def![9]);
        Assert.Equal([125, 1, 2, 3, 4, 5, 6, 7, 8, 9], statistics.atkAthletes![^1]);
        // A clock second is worth half a minute of play, so 100 seconds give minute 50, written as
        // 3000 seconds and not held at 45.
        Assert.Equal([225, 2, 3000, 1], Assert.Single(statistics.goal!));
    }

    static void Times(int count, System.Action happens)
    {
        for (int i = 0; i < count; i++)
            happens();
    }

    [Fact]
    public void TheScoreTheTimelineAndTheScorersAgree()
    {
        var reports = Enumerable.Range(1, 10).Select(seed => MatchRunner.Play(Fixture.Sample(seed))).ToList();

        // If the user's side scored in none of the ten matches, the sums below would agree at zero
        // and prove nothing.
        Assert.Contains(reports, report => report.result!.atkScore > 0);
        Assert.All(reports, report =>
        {
            int goals = report.statistics!.goal!.Count(goal => goal[1] == 1);
            Assert.Equal(goals, report.statistics.atkAthletes!.Sum(athlete => athlete[1]));
            Assert.True(report.result!.atkScore >= goals);
        });
    }
}
