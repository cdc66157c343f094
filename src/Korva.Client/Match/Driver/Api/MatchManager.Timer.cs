namespace Korva.Display;

public sealed partial class MatchManager
{
    /// <summary>The match second at which each <see cref="MatchStage"/> ends.</summary>
    static readonly float[] stageTimes = [0, 90, 180, 210, 240, 240];

    /// <summary>The time on the scoreboard, two seconds to the minute. It stands still in stoppage time.</summary>
    public static float GetMatchTime() => Board.Time;

    /// <summary>How far, in match seconds, the display has gone into the added time of its half, while the board stands still; else 0.</summary>
    public static float GetAddedTime() => Board.Added;

    static BoardClock Board => BoardClock.At(TimeLine.GetInstance().TLMatchTime(), Session.displayTimeOffset, Session.normalOnMatchStage);

    public static float GetMatchStageTime(MatchStage stage) => stageTimes.ElementAtOrDefault((int)stage);

    /// <summary>Once a display frame; the time is not read: the board's clock is the display's.</summary>
    internal static void UpdateTimer(float time) => UpdateTimer();

    internal static void UpdateTimer()
    {
        var board = Session.isGameOver ? new BoardClock(GetMatchStageTime(LastStage), 0) : Board;
        if (board.Time <= 0)
            return;
        // The added time comes second, so that the board can read "90+1" while its clock stands still.
        Send(ScriptEvent.UpdateTimer, board.Time, board.Added);
        if (Session.isFirstTime)
            Send(ScriptEvent.StartTimer, board.Time);
    }

    static MatchStage LastStage =>
        Session.normalOnMatchStage > MatchStage.SecondHalf ? MatchStage.SecondOvertime : MatchStage.SecondHalf;
}
