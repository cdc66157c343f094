using System.Diagnostics;
using Korva.Dev.ScriptBindings;
using Korva.Platform.Lua;

namespace Korva.Dev.Benchmarks;

/// <summary>What a call costs that crosses from a script to the host, through a generated wrapper.</summary>
[Scripted("Host")]
sealed class LuaBenchmark : IBenchmark
{
    const int Calls = 1_000_000;
    const int Rounds = 15;

    public string Name => "lua";

    [Scripted] public static double Add(double first, double second) => first + second;

    public IEnumerable<Figure> Run()
    {
        using var lua = new LuaState(static _ => null);
        ScriptInterface.Register(lua);
        var loop = (LuaFunction)lua.DoString("return function(calls) local sum = 0 for i = 1, calls do sum = Host.Add(sum, i) end end")[0]!;

        // The best round: the first ones run before the compilers have done their work.
        var (nanoseconds, bytes) = Enumerable.Range(0, Rounds).Select(_ => Measure(lua, loop)).Min();
        yield return new("Lua calls a host function of two numbers", nanoseconds, "ns", 150);
        yield return new("allocated by that call, on both heaps", Math.Round(bytes, 2), "bytes", 0);
    }

    static (double Nanoseconds, double Bytes) Measure(LuaState lua, LuaFunction loop)
    {
        const string LuaHeap = "collectgarbage('stop') return collectgarbage('count') * 1024";
        double Allocated() => (double)lua.DoString(LuaHeap)[0]! + GC.GetAllocatedBytesForCurrentThread();

        double before = Allocated();
        long start = Stopwatch.GetTimestamp();
        loop.Call(Calls);
        return (Stopwatch.GetElapsedTime(start).TotalNanoseconds / Calls, (Allocated() - before) / Calls);
    }
}
