using System.Diagnostics;

namespace Korva.Client.Tests.Net;

/// <summary>The game with Online.lua as its Main, and a server for it to talk to at the global <c>port</c>.</summary>
public abstract class OnlineGame : ScriptedGame
{
    /// <param name="settings">Those of the game, when they are not the defaults.</param>
    protected OnlineGame(Settings? settings = null)
        : base(Bare((MainScript, File.ReadAllText(Repository.Beside("Online.lua")))) with { Settings = settings ?? new() }) =>
        Lua.SetGlobal("port", Server.Port);

    private protected RawServer Server { get; } = new();

    protected static int TooLarge => Settings.Current.LargestMessageBytes + 1;

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Server.Dispose();
        }
    }

    /// <summary>Waits until the scripts have heard as many things, which must be exactly these.</summary>
    protected void ExpectHeard(params string[] expected)
    {
        Await($"heardCount() >= {expected.Length}");
        Assert.Equal(expected, Get<LuaTable>("takeHeard()").ToArray());
    }

    /// <summary>Waits for errors until none has come for a while, and returns them all; the first must hold the text.</summary>
    protected List<string> ExpectError(string part)
    {
        List<string> errors = [];
        Await(() => (errors = [.. errors, .. TakeErrors()]).Count > 0);
        // A connection's worker reports a failure as lines written one after the other, which may straddle the first look.
        for (var quiet = Stopwatch.StartNew(); quiet.ElapsedMilliseconds < LinesApart; Thread.Sleep(5))
        {
            if (TakeErrors() is { Count: > 0 } more)
                (errors, quiet) = ([.. errors, .. more], Stopwatch.StartNew());
        }
        Assert.Contains(part, errors[0]);
        return errors;
    }

    const int LinesApart = 100;
}
