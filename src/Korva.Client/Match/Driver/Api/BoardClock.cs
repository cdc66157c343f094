namespace Korva.Display;

/// <summary>
/// What the scoreboard reads at a moment of the match, in match seconds: its time, which stands still at the end of a half, and
/// how far play has gone past that end.
/// </summary>
readonly record struct BoardClock(float Time, float Added)
{
    /// <param name="stage">That in which play last resumed; before the first kick-off the board reads 0.</param>
    public static BoardClock At(float matchTime, float displayTimeOffset, MatchStage stage)
    {
        float time = matchTime - displayTimeOffset;
        float start = MatchManager.GetMatchStageTime(stage - 1), end = MatchManager.GetMatchStageTime(stage);
        return new(time < start ? start : MathF.Min(time, end), stage > MatchStage.None && time > end ? time - end : 0);
    }
}
