using System.Diagnostics;
using Korva.Engine;
using Korva.Share;

namespace Korva.Dev.Simulate;

/// <summary>One match that was played, or that broke off: then it has a failure and no report.</summary>
sealed record Game(MatchFile File, int Seed, Liveness Liveness, EventCounts Events, ReportData? Report, string? Failure)
{
    public string Name => $"{File.Path} seed {Seed}";

    public static Game Play(MatchFile file, int? seed, bool skilled = false)
    {
        var description = skilled ? SkilledSquads.Dress(file.Describe(seed)) : file.Describe(seed);
        var game = new Game(file, description.randSeed, new Liveness(), new EventCounts(), null, null);
        int tick = 0;
        try
        {
            return game with { Report = MatchRunner.Play(description, Observe) };
        }
        catch (Exception error)
        {
            return game with { Failure = $"broke off after tick {tick} in {Culprit(error)}: {error.Message}" };
        }

        void Observe(Match match)
        {
            tick = match.frameCount;
            game.Liveness.Observe(match);
            game.Events.Observe(match);
        }
    }

    /// <summary>The innermost method of the simulation that the error passed through.</summary>
    static string? Culprit(Exception error) => new StackTrace(error).GetFrames()
        .Select(frame => frame.GetMethod())
        .FirstOrDefault(method => method?.Module == typeof(Match).Module)?.Name;
}
