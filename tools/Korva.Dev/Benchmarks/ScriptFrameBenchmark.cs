/*
 * Times frames in which a Lua function sorts 1,000 entries and hands their rows to a scroll view,
 * first with the trace compiler off and then with it on. A timed frame is one call of that
 * function and one step of the world. Callbacks on two frame phases leave the drawing's start and
 * end in fields during the step, and MedianUndrawn subtracts that span from the frame's time.
 */
using System.Diagnostics;
using Korva.Platform.Frames;
using Korva.Platform.Lua;
using Korva.Platform.Scenes;

namespace Korva.Dev.Benchmarks;

/// <summary>A frame in which a script builds a list of 1,000 entries, interpreted and compiled.</summary>
sealed class ScriptFrameBenchmark : IBenchmark
{
    const int WarmUp = 30, Frames = 150;

    /// <summary>Returns the frame's work: make the entries of a ranking, sort them, write their rows and hand those to the list.</summary>
    const string Ranking = """
        local Squad = require "Gallery.Squad"
        local clubs = { "Harbour Rovers", "Ironvale Forge", "Solmar Athletic", "Jade River", "Sunreach Lions", "Mossfield Town" }

        local function higher(a, b)
            if a.points ~= b.points then return a.points > b.points end
            return a.id < b.id
        end

        return function(view)
            local entries, rows = {}, {}
            for n = 1, 1000 do
                entries[n] = {
                    id = 10000 + n, name = Squad.Name(n) .. " " .. n, club = clubs[n % #clubs + 1], points = n * 7919 % 3001,
                    record = { won = n % 38, drawn = n % 11, lost = n % 7 },
                }
            end
            table.sort(entries, higher)
            for place, entry in ipairs(entries) do
                local record = entry.record
                rows[place] = {
                    name = entry.name,
                    note = ("%d. %s  %d pts  %d-%d-%d"):format(place, entry.club, entry.points, record.won, record.drawn, record.lost),
                }
            end
            UIHelper.InitScrollViewEx(view, #rows, function(row, n) Squad.Write(Squad.Dress(row, n, rows[n].note), "Name", rows[n].name) end)
        end
        """;

    public string Name => "scripts";

    /// <summary>
    /// Timestamps written by the callbacks that Run registers. They are read just after a step, so
    /// they must belong to the frame being timed.
    /// </summary>
    long drawingBegan, drawingEnded;

    public IEnumerable<Figure> Run()
    {
        using var gallery = new GalleryGame("Lists");
        var view = Stage.Find("Ranking/View")!;
        // The chunk runs once and returns the function to be timed, so parsing the source and
        // requiring the squad module stay outside the figures.
        var frame = (LuaFunction)gallery.Lua.DoString(Ranking, "ranking")[0]!;
        World.On(FramePhase.Layout, () => drawingBegan = Stopwatch.GetTimestamp());
        World.On(FramePhase.Drawing, () => drawingEnded = Stopwatch.GetTimestamp());

        // This pass has to flush as well as switch off, since traces that are already compiled
        // would otherwise stay in use.
        double interpreted = MedianUndrawn(gallery.Lua, "jit.off() jit.flush()", () => frame.Call(view));
        // The warm-up frames of this pass give the compiler time to record its traces before any
        // time is kept.
        double compiled = MedianUndrawn(gallery.Lua, "jit.on()", () => frame.Call(view));
        return
        [
            new("a frame in which Lua builds a list of 1,000 entries, outside drawing: interpreted", interpreted, "ms"),
            new("the same, with the trace compiler", compiled, "ms"),
        ];
    }

    /// <summary>The median of the main thread's work in a frame, less the drawing, which is the same either way.</summary>
    /// <param name="compiler">Turns the trace compiler on or off.</param>
    double MedianUndrawn(LuaState lua, string compiler, Action script)
    {
        lua.DoString(compiler);
        var times = new double[Frames];
        // Frames -30 to -1 do the same work but are not recorded; 0 to 149 fill the array.
        for (int i = -WarmUp; i < Frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            script();
            World.Current.Step(Spectator.FrameTime);
            // A frame of 12 ms with 5 ms between the two drawing stamps is recorded as 7 ms.
            if (i >= 0)
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds - Stopwatch.GetElapsedTime(drawingBegan, drawingEnded).TotalMilliseconds;
        }
        // Only the median is wanted here, so the byte count is passed as zero.
        return new FrameCost([.. times.Order()], BytesEach: 0).Median;
    }
}
