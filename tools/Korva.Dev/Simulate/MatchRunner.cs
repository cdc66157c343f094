using Korva.Engine;
using Korva.Share;

namespace Korva.Dev.Simulate;

/// <summary>Plays a match to its end with nobody watching.</summary>
static class MatchRunner
{
    /// <summary>Far beyond any match, overtime and a shoot-out included.</summary>
    const int MostTicks = 20_000;

    public static ReportData Play(MatchData description, Action<Match>? afterTick = null)
    {
        using var match = new Match();
        match.Init(description);
        return PlayOut(match, afterTick);
    }

    /// <summary>Plays what is left of a match that this thread began.</summary>
    public static ReportData PlayOut(Match match, Action<Match>? afterTick = null)
    {
        while (match.GetCurrentStateEnum() != MatchStateType.GameOver)
        {
            if (match.frameCount >= MostTicks)
                throw new InvalidOperationException($"The match is still going after {MostTicks} ticks.");

            match.Step();
            afterTick?.Invoke(match);
        }
        return MatchReport.Of(match);
    }
}
