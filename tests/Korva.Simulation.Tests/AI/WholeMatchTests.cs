/*
 * Plays hundreds of complete matches and judges the play by what two observers saw. A description
 * comes from Varied, from a seeded sample or from such a sample dressed with skills; Watch plays
 * it while Liveness and EventCounts follow the match, and returns both with the report. The
 * assertions run over the whole list, so a rare event needs only one match to show it, while one
 * dead match fails the test. The restart test instead steps a match from a chosen restart and
 * counts kicks.
 */
using Korva.Dev.Simulate;
using Korva.Engine;
using Korva.Share;

namespace Korva.Simulation.Tests.AI;

/// <summary>A dead match still gives a valid report, so these watch the play itself.</summary>
public class WholeMatchTests
{
    /// <summary>
    /// Formations are numbered from 1 up to this, and the sizes of the two big sweeps are multiples
    /// of it.
    /// </summary>
    const int Formations = 18;

    /// <summary>
    /// Each move has to be cast in at least one of the varied matches, so a move added here must be
    /// within reach of the squads that Varied makes.
    /// </summary>
    static readonly NewSkillType[] SpecialMoves =
    [
        NewSkillType.VolleyShoot, NewSkillType.PowerfulHeader, NewSkillType.HeavyGunner, NewSkillType.KingInTheBox,
        NewSkillType.CalmShoot, NewSkillType.OverHeadBall, NewSkillType.CrossLow, NewSkillType.ThroughBall, NewSkillType.BreakThrough,
        NewSkillType.MovieKing, NewSkillType.PuntKick, NewSkillType.FreeKickMaster, NewSkillType.SlidingTackle,
        NewSkillType.FlakTower, NewSkillType.KnifeGuard, NewSkillType.Metronome,
    ];

    [Fact]
    public void PlayStaysAliveAndShowsEverythingWhateverTheSides()
    {
        // Eight rounds of 18 formations give 144 matches. The number alone fixes the description
        // and becomes its matchId, so a match named in a failure can be built again.
        var games = Enumerable.Range(0, 8 * Formations).AsParallel().Select(number => Watch(Varied(number))).ToList();

        Assert.All(games, game => Assert.True(
            !game.Liveness.SawNonFinitePosition && game.Liveness is { LongestIdle: < Liveness.DeadAfter, LongestFreeze: < 5 },
            $"Play died in match {game.Report.matchId}, near tick {game.Liveness.LongestIdleTick}."));
        // The limit is for the sum over the 144 matches, not for each one.
        Assert.True(games.Sum(game => game.Liveness.HalvesEndedByGrace) <= 2);
        // Throw-ins are left out, so a sweep without any still passes; the other events must occur
        // at least once somewhere.
        Assert.All(EventCounts.Names.Except(["throw-ins"]), name => Assert.Contains(games, game => game.Events.Events[name] > 0));
        // A move that was never cast may have no entry, which GetValueOrDefault turns into zero
        // instead of an exception.
        Assert.All(SpecialMoves, move => Assert.Contains(games, game => game.Events.Casts.GetValueOrDefault(move) > 0));
    }

    /// <summary>A sample of the sweep of <c>./dev simulate --skilled</c>: every formation meets every other once.</summary>
    [Fact]
    public void SkilledSquadsPlayEveryFormationAgainstEveryOther()
    {
        // 18 times 18 is 324 seeds. The seed is kept beside its game because the failure message
        // needs it to name the match.
        var games = Enumerable.Range(1, Formations * Formations).AsParallel()
            .Select(seed => (seed, game: Watch(SkilledSquads.Dress(Fixture.Sample(seed))))).ToList();

        Assert.All(games, played => Assert.True(
            !played.game.Liveness.SawNonFinitePosition && played.game.Liveness.LongestIdle < Liveness.DeadAfter,
            $"Play died with seed {played.seed}, near tick {played.game.Liveness.LongestIdleTick}."));
        Assert.InRange(games.Average(played => played.game.Events.Events["goals"]), 2, 7);
    }

    [Fact]
    public void TheSampleLooksLikeFootballAndTheStrongerSideWins()
    {
        var equal = Enumerable.Range(1, 60).AsParallel().Select(seed => Watch(Fixture.Sample(seed))).ToList();
        // These need only the score, so they skip the observers. A positive margin means that
        // atkScore was the higher.
        var uneven = Enumerable.Range(1, 40).AsParallel().Select(seed =>
        {
            var description = Fixture.Sample(seed);
            description.player!.factor = 30;
            var result = MatchRunner.Play(description).result!;
            return result.atkScore - result.defScore;
        }).ToList();

        Assert.InRange(equal.Average(game => game.Events.Events["goals"]), 2, 4);
        Assert.InRange(equal.Average(game => game.Events.Events["shots"]), 5, 16);
        Assert.InRange(equal.Average(game => game.Events.Events["passes"]), 45, 110);
        // Draws count for neither side: with 24 wins, up to 12 losses pass and 13 fail.
        Assert.True(uneven.Count(margin => margin > 0) >= 2 * uneven.Count(margin => margin < 0));
    }

    [Theory]
    [InlineData(SpecialStartType.KickOff, 0, 0)]
    [InlineData(SpecialStartType.PenaltyKick, 0, 0)]
    [InlineData(SpecialStartType.FreeKick, 8, 30)]
    [InlineData(SpecialStartType.FreeKick, -30, 45)]
    [InlineData(SpecialStartType.FreeKick, 10, -10)]
    [InlineData(SpecialStartType.FreeKick, 12, -48)]
    [InlineData(SpecialStartType.CornerKick, 37, 55)]
    [InlineData(SpecialStartType.ThrowIn, -37, 20)]
    [InlineData(SpecialStartType.GoalKick, 0, -50)]
    public void ARestartIsTakenAndPlayGoesOn(int type, int x, int y)
    {
        // The side's end alternates with the formation, odd ones south and even ones north, so
        // each restart is tried towards both goals.
        for (int formation = 1; formation <= Formations; formation++)
        {
            var description = Fixture.Plain(formation, formation % 2 == 0 ? End.North : End.South, seed: formation);
            var match = Fixture.StartWith(type, x, y, description);

            // The first wait needs a kick by the player's own team and an unfrozen match; the
            // second counts both teams and includes the kick already made.
            match.RunUntil(() => Kicks(match.playerTeam) > 0 && !match.isFrozen, withinTicks: 50);
            match.RunUntil(() => Kicks(match.playerTeam) + Kicks(match.opponentTeam) >= 3, withinTicks: 200);
        }

        static int Kicks(Team team) => team.passTimes + team.shootTimes + team.dribbleTimes;
    }

    static (ReportData Report, Liveness Liveness, EventCounts Events) Watch(MatchData description)
    {
        // Matches run in parallel, so each gets observers of its own; shared ones would mix their
        // counts.
        var (liveness, events) = (new Liveness(), new EventCounts());
        var report = MatchRunner.Play(description, match =>
        {
            liveness.Observe(match);
            events.Observe(match);
        });
        return (report, liveness, events);
    }

    /// <summary>Goes through the formations, then the ends; some rounds have no skills, the last no abilities either.</summary>
    static MatchData Varied(int number)
    {
        // The draws are taken from one sequence, so adding or moving a call to dice changes
        // everything drawn after it.
        var dice = new System.Random(number);
        // Number 40 is in round 2 and gets formation 5 at the north end; number 143 is in round 7
        // and gets formation 18 at the south end.
        int round = number / Formations;
        var match = Fixture.Plain(number % Formations + 1, round % 2 == 0 ? End.North : End.South, seed: number);
        // The new side takes over the field of the opponent it replaces, which keeps the two at
        // different ends.
        match.opponent = Fixture.Side(dice.Next(Formations) + 1, match.opponent!.field!, firstId: 200);
        (match.matchId, match.home, match.tacticsAi, match.settleType) = ($"{number}", dice.Next(3), dice.Next(2), dice.Next(4));

        foreach (var side in new[] { match.player!, match.opponent })
        {
            side.tactic = new()
            {
                attack = dice.Next(6),
                mindset = dice.Next(6),
                passing = dice.Next(4),
                fw = Line(),
                mf = Line(),
                df = Line()
            };
            foreach (var athlete in side.athletes!)
            {
                // Next excludes its upper bound, so outfield players get 70 to 129. The
                // goalkeeper's 55 uses no draw.
                athlete.abilities =
                    round == 7 ? null : Fixture.Abilities(athlete.role == Player.GoalkeeperRole ? 55 : dice.Next(70, 130));
                // Rounds 3 and 7 go without skills. Elsewhere each id from 1001 to 1024 has one
                // chance in seven, about three skills an athlete.
                if (round % 4 != 3)
                    athlete.playerSkill = Enumerable.Range(1001, 24).Where(_ => dice.Next(7) == 0).ToDictionary(id => $"{id}", _ => 1);
            }
        }

        return match;

        SideTacticData Line() => new() { left = dice.Next(4), right = dice.Next(4) };
    }
}
