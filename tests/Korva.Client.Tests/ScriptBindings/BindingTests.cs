/*
 * Checks the bridge between Lua and the host: how values, errors, callbacks and object lifetimes
 * cross it. The constructor binds the wrappers to a fresh LuaState and registers the delegate
 * factories and the script interface; only then can a chunk use Probe and its companions. xUnit
 * makes a new instance for each test case, so globals set by one case do not reach another. Most
 * tests run a chunk and either assert inside Lua, where a failed assert surfaces as an exception
 * from DoString, or fetch printed values through Evaluate.
 */
using System.Text;
using Korva.Client.ScriptBindings;

namespace Korva.Client.Tests.ScriptBindings;

public sealed class BindingTests : IDisposable
{
    /// <summary>
    /// The loader's whole file system, keyed by slashes although scripts require with dots. The
    /// first script counts its loads in a global and returns the name it was given; the second does
    /// not compile.
    /// </summary>
    static readonly Dictionary<string, string> Scripts = new()
    {
        ["Logic/Count"] = "loads = (loads or 0) + 1; return { name = ... }",
        ["Broken"] = "return (",
    };

    readonly World world = new();
    /// <summary>
    /// An unknown name gives null, which require reports as a missing script.
    /// </summary>
    readonly LuaState lua = new(name => Scripts.TryGetValue(name, out string? source) ? Encoding.UTF8.GetBytes(source) : null);

    public BindingTests()
    {
        LuaBinder.Bind(lua);
        DelegateFactory.Register();
        ScriptInterface.Register(lua);
        ScriptInterface.RegisterCallbacks();
    }

    /// <summary>
    /// The state closes before the world. One test has already closed the state by the time this
    /// runs, so closing it twice must be harmless.
    /// </summary>
    public void Dispose()
    {
        lua.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// Each row lists expressions and their printed results, separated by spaces. Numbers lose
    /// their fraction towards zero: -2.9 becomes -2. Probe.Long doubles its argument, so 2^60
    /// passed twice gives 2^62 with all its digits, which an ordinary Lua number would print as
    /// 4.6116860184274e+18. Strings keep their zero bytes, and host arrays are indexed from 0. A
    /// table without z counts as z = 0: (1, 2, 3) plus (1, 1) is (2, 3, 3), doubled (4, 6, 6).
    /// Trailing nils still count among the rest arguments, hence a3.
    /// </summary>
    [Theory]
    [InlineData("Probe.Text(12), Probe.Text('球\\0x') == '球\\0x', Probe.Text(nil)", "12 true nil")]
    [InlineData("Probe.Int(2.9), Probe.Int(-2.9), Probe.Not(false), Probe.Eleven", "2 -2 true 11")]
    [InlineData("Probe.Long(2^40), Probe.Long(Probe.Long(2^60))", "2199023255552 4611686018427387904")]
    [InlineData("Probe.Kind(1), Probe.Kind({}), Probe.Kind(print), Probe.Kind(nil)", "Double LuaTable LuaFunction null")]
    [InlineData("Probe.Same(print) == print, Probe.Same(io.stdout) == io.stdout, select('#', Probe.Raise(1))", "true true 0")]
    [InlineData("Probe.Array('a\\0b').Length, Probe.Array('ab')[1], #Probe.Buffer(Probe.Array('\\0\\255'))", "3 98 2")]
    [InlineData("Probe.Sorted({ 3, 1 })[0], Probe.Sorted(Probe.Sorted({ 5 })).Length, Probe.Scores().home", "1 1 2")]
    [InlineData("Probe.Join({ 'a', 2 }), Probe.Join(nil)", "a+2 none")]
    [InlineData("Probe.Sum({ Vector3(1, 2, 3), { x = 1, y = 1 } }) * 2, Probe.Dim({ r = 1, g = 0, b = 0 }).a", "(4, 6, 6) 0.5")]
    [InlineData("rawequal(Probe.Next(Weather.Dry), Weather.Rain), Weather.IntToEnum(5), Weather.IntToEnum('x')", "true Rain Dry")]
    [InlineData("Probe.Other(0), Probe.Measure().Unit, Probe.Parse('42')", "1 m true 42")]
    [InlineData("Probe.Optional(5), Probe.Optional(5, 2), Probe.Rest('a'), Probe.Rest('a', nil, 1, nil)", "5,1 5,2 a0 a3")]
    [InlineData("Probe.Load('a', print), Probe.Load('a', Probe, nil), Probe.Load('a', Probe.Loaded(nil), true)", "plain typed Probe plain")]
    [InlineData("Probe.New().Label, Probe.New(7, 'a\\0').Label, Probe.Unmarked, ProbeButton.New", "nil 7:2 nil nil")]
    [InlineData("DerivedProbe.Create():Hook(), DerivedProbe.Int(3), DerivedProbe.Create().Eleven", "derived 3 11")]
    [InlineData("Probe.Compare(function(a, b) return a - b - 1.7 end), Probe.Ask(System.Func_bool(nil))", "-2 false")]
    [InlineData("require('Logic.Count').name, require('Logic.Count') and loads", "Logic.Count 1")]
    public void ValuesCross(string expressions, string expected) => Assert.Equal(expected, Evaluate(expressions));

    /// <summary>
    /// The expected text is only a part of the message, since position and traceback may surround
    /// it. The statements stand on the chunk's first line, which is why the traceback must name
    /// chunk:1.
    /// </summary>
    [Theory]
    [InlineData("Probe.Int(1, 2)", "chunk:1: no overload for method takes '2' arguments")]
    [InlineData("Probe.Rest()", "invalid arguments to method: Probe.Rest\nstack traceback:")]
    [InlineData("Probe.NameOf('x')", "bad argument #1 to 'NameOf' (SceneObject expected, got string)")]
    [InlineData("Probe.Text(Probe.New())", "string expected, got Probe")]
    [InlineData("Probe.Not(1)", "boolean expected, got number")]
    [InlineData("Probe.Array(1)", "string or byte[] expected")]
    [InlineData("Probe.Join({ 'a', {} })", "string[] expected")]
    [InlineData("Probe.Sum({ { x = 1 } })", "Vector3 expected")]
    [InlineData("Probe.Next(0)", "Weather expected, got number")]
    [InlineData("Probe.Make(nil)", "string expected, got nil")]
    [InlineData("Probe.Optional()", "invalid arguments to method: Probe.Optional\nstack traceback:")]
    [InlineData("Probe.Load('a', print, true)", "invalid arguments to method: Probe.Load")]
    [InlineData("Probe.New(1, 2)", "invalid arguments to ctor method: Probe.New")]
    [InlineData("local _ = Probe.Label", "chunk:1: attempt to index Label on a nil value")]
    [InlineData("local b = ProbeButton.On(Probe.Make('x')); b:Close(); b.Clicked = nil", "attempt to index Clicked on a nil value")]
    [InlineData("Probe.Eleven = 1", "chunk:1: Probe.Eleven is read-only")]
    [InlineData("local _ = Probe.Sorted({})[0]", "index 0 is outside a list of 0")]
    [InlineData("Probe.Ask(function() return 1 end)", "boolean expected, got number")]
    [InlineData("Probe.Loaded()", "function expected, got no value")]
    [InlineData("Probe.Call(function() Probe.Call(function() Probe.Fail('deep') end) end)", "chunk:1: deep")]
    [InlineData("local function again() Probe.Call(again) end again()", "nest too deeply")]
    [InlineData("require 'Missing.Script'", "no script 'Missing/Script'")]
    [InlineData("require 'Broken'", "Broken.lua:1:")]
    public void FailuresBecomeScriptErrors(string statement, string expected)
    {
        var error = Assert.Throws<LuaException>(() => lua.DoString(statement));
        Assert.Contains(expected, error.Message);
        Assert.Contains("chunk:1", error.Traceback);
        // A refused call must leave the state usable, so a good call follows on the same one.
        Assert.Equal("1", Evaluate("Probe.Int(1)"));
    }

    /// <summary>A member that checks nothing itself, as a new one may: its wrapper ignores what cannot be meant.</summary>
    [Fact]
    public void ANumberThatCannotBeMeantLeavesWhatASetterOrAFunctionWithoutResultWouldChange()
    {
        // Only the first call takes hold. The others carry NaN, or an infinity inside a vector,
        // and are dropped whole: Place(0 / 0, nil) does not even clear Spot.
        lua.DoString("""
            Probe.Place(1, Vector3(1, 2, 3))
            Probe.Level = 0 / 0
            Probe.Spot = Vector3(0 / 0, 0, 0)
            Probe.Place(0 / 0, nil)
            Probe.Place(2, { x = 1 / 0, y = 0 })
            """);
        // Half returns a value, so it is not skipped: its NaN comes back, which is unequal to
        // itself.
        Assert.Equal("1 (1, 2, 3) true", Evaluate("Probe.Level, Probe.Spot, Probe.Half(0 / 0) ~= Probe.Half(0 / 0)"));

        // An infinity as a plain number is let through, unlike NaN, so Level becomes -inf and the
        // nil clears Spot.
        lua.DoString("Probe.Place(-1 / 0, nil)");
        Assert.Equal("-inf nil", Evaluate("Probe.Level, Probe.Spot"));

        // Aim does run in spite of the NaN in its vector, as the changed Level shows.
        lua.DoString("Probe.Aim(3, Vector3(0 / 0, 0, 0))");
        Assert.Equal("3", Evaluate("Probe.Level"));

        // The numbers in a table follow the same rule, wherever they stand in it.
        lua.DoString("""
            Probe.Spread({ 1, 2 }, { Vector3(4, 5, 6) })
            Probe.Spread({ 1, 0 / 0 }, nil)
            Probe.Spread({ 0 / 0, 1 }, { Vector3(1, 1, 1) })
            Probe.Spread({ 5 }, { Vector3(1, 1, 1), { x = 1 / 0, y = 0, z = 0 } })
            """);
        // Spot still holds the vector of the first Spread, so none of the three calls after it
        // took effect.
        Assert.Equal("3 (4, 5, 6)", Evaluate("Probe.Level, Probe.Spot"));
        // In a list of numbers too, infinity passes where NaN does not.
        lua.DoString("Probe.Spread({ 1 / 0, 2 }, nil)");
        Assert.Equal("inf nil", Evaluate("Probe.Level, Probe.Spot"));
    }

    /// <summary>
    /// The first raise reaches both functions, 1 + 10 = 11. Taking away once leaves tenfold, and
    /// taking away print, which was never added, changes nothing; the second raise adds 20, which
    /// makes 31. In the later part the entries are a, b, a. Dropping the first leaves "ba", whereas
    /// .NET's own delegates would drop the last and leave "ab".
    /// </summary>
    [Fact]
    public void CallbacksPassSelfSpreadArraysAndCombine() => lua.DoString("""
        local heard, owner = {}, {}
        Probe.Load("kit", Probe.Loaded(function(self, name, copy) heard = { self, name, copy } end, owner), true)
        assert(heard[1] == owner and heard[2] == "kit" and heard[3] == true)

        local sum = 0
        local function once(n) sum = sum + n end
        local function tenfold(n) sum = sum + 10 * n end
        assert(rawequal(System.Action_int(once), System.Action_int(once)))
        Probe.Handler = once
        Probe.Handler = Probe.Handler + tenfold
        Probe.Raise(1)
        Probe.Handler = Probe.Handler - once - print
        Probe.Raise(2)
        Probe.Handler = nil
        assert(sum == 31)

        -- Taking a callback away takes the first entry that calls the same function with the same self.
        local order, a, b = {}, { name = "a" }, { name = "b" }
        local function note(self) order[#order + 1] = self.name end
        local first = System.Action_int(note, a)
        Probe.Handler = first + System.Action_int(note, b) + first
        Probe.Handler = Probe.Handler - first
        Probe.Raise(0)
        Probe.Handler = nil
        assert(table.concat(order) == "ba", table.concat(order))
        """);

    [Fact]
    public void NativeLibrariesAreTheRealOnes()
    {
        // The libraries are opened before the chunk requires them, because the test's script
        // loader knows none of these names. The match gives 3, the position after "ab", and 5 xor
        // 3 is 6.
        lua.OpenLibraries("lpeg", "bit", "socket.core");
        Assert.Equal("3 6 true", Evaluate("require('lpeg').P('ab'):match('abc'), bit.bxor(5, 3), require('socket.core').gettime() > 0"));
    }

    [Fact]
    public void FailingCallsLeaveTheProcessSound()
    {
        // Every fourth call fails two host calls deep and the rest fail on a wrong argument, while
        // every third runs inside one long-lived coroutine. The large count brings out anything a
        // failed call leaves on a stack. The last line checks that yielding across a host call is
        // an error, not a jump over host frames.
        lua.DoString("""
            local function nested() return Probe.Call(function() Probe.Fail("inner") end) end
            local failures = 0
            local function attempt(i)
                if not pcall(i % 4 == 0 and nested or Probe.Int, unpack(i % 4 == 0 and {} or { "x" })) then failures = failures + 1 end
            end
            local inside = coroutine.wrap(function(i) while true do attempt(i) i = coroutine.yield() end end)
            for i = 1, 100000 do (i % 3 == 0 and inside or attempt)(i) end
            assert(failures == 100000)
            assert(not coroutine.resume(coroutine.create(function() Probe.Call(coroutine.yield) end)))
            """);
        Assert.Equal("7", Evaluate("Probe.Call(function() return Probe.Int(7) end)"));
    }

    /// <summary>
    /// The varying number of nil arguments moves the point where the stack runs out, so the
    /// overflow meets the bridge in different places. The value after deeper() prevents a tail
    /// call, which would not use up the stack.
    /// </summary>
    [Fact]
    public void RunawayRecursionThroughTheHostIsOnlyAnError() => lua.DoString("""
        for _, count in ipairs { 1, 6, 7, 60 } do
            local function deeper() return Probe.Call(Probe.Same, Probe.New()), Probe.Call(type, unpack({}, 1, count)), deeper(), 1 end
            assert(select(2, pcall(deeper)):find("stack overflow"))
        end
        """);

    /// <summary>
    /// Each proxy becomes garbage at once, and the vectors allocated for Sum can set off a
    /// collection during a host call. The finalizer's error must then stay inside Lua. The final
    /// assert proves that finalizers really ran.
    /// </summary>
    [Fact]
    public void AFailingFinalizerNeverUnwindsThroughTheHost() => lua.DoString("""
        local finalized = 0
        for _ = 1, 5000 do
            getmetatable(newproxy(true)).__gc = function() finalized = finalized + 1 error("too late") end
            Probe.Sum({ Vector3() })
        end
        assert(finalized > 0)
        """);

    [Fact]
    public void ObjectsHaveOneUserdataAndCyclesThroughDestroyedOnesAreReleased()
    {
        // The callback captures the button that holds it, so host and Lua keep each other alive in
        // a ring that neither collector can see whole. Closing the button has to break it.
        const string Churn = """
            for i = 1, 1000 do
                local window = Probe.Make("window")
                local button = ProbeButton.On(window)
                assert(rawequal(button, ProbeButton.On(window)))
                button.Clicked = function() return button, window end
                button:Close()
                assert(Probe.NameOf(window) == "nothing")
            end
            """;
        int HandlesAfterChurn()
        {
            lua.DoString(Churn);
            lua.CollectGarbage();
            return lua.HandleCount;
        }

        // The first round fills whatever is kept for good, so only the second is measured. A leak
        // of one handle per turn would add 1000, far beyond the 2 allowed.
        int settled = HandlesAfterChurn();
        Assert.InRange(HandlesAfterChurn(), 0, settled + 2);
    }

    [Fact]
    public void ClosingFromInsideACallWaitsForItsEnd()
    {
        lua.SetGlobal("close", lua.Expose("close", _ =>
        {
            lua.Dispose();
            return 0;
        }));
        // Fetched while the state is open, to be called after it has closed.
        var later = (LuaFunction)lua.DoString("return error")[0]!;
        // The chunk goes on after close() and still gets its result, so the closing waits until
        // the outermost call returns.
        Assert.Equal([2.0], lua.DoString("close() return Probe.Int(2)"));
        // On a closed state the call does nothing. Had it reached Lua, error would have thrown
        // here.
        later.Call("nobody hears this");
    }

    /// <summary>
    /// Prints the results as one line. select("#") counts nils that a table's length would lose,
    /// and the extra parentheses cut select to a single value, so tostring gets just the one at i.
    /// </summary>
    string Evaluate(string expressions) => (string)lua.DoString($$"""
        local function show(...)
            local texts = {}
            for i = 1, select("#", ...) do texts[i] = tostring((select(i, ...))) end
            return table.concat(texts, " ")
        end
        return show({{expressions}})
        """)[0]!;
}
