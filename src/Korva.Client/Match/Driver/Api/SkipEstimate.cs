namespace Korva.Display;

/// <summary>Guesses the rest of a match from the teams' power, without the engine or its seed.</summary>
static class SkipEstimate
{
    static readonly float FullTime = Engine.Constants.TOTAL_TIME;

    public static CalcScoreResult CalcScore(long highPower, long lowPower, float time, Random dice)
    {
        var (leastLead, mostLead, mostShared) = Odds(lowPower == 0 ? 0 : (long)(((Int128)highPower - lowPower) * 1000 / lowPower));
        int lead = dice.Next(leastLead, mostLead + 1);

        // The widest gap leaves nothing to share, and draws nothing for it.
        int shared = mostShared < 0 ? 0 : dice.Next(0, mostShared + 1);
        int high = shared + Math.Max(lead, 0), low = shared + Math.Max(-lead, 0);

        float remaining = (FullTime - time) / FullTime;
        int hundredths = (int)(remaining * Math.Max(high, low) * 100) % 100;
        Func<float, float> round = dice.Next(0, 100) > hundredths ? MathF.Ceiling : MathF.Floor;
        return new((int)round(remaining * high), (int)round(remaining * low));
    }

    /// <summary>Over a whole match: the range of the stronger team's lead, and the most goals that both score (-1: none drawn).</summary>
    static (int LeastLead, int MostLead, int MostShared) Odds(long advantagePerMille) => advantagePerMille switch
    {
        < 0 or >= 200 => (3, 6, -1),
        >= 150 => (0, 4, 0),
        >= 90 => (-1, 3, 0),
        >= 50 => (-1, 2, 1),
        >= 20 => (-2, 2, 1),
        _ => (-2, 1, 1),
    };
}
