using Korva.Dev.Simulate;
using Korva.Engine;
using Korva.Share;

namespace Korva.Simulation.Tests;

/// <summary>Builds matches for tests, with the game's own tables and clips. A match must stay on its test's thread.</summary>
static class Fixture
{
    static Fixture() => SourceTables.Load();

    /// <summary>The sample match: two equal clubs, with skills.</summary>
    public static MatchData Sample(int seed = 1) => MatchFile.Read(SourceTables.SampleMatch).Describe(seed);

    /// <summary>Two sides without skills whose every ability is 100. The user's side kicks off.</summary>
    public static MatchData Plain(int formation = 1, string end = End.North, int seed = 1) => new()
    {
        matchId = "test",
        randSeed = seed,
        home = 1,
        player = Side(formation, end, firstId: 100),
        opponent = Side(formation, end == End.North ? End.South : End.North, firstId: 200),
    };

    /// <summary>An athlete's id is <paramref name="firstId"/> plus his role; the kick-off taker has every duty.</summary>
    public static TeamData Side(int formation, string end, int firstId)
    {
        int[] roles = FormationConfig.GetForamtionByID(formation)!.roles;
        int taker = roles[0];
        return new TeamData
        {
            formation = formation,
            field = end,
            athletes = [.. roles.Select(role => new PlayerData { id = firstId + role, role = role, abilities = Abilities(100) })],
            keys = new()
            {
                captain = taker,
                leftCorner = taker,
                rightCorner = taker,
                penalty = taker,
                freeKickShoot = taker,
                freeKickPass = taker,
            },
        };
    }

    public static PlayerAbilitiesData Abilities(long each)
    {
        var all = new PlayerAbilitiesData();
        all.dribble = all.shoot = all.launching = all.composure = all.pass = each;
        all.steal = all.save = all.anticipation = all.intercept = all.commanding = each;
        return all;
    }

    public static PlayerData Athlete(this TeamData? side, int role) => side!.athletes!.Single(athlete => athlete.role == role);

    /// <summary>A match that is set up and has not been stepped.</summary>
    public static Match Init(MatchData? description = null)
    {
        var match = new Match();
        match.Init(description ?? Plain());
        return match;
    }

    /// <summary>A match whose sides stand lined up for the kick-off, the taker on the ball.</summary>
    public static Match Start(MatchData? description = null) => Init(description).Run(2);

    /// <summary>A match in which the user's side is about to take a set piece, with everybody in place.</summary>
    /// <param name="type">A <see cref="SpecialStartType"/>.</param>
    /// <param name="x">The spot as that side sees it: metres to its right.</param>
    /// <param name="y">Metres towards the goal that it attacks.</param>
    public static Match StartWith(int type, int x = 0, int y = 0, MatchData? description = null)
    {
        var match = Init(description);
        match.setUpSpecialStart(new SpecialData { type = type, field = 1, ballX = x, ballY = y });
        return match.RunUntil(() => match.GetCurrentStateEnum() == MatchStateType.NormalPlayOn);
    }

    public static Match Run(this Match match, int ticks)
    {
        for (int tick = 0; tick < ticks; tick++)
            match.Step();
        return match;
    }

    /// <summary>Steps until the condition holds, and fails the test if that takes too long.</summary>
    public static Match RunUntil(this Match match, Func<bool> isDone, int withinTicks = 4000)
    {
        for (int tick = 0; !isDone(); tick++)
        {
            Assert.True(tick < withinTicks, $"Still waiting after {withinTicks} ticks, in {match.GetCurrentStateEnum()}.");
            match.Step();
        }
        return match;
    }
}
