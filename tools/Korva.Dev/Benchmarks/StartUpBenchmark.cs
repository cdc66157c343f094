using System.Diagnostics;
using Korva.Client.App;
using Korva.Dev.Packing;
using Korva.Platform.Assets;
using Korva.Platform.Frames;

namespace Korva.Dev.Benchmarks;

/// <summary>The client from its settings to its scripts, without a window, and what its managers then cost in a frame.</summary>
sealed class StartUpBenchmark : IBenchmark
{
    const int MostFrames = 100;

    public string Name => "startup";

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("korva-bench-");
        try
        {
            var settings = new Settings { Package = $"{folder}/package", Data = $"{folder}/data" };
            var content = Packer.Gather().With([new BundleEntry("Lua/Main.lua", "function Main() end")]);
            Packer.Write(Packer.Package(content, settings), settings.Package);
            return Measure(settings);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Figure[] Measure(Settings settings)
    {
        var watch = Stopwatch.StartNew();
        using var world = new World();
        GameClient.Start(settings);
        while (AppFacade.Instance.LuaMgr is not { HasRunMain: true } && Time.Frame < MostFrames)
            world.Step(1f / AppConst.GameFrameRate);
        return
        [
            new("start-up, from the settings to the scripts' Main", watch.Elapsed.TotalMilliseconds, "ms"),
            new("allocated in an idle frame after it", FrameCost.Measure(frames: 200, warmUp: 150).BytesEach, "bytes", 0),
        ];
    }
}
