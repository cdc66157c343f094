/*
 * Builds a synthetic match scene in a world of its own, without the game, and lets FrameCost time
 * it. Measure opens the window, places the camera, then adds the stadium, 22 copies of the
 * Mannequin figure and the overlay panels before the first frame is stepped. Stadium and panels
 * are both made of quads from AddSheet. The layout and the random seed are fixed, so each run
 * draws the same scene.
 */
using System.Numerics;
using Korva.Dev.Packing;
using Korva.Platform.Assets;
using Korva.Platform.Desktop;
using Korva.Platform.Frames;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using Korva.Platform.Scenes;

namespace Korva.Dev.Benchmarks;

/// <summary>The renderer alone, under the load of a match: 22 running figures, textured ground and stands, and panels on top.</summary>
sealed class DrawingBenchmark : IBenchmark
{
    public string Name => "drawing";

    public IEnumerable<Figure> Run()
    {
        var cost = Measure();
        return
        [
            new("22 skinned figures in a stadium, 540 × 960, median frame", cost.Median, "ms"),
            new("the same, 99th percentile", cost.Percentile(99), "ms", 33),
            new("allocated in such a frame", cost.BytesEach, "bytes", 0),
        ];
    }

    static FrameCost Measure()
    {
        using var world = new World();
        Window.Open(new("Korva benchmark") { Size = (540, 960) });
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 40, Background = Color.Parse("#8FC1F0") });
        camera.Transform.Position = new(2, 7, -22);
        camera.Transform.LookAt(new(0, 0, 2));

        AddStadium();
        var figure = new ContentSet(Mannequin.Files()).Load<Template>(Mannequin.Path);
        for (int i = 0; i < 22; i++)
        {
            // Four columns 2.2 apart, each figure 1.1 further back than the last and turned 50
            // degrees more: figure 5 stands at x -1.1, z -0.5, turned by 250.
            var transform = figure.Instantiate().Transform;
            (transform.Position, transform.Euler) = (new(i % 4 * 2.2f - 3.3f, 0, i * 1.1f - 6), new(0, i * 50, 0));
        }
        AddPanels();
        return FrameCost.Measure();
    }

    static void AddStadium()
    {
        var random = new Random(1);
        // Integer division makes i % 512 / 256 either 0 or 1, so the right half gets 0.4 more
        // white: its mix runs from 0.4 to 1, the left half's from 0 to 0.6.
        var speckles = new Texture(512, 512) { Sampling = Sampling.Repeat | Sampling.Mipmaps };
        for (int i = 0; i < 512 * 512; i++)
            speckles.SetPixel(i % 512, i / 512, Color.Mix(new(0.7f, 0.7f, 0.7f), Color.White, random.NextSingle() * 0.6f + i % 512 / 256 * 0.4f));

        var mesh = new Mesh();
        AddSheet(mesh, new(-60, 0, -40), new(120, 0, 0), new(0, 0, 80), Color.Parse("#3F9B3A"));
        // 20 tiers of 50 blocks give 1,000 quads. Blocks are 2.3 wide at a spacing of 2.4, which
        // leaves a gap of 0.1, and each tier starts 0.5 higher and 1 further back.
        for (int tier = 0; tier < 20; tier++)
        {
            for (int block = 0; block < 50; block++)
                AddSheet(mesh, new(block * 2.4f - 60, tier * 0.5f, 40 + tier), new(2.3f, 0, 0), new(0, 0.5f, 1), Color.Parse("#7080C0"));
        }
        new SceneObject("Stadium").Add(new MeshRenderer { Mesh = mesh, Material = new(Shader.Lit) { MainTexture = speckles } });
    }

    static void AddPanels()
    {
        var mesh = new Mesh();
        // Panels 0 to 9 fill two rows at heights 0 and 60; for 10 to 19, i / 5 is 2 or 3, which
        // puts their rows at 840 and 900, near the top of the 960 high window.
        for (int i = 0; i < 20; i++)
            AddSheet(mesh, new(i % 5 * 108, i < 10 ? i / 5 * 60 : 720 + i / 5 * 60, 0), new(100, 0, 0), new(0, 56, 0), new(0, 0, 0, 0.6f));
        var material = new Material(Shader.Transparent);
        Scenery.AddOverlay(draws =>
        {
            // A quad is six indices, so each panel becomes a draw of its own, 20 in all, instead
            // of one for the whole mesh.
            for (int first = 0; first < mesh.Indices.Count; first += 6)
                draws.AddInOrder([new(mesh, first, 6, material, Matrix4x4.Identity)], 0, default);
        });
    }

    static void AddSheet(Mesh mesh, Vector3 corner, Vector3 right, Vector3 up, Color color)
    {
        mesh.AddQuad(At(corner), At(corner + up), At(corner + up + right), At(corner + right));

        // Crossing up with right makes the ground's normal point along +Y. Texture coordinates
        // come from X and Z, so the texture repeats every 10 units.
        Vertex At(Vector3 position) => new(position, color, position.XZ / 10) { Normal = Vector3.Cross(up, right).Normalized };
    }
}
