/*
 * Measures what 2,000 objects cost per frame while they do next to nothing. One world is measured
 * twice with the same objects, first without a window and then with one, so the difference between
 * the two medians is the price of drawing. The headless measurement has to come before
 * Window.Open.
 */
using Korva.Platform.Desktop;
using Korva.Platform.Frames;
using Korva.Platform.Rendering;
using Korva.Platform.Scenes;

namespace Korva.Dev.Benchmarks;

/// <summary>A frame in which nothing happens to many objects, each with an update hook, a waiting task and a small mesh in view.</summary>
sealed class IdleBenchmark : IBenchmark
{
    const int Objects = 2000, Columns = 40;

    public string Name => "idle";

    public IEnumerable<Figure> Run()
    {
        using var world = new World();
        Populate();
        var headless = FrameCost.Measure();
        Window.Open(new("Korva benchmark") { Size = (540, 960) });
        var drawn = FrameCost.Measure();
        return
        [
            new("frame of 2,000 idle objects, headless", headless.Median, "ms"),
            new("frame of 2,000 idle objects, each drawn", drawn.Median, "ms"),
            new("allocated in such a frame", Math.Max(headless.BytesEach, drawn.BytesEach), "bytes", 0),
        ];
    }

    static void Populate()
    {
        new SceneObject("Camera").Add<Camera>();
        var (mesh, material) = (new Mesh(), new Material(Shader.Unlit));
        mesh.AddQuad(new Vertex(new(0, 0, 0)), new(new(0, 0.5f, 0)), new(new(0.5f, 0.5f, 0)), new(new(0.5f, 0, 0)));
        for (int i = 0; i < Objects; i++)
        {
            var idle = new SceneObject("Idle");
            // A grid of 40 columns, with x from -20 to 19 and y from -25 to 24.
            idle.Transform.Position = new(i % Columns - Columns / 2, (i - Objects / 2) / Columns, 70);
            idle.Add(new MeshRenderer { Mesh = mesh, Material = material });
            // Both measurements together step 720 frames of 1/30 second, about 24 seconds, so this
            // wait does not end while they run.
            idle.Add<Idler>().StartTask([Wait.Seconds(1000)]);
        }
    }

    sealed class Idler : Component
    {
        protected override void OnUpdate() => _ = Transform.Position;
    }
}
