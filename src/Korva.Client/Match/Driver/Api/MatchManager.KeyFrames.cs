namespace Korva.Display;

public sealed partial class MatchManager
{
    /// <summary>A goal of the report is { footballer, side, its time in thirtieths of a second, its kind }.</summary>
    const int GoalSecond = 2;

    const float DisplayedSeconds = 30;

    /// <summary>Play is resumed: the scoreboard's clock takes its bearings, and the hub hands the frame on to the display.</summary>
    /// <param name="previousEventType">The state before this one, passed on to the hub.</param>
    internal static void OnNormalPlayOn(in MatchKeyFrame frame, MatchStateType previousEventType = MatchStateType.Invalid)
    {
        Session.displayTimeOffset = frame.MatchInfo.DisplayTimeOffset;
        Session.normalOnMatchStage = Session.matchStage = frame.MatchInfo.Stage;
        Session.reportData = frame.reportData ?? Session.reportData;
        MatchHub.Scene.HandleMatchEvent(frame, previousEventType);
    }

    /// <inheritdoc cref="OnNormalPlayOn"/>
    internal static void OnMatchEvent(in MatchKeyFrame frame, MatchStateType previousEventType = MatchStateType.Invalid)
    {
        Session.matchStage = frame.MatchInfo.Stage;
        TakeReport(frame);
        Log.Info($"MatchManager OnMatchEvent:{frame.MatchEvent}");
        if (frame.MatchEvent == MatchStateType.NormalPlayOn)
            return;
        if (Session.matchStage == MatchStage.FirstOvertime)
            OnCommonEvent(ScriptEvent.OverTime);

        switch (frame.MatchEvent)
        {
            case MatchStateType.PrepareToKickOff:
                OnCommonEvent(ScriptEvent.PrepareToKickOff);
                break;
            case MatchStateType.NontimedKickOff:
                if (Session.matchStage is MatchStage.SecondHalf or MatchStage.SecondOvertime)
                    Whistle(ScriptEvent.HalfTime);
                OnCommonEvent(ScriptEvent.NontimedKickOff);
                break;
            case MatchStateType.TimedKickOff:
                Whistle(ScriptEvent.TimedKickOff);
                break;
            case MatchStateType.PenaltyKick or MatchStateType.CenterDirectFreeKick or MatchStateType.WingDirectFreeKick:
            case MatchStateType.IndirectFreeKick when frame.MatchInfo.BreakReason == MatchBreakReason.Foul:
                Whistle(ScriptEvent.Foul);
                break;
            case MatchStateType.IndirectFreeKick when frame.MatchInfo.BreakReason == MatchBreakReason.Offside:
                Whistle(ScriptEvent.Offside);
                break;
            case MatchStateType.CornerKick:
                Whistle(ScriptEvent.CornerKick);
                break;
            case MatchStateType.PenaltyShootOut:
                OnCommonEvent(ScriptEvent.PenaltyShootOut);
                break;
            case MatchStateType.GameOver:
                Session.isGameOver = true;
                MatchEnd();
                break;
        }
    }

    /// <summary>The engine has played a skipped match to its end.</summary>
    internal static void OnSkipGameOver(in MatchKeyFrame frame)
    {
        // The key frames that the skip left unshown still tell when their goals fell.
        foreach (var unshown in DataHub.GetInstance().matchKeyFrameQueue)
            TimeGoals(unshown);
        TakeReport(frame);
        if (frame.MatchEvent != MatchStateType.GameOver)
            return;
        Session.isGameOver = true;
        if (Session.reportData is null || Session.eventFunc is null)
            return;
        Log.Info("MatchManager MatchSkip OnSkipGameOver !!!");
        SendReport(ScriptEvent.MatchSkip, Session.reportData);
    }

    static void TakeReport(in MatchKeyFrame frame)
    {
        if (frame.reportData is not { result: { } result } report)
            return;
        TimeGoals(frame);
        Session.reportData = report;
        SendAll(ScriptEvent.ScoreChange, result.atkScore, result.defScore);
    }

    /// <summary>
    /// Gives each goal of the frame's report that no earlier frame had the board's clock at the moment the ball went in. The
    /// frame that counts a goal comes at the restart, some way later; a half cannot end in between.
    /// </summary>
    static void TimeGoals(in MatchKeyFrame frame)
    {
        if (frame.reportData?.statistics?.goal is not { } goals)
            return;
        var clocks = Session.goalClocks;
        // A match played again counts its goals from none.
        if (goals.Count < clocks.Count)
            clocks.RemoveRange(goals.Count, clocks.Count - goals.Count);
        var info = frame.MatchInfo;
        while (clocks.Count < goals.Count)
        {
            // Only the last goal is this frame's own; any before it was counted by a frame that went unseen.
            float scored = clocks.Count == goals.Count - 1 ? info.BallOutTime : goals[clocks.Count][GoalSecond] / DisplayedSeconds;
            clocks.Add(BoardClock.At(scored, info.DisplayTimeOffset, info.Stage));
        }
    }

    static void Whistle(string eventName)
    {
        OnCommonEvent(eventName);
        Freeze(WhistleFreeze);
    }
}
