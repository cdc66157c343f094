using System.Diagnostics;
using System.Runtime.CompilerServices;
using Korva.Display;

namespace Korva.Client.Tests.Match;

/// <summary>The real game in its match scene, with the globals of MatchGame.lua and the texts <c>sample</c> and <c>tutorial</c>.</summary>
public class MatchGame : ScriptedGame
{
    public MatchGame() : this(draws: false)
    {
    }

    /// <param name="files">Laid over the content, as for <see cref="ScriptedGame.Bare"/>.</param>
    protected MatchGame(bool draws, params (string Path, string Text)[] files) : this(Bare(files) with { Draws = draws })
    {
    }

    /// <param name="size">Of the screen, in pixels.</param>
    protected MatchGame((int Width, int Height) size) : this(Bare() with { Size = size })
    {
    }

    MatchGame(GameSetup setup) : base(setup)
    {
        Lua.SetGlobal("sample", Resources.LoadText("Matches/sample"));
        Lua.SetGlobal("tutorial", Resources.LoadText("Matches/tutorial"));
        RunFile("MatchGame.lua");
    }

    public static DataHub Feed => DataHub.GetInstance();
    public static TimeLine Clock => TimeLine.GetInstance();

    /// <summary>Watches until a Lua condition holds.</summary>
    public void Watch(string condition)
    {
        var holds = Get<LuaFunction>($"function() return not not ({condition}) end");
        Watch(() => holds.CallForResults()[0] is true, condition);
    }

    /// <summary>Steps as fast as the engine can keep up.</summary>
    public void Watch(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string condition = "")
    {
        Feed.ThrottleSleep = TimeSpan.FromMilliseconds(20);
        for (var watch = Stopwatch.StartNew(); !holds(); Step())
        {
            if (watch.Elapsed > Patience)
                Assert.Fail($"Still waiting for {condition} at {Clock.TLMatchTime()} s. {TakeErrors().FirstOrDefault()}");
            if (Feed.isRunning && Feed.latestTime < Clock.TLTime() + TimeLine.AFTER_SUSPEND_BUFFER_TIME)
                Thread.Sleep(1);
        }
    }

    /// <summary>How many engine threads have begun and not ended.</summary>
    public int EngineThreads() =>
        Lines.Count(line => line.Text == "Start Engine Thread") - Lines.Count(line => line.Text.StartsWith("Engine thread ended"));
}
