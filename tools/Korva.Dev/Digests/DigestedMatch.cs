using Korva.Dev.Simulate;
using Korva.Engine;
using Korva.Share;

namespace Korva.Dev.Digests;

/// <summary>One match of the digested set: its name says how to play it again with <c>./dev simulate</c>.</summary>
sealed record DigestedMatch(string Name, Func<MatchData> Describe)
{
    const int PlainSeeds = 2_500, SkilledSeeds = 6_480, SeedsPerClubs = 30, TacticsAiSeeds = 100, SettleSeeds = 100;

    /// <summary>
    /// The set, in a fixed order: the sample with and without skilled squads (these meet every formation twenty times), every
    /// club against every other, the opponent's tactics AI, the matches that end early, and the tutorial.
    /// </summary>
    public static IReadOnlyList<DigestedMatch> All()
    {
        var sample = MatchFile.Read(SourceTables.SampleMatch);
        var tutorial = MatchFile.Read(Path.Combine(Checkout.Assets, "Matches", "tutorial.json"));
        var clubs = Directory.GetFiles(Path.Combine(Checkout.Assets, "Clubs"), "*.json").Order(StringComparer.Ordinal)
            .Select(path => (Name: Path.GetFileNameWithoutExtension(path), Json: File.ReadAllText(path))).ToArray();

        return
        [
            .. Seeds(PlainSeeds).Select(seed => new DigestedMatch($"sample seed {seed}", () => sample.Describe(seed))),
            .. Seeds(SkilledSeeds).Select(seed =>
                new DigestedMatch($"sample seed {seed} skilled", () => SkilledSquads.Dress(sample.Describe(seed)))),
            .. from home in clubs
               from away in clubs
               where home.Name != away.Name
               let file = Versus(sample, home.Json, away.Json, $"{home.Name} v {away.Name}")
               from seed in Seeds(SeedsPerClubs)
               select new DigestedMatch($"{file.Path} seed {seed}", () => file.Describe(seed)),
            .. Seeds(TacticsAiSeeds).Select(seed => new DigestedMatch($"sample seed {seed} tacticsAi", () => With(sample.Describe(seed),
                description => description.tacticsAi = 1))),
            .. Seeds(SettleSeeds).Select(seed => new DigestedMatch($"sample seed {seed} settleType {SettleOf(seed)}", () => With(
                sample.Describe(seed), description => description.settleType = SettleOf(seed)))),
            new("tutorial", () => tutorial.Describe()),
            new("tutorial tacticsAi", () => With(tutorial.Describe(), description => description.tacticsAi = 1)),
            new("tutorial skilled", () => SkilledSquads.Dress(tutorial.Describe())),
        ];
    }

    static IEnumerable<int> Seeds(int count) => Enumerable.Range(1, count);

    /// <summary>At the first goal, after the first half, or one that is only a second half, in turn.</summary>
    static int SettleOf(int seed) => SettleType.FirstGoal + seed % (SettleType.SecondHalfOnly - SettleType.FirstGoal + 1);

    /// <summary>The sample with <paramref name="home"/> at the north end, as the user's side, against <paramref name="away"/>.</summary>
    static MatchFile Versus(MatchFile sample, string home, string away, string name)
    {
        var match = System.Text.Json.Nodes.JsonNode.Parse(sample.Json)!;
        match["player"] = Side(home, End.North);
        match["opponent"] = Side(away, End.South);
        var file = new MatchFile(name, match.ToJsonString());
        MatchInput.Parse(file.Json);
        return file;

        static System.Text.Json.Nodes.JsonNode Side(string json, string end)
        {
            var side = System.Text.Json.Nodes.JsonNode.Parse(json)!;
            side["field"] = end;
            return side;
        }
    }

    static MatchData With(MatchData description, Action<MatchData> change)
    {
        change(description);
        return description;
    }
}
