/*
 * Builds a grid of 250 buttons and runs three passes of 2,000 frames over it. The first pass's
 * time is thrown away, the second changes nothing, and the third rewrites one label in each frame.
 * Counters read on either side of the second pass give the meshes rebuilt and the bytes allocated
 * while the screen stands still.
 */
using System.Diagnostics;
using System.Numerics;
using Korva.Platform.Frames;
using Korva.Platform.Gui;
using Korva.Platform.Input;
using Korva.Platform.Rendering;
using Korva.Platform.Scenes;

namespace Korva.Dev.Benchmarks;

/// <summary>A frame of a screen of 250 buttons with their labels under the mouse, from the input to the list of draws.</summary>
sealed class UiBenchmark : IBenchmark
{
    const int Buttons = 250, Frames = 2000;

    public string Name => "ui";

    public IEnumerable<Figure> Run()
    {
        using var world = new World();
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true });
        // One label out of the 250, which the last pass changes.
        var label = BuildScreen(camera).GetBelow<Label>()!;
        var (canvases, draws) = (World.Service<Canvases>(), new DrawList());
        Inject.MouseMove(Screen.Size / 3);

        MillisecondsAFrame(() => { });
        // Read after the first pass, so the initial building of meshes is not counted. The same
        // variables become differences after the second pass.
        var (meshes, bytes) = (canvases.MeshesBuilt + canvases.SheetsMerged, GC.GetAllocatedBytesForCurrentThread());
        double still = MillisecondsAFrame(() => { });
        (meshes, bytes) = (canvases.MeshesBuilt + canvases.SheetsMerged - meshes, GC.GetAllocatedBytesForCurrentThread() - bytes);
        // The frame number gives the label a new text each time. Formatting it allocates, so the
        // byte count must be closed before this pass.
        double ticking = MillisecondsAFrame(() => label.Text = $"{Time.Frame}");
        // Meshes are a total for the pass, while bytes are divided by the frames in whole numbers:
        // a total under 2,000 shows as 0. The draw count is what the list holds after the last
        // pass.
        return
        [
            new("UI, 500 unchanged graphics: meshes rebuilt", meshes, "", Budget: 0),
            new("UI, 500 unchanged graphics: allocated a frame", bytes / Frames, "B", Budget: 0),
            new("UI, 500 unchanged graphics: a frame, without the drawing", still, "ms"),
            new("UI, 500 graphics: the same with a label that changes", ticking, "ms"),
            new("UI, 500 graphics: draw calls", draws.Count, ""),
        ];

        // Gives the mean over all frames, not a median. The change is made before the step, so
        // that the same frame has to deal with it.
        double MillisecondsAFrame(Action change)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < Frames; i++)
            {
                change();
                world.Step(1f / 30);
                draws.Gather(camera);
            }
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
        }
    }

    /// <summary>
    /// Each button carries a picture and a label, which makes the 500 graphics named in the
    /// figures.
    /// </summary>
    static SceneObject BuildScreen(Camera camera)
    {
        var screen = new SceneObject("Screen");
        screen.Add(new Canvas { Camera = camera });
        screen.Add<UiScaler>();
        screen.Add(new GridLayout { Cell = new(100, 68), Spacing = new Vector2(8) });
        for (int i = 0; i < Buttons; i++)
        {
            var button = UiRect.Create("Button", screen).Object;
            button.Add(new Picture { Color = Skin.Raised, Corners = 16 });
            button.Add<Button>();
            UiRect.Create("Label", button, Anchor.Fill).Object.Add(new Label { Text = $"{i} 号", Size = 28 });
        }
        return screen;
    }
}
