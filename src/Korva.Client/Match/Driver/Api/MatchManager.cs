namespace Korva.Display;

/// <summary>How the scripts run a match. A call that needs the match scene or match data, and has none, is a script error.</summary>
[Scripted]
public sealed partial class MatchManager
{
    const float FastSpeed = 1.5f;

    /// <summary>The <see cref="MatchData.skipType"/> of a match whose result may not be estimated.</summary>
    const int AlwaysPlayedOut = 1;

    static MatchSession Session => World.Service<MatchSession>();
    static MatchHub Hub => MatchHub.Scene;

    [Scripted]
    public static void ResetMatch()
    {
        Clear();
        Session.isGameOver = false;
        (Session.matchStage, Session.normalOnMatchStage, Session.displayTimeOffset) = (MatchStage.None, MatchStage.None, 0);
    }

    [Scripted]
    public static void StartMatch()
    {
        if (Session.isPlaying)
            return;
        _ = Data;

        // The display is reset first: the new thread reads its clock and fills its queues at once.
        Clear();
        GameController.Start();

        // Playing before "OnMatchStart", whose listener may stop, reset or start the match itself.
        (Session.isPlaying, Session.isFirstTime) = (true, true);
        Hub.StartMatch();
    }

    /// <summary>Ends the match without an event.</summary>
    [Scripted]
    public static void StopMatch()
    {
        if (!Halt())
            return;
        Session.isSkiping = false;
        DataHub.GetInstance().changedTactics = null;
    }

    /// <summary>Ends the match as it stands on screen.</summary>
    [Scripted]
    public static void MatchEnd()
    {
        if (!Session.isSkiping && Halt())
            SendReport(ScriptEvent.MatchEnd, Session.reportData);
    }

    [Scripted]
    public static void SurrenderMatch()
    {
        if (Session.isSkiping || !Halt())
            return;
        Session.isSkiping = true;
        SendReport(ScriptEvent.MatchSurrender, Session.reportData);
    }

    /// <summary>Ends the match with its true result, which takes a moment, or at once with an estimated one.</summary>
    [Scripted]
    public static void SkipMatch(bool flag = false)
    {
        if (!Session.isPlaying || Session.isSkiping)
            return;
        var hub = Hub;

        // An engine that has failed has no end to wait for.
        bool waits = (flag || Data.skipType == AlwaysPlayedOut) && !Session.hasEngineFailed;

        // Set before the event, so that its listener cannot skip or end the match a second time.
        (Session.isPlaying, Session.isSkiping) = (false, true);
        if (waits)
        {
            OnCommonEvent(ScriptEvent.WaitSkipCalc);

            // Its listener has started another match, which is not the one to skip.
            if (Session.isPlaying)
                return;
        }

        FinishGuide();
        hub.StopFastForward();
        hub.SkipMatch(waits);
        GameController.Skip(waits);
        if (!waits && Session.eventFunc is not null)
            SendReport(ScriptEvent.MatchSkip, SkipReport());
    }

    /// <summary>The engine runs on until it is as far ahead as it may be.</summary>
    [Scripted]
    public static void PauseMatch() => Hub.PauseMatch();

    [Scripted]
    public static void ResumeMatch() => Hub.ResumeMatch();

    /// <summary>The answer to "GuideStart".</summary>
    [Scripted]
    public static void FinishGuide()
    {
        if (!Session.isGuiding)
            return;
        ResumeMatch();
        DataHub.GetInstance().Continue();
        Session.isGuiding = false;
    }

    [Scripted]
    public static bool IsSpeed() => Session.isSpeed;

    /// <summary>Switches between normal and fast play.</summary>
    [Scripted]
    public static void SpeedMatch()
    {
        var hub = Hub;
        Session.isSpeed = !Session.isSpeed;
        Session.timeScale = Session.isSpeed ? FastSpeed : 1;
        ApplySpeed(hub);
    }

    /// <summary>Plays at a multiple of the user's speed, until <see cref="RevertTimeScalse"/>.</summary>
    [Scripted]
    public static void SlowTimeScale(float scale) => Hub.StartFastForward(Session.timeScale * scale);

    [Scripted]
    public static void RevertTimeScalse()
    {
        Hub.HideArrow();
        ApplySpeed(Hub);
    }

    [Scripted]
    public static void SwitchCamera(int camera) => Hub.SwitchCamera(camera);

    /// <summary>The engine has thrown, and has logged why: no more records will come.</summary>
    /// <param name="wasSkipping">A skip waits for the final whistle, so it is ended with what is known instead.</param>
    internal static void OnEngineFailed(bool wasSkipping)
    {
        StopDisplayAndEngine();
        if (!wasSkipping)
        {
            // The picture stands still, and the match is the scripts' to end as it stands.
            (Session.isPlaying, Session.hasEngineFailed) = (true, true);
        }
        else if (Session.eventFunc is not null)
        {
            Log.Info("MatchManager MatchSkip the engine failed before the end");
            SendReport(ScriptEvent.MatchSkip, SkipReport());
        }
    }

    /// <summary>The match scene has gone, and its engine thread with it.</summary>
    internal static void OnSceneClosed() => (Session.isPlaying, Session.isGuiding, Session.isSpeed) = (false, false, false);

    static void StartGuide()
    {
        if (Session.isGuiding)
            return;
        Session.isGuiding = true;
        PauseMatch();
    }

    static void ApplySpeed(MatchHub hub)
    {
        if (Session.isSpeed)
            hub.StartFastForward(Session.timeScale);
        else
            hub.StopFastForward();
    }

    static void Clear()
    {
        var hub = Hub;
        GameController.Reset();
        hub.ResetMatch();

        // A tutorial's step ends with its match: one still marked as held would keep the next step from pausing the display.
        (Session.isPlaying, Session.isSpeed, Session.isGuiding, Session.hasEngineFailed) = (false, false, false, false);
        Session.isSkiping = false;
    }

    /// <summary>Stops a match that is being played; false when there is none.</summary>
    static bool Halt()
    {
        if (!Session.isPlaying)
            return false;
        StopDisplayAndEngine();
        return true;
    }

    static void StopDisplayAndEngine()
    {
        Hub.StopFastForward();
        Hub.StopMatch();
        GameController.StopEngineThread();

        // The engine thread no longer waits at a tutorial's step; see Clear.
        (Session.isPlaying, Session.isGuiding) = (false, false);
    }
}
