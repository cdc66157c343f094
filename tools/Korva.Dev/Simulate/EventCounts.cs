/*
 * Tallies a match's events by name, and its skill casts by type, from three tables that pair a
 * name with a way to recognise or read the event. Observe looks at the athletes' actions and the
 * match state on each tick, and adds the teams' own running totals once the match is over. An
 * instance accumulates and is never reset, so use a new one to count a match by itself.
 */
using Korva.Engine;
using Korva.Share;

namespace Korva.Dev.Simulate;

/// <summary>Counts what happens in a match, for both sides together.</summary>
sealed class EventCounts
{
    /// <summary>What the sides count themselves.</summary>
    static readonly (string Name, Func<Team, int> Count)[] Statistics =
    [
        ("goals", team => team.score),
        ("shots", team => team.shootTimes),
        ("passes", team => team.passTimes),
        ("dribbles", team => team.dribbleTimes),
        ("steals", team => team.stealTimes),
        ("interceptions", team => team.interceptTimes),
        ("fouls", team => team.foulTimes),
        ("offsides", team => team.offsideTimes),
        ("catches", team => team.saveCatchedTimes),
        ("parries", team => team.saveBouncedTimes),
    ];

    /// <summary>Told by the action that an athlete publishes.</summary>
    static readonly (string Name, Func<Player, OutputAction, bool> Is)[] Actions =
    [
        ("headers", (athlete, action) => action.name == ActionName.Shoot && athlete.shooting.shootType == ShootType.header),
        ("volleys", (athlete, action) => action.name == ActionName.Shoot && athlete.shooting.shootType == ShootType.volleyShoot),
        ("one-touch passes", (athlete, action) => action.name == ActionName.Pass && athlete.passing.isPassingFirstTime()),
        ("crosses", (athlete, action) => action.name == ActionName.Pass && Plays(athlete, ClipTag.CrossPass)),
        ("corners by a specialist", (athlete, action) => action.name == ActionName.Pass
            && AIConfig.isSkillIdCorrespondSkill(athlete.match.ball.nextTask?.skillId, NewSkillType.CornerKickMaster)),
        ("sliding tackles", (athlete, action) => action.name == ActionName.Steal && Plays(athlete, ClipTag.SlidingTackle)),
    ];

    /// <summary>
    /// Counted by match state: each tick on which Observe finds the state current adds one.
    /// </summary>
    static readonly (string Name, MatchStateType State)[] Restarts =
    [
        ("corners", MatchStateType.CornerKick),
        ("goal kicks", MatchStateType.GoalKick),
        ("throw-ins", MatchStateType.ThrowIn),
        ("central free kicks", MatchStateType.CenterDirectFreeKick),
        ("wide free kicks", MatchStateType.WingDirectFreeKick),
        ("indirect free kicks", MatchStateType.IndirectFreeKick),
        ("penalties", MatchStateType.PenaltyKick),
    ];

    /// <summary>Every event of <see cref="Events"/>, in the order of printing.</summary>
    public static IEnumerable<string> Names =>
        [.. Statistics.Select(row => row.Name), .. Actions.Select(row => row.Name), .. Restarts.Select(row => row.Name)];

    /// <summary>
    /// Starting each name at zero lets the counting below use += and ++ directly, and keeps events
    /// that never happened in the result. Names must be unique across the three tables, or
    /// ToDictionary throws.
    /// </summary>
    public Dictionary<string, int> Events { get; } = Names.ToDictionary(name => name, _ => 0);

    /// <summary>The casts of player skills, by type.</summary>
    public Dictionary<NewSkillType, int> Casts { get; } = [];

    /// <summary>Call it after every tick, up to the one that ends the match.</summary>
    public void Observe(Match match)
    {
        foreach (var athlete in match.allAthletes)
            CountAction(athlete);

        // A restart's state is current after exactly one tick.
        var state = match.GetCurrentStateEnum();
        // A skipped tick can lose a restart, and a second call in the same tick counts it twice.
        foreach (var restart in Restarts)
        {
            if (restart.State == state)
                Events[restart.Name]++;
        }

        // The teams' counters already cover the whole match, so they are read only at the end.
        // Each call in this state adds them again, which is why observation must stop with the
        // tick that ends the match.
        if (state == MatchStateType.GameOver)
        {
            CountTotals(match.playerTeam);
            CountTotals(match.opponentTeam);
        }
    }

    void CountAction(Player athlete)
    {
        // Rows are independent, so one action can count more than once: a first-time pass played
        // with a cross clip adds to both "one-touch passes" and "crosses".
        foreach (var (name, matches) in Actions)
        {
            if (athlete.outputActionStatus is { } action && matches(athlete, action))
                Events[name]++;
        }
    }

    void CountTotals(Team team)
    {
        // Adding rather than assigning joins the two sides: 2 goals and 1 goal give 3.
        foreach (var (name, count) in Statistics)
            Events[name] += count(team);
        foreach (var (type, casts) in team.skillCountBySuperType)
            Casts[type] = Casts.GetValueOrDefault(type) + casts;
    }

    /// <summary>
    /// Tells whether the athlete's current clip is among those carrying the tag, compared by name.
    /// With no animation playing the answer is false; the tag itself must have a list in RawConfig,
    /// since a null one would throw.
    /// </summary>
    static bool Plays(Player athlete, string tag) =>
        athlete.currentAnimation is { } playing
        && RawConfig.GetRawDataListByTag(tag)!.Exists(clip => clip.name == playing.animationInfo.name);
}
