/*
 * Checks the overlay, whose controls are declared anew by calls in each frame. A test registers a
 * drawing callback with an owner, steps the world, and inspects the labels that result. The calls
 * return the new window rect, scroll offset and toggle state, which Draw keeps in fields and
 * passes back in the next frame.
 */
using Korva.Platform.Gui;
using Korva.Platform.Input;

namespace Korva.Platform.Tests.Gui;

public sealed class OverlayTests : UiWorld
{
    readonly List<(string, Color)> lines =
        [.. Enumerable.Range(0, 2000).Select(i => ($"line {i}: 日志 <b>as it came</b>, long enough to wrap", Skin.Amber))];
    Rect window = new(200, 20, 300, 600);
    float scrolled;
    bool isPinned;
    int clicks;

    [Fact]
    public void CallsInEachFrameMakeAWorkingWindow()
    {
        this.OpenWindow();
        var owner = new SceneObject("Owner").Add<UiGroup>();
        Overlay.Add(owner, Draw);
        Step();

        Drag(FromTop(300, 30), FromTop(250, 130));
        Assert.Equal(new(150, 120, 300, 600), window);
        Click(FromTop(50, 30));
        Inject.MouseMove(FromTop(300, 400));
        Inject.Wheel(new(0, -1));
        StepSeconds(1);
        Assert.Equal((1, 60), (clicks, MathF.Round(scrolled)));

        // The window now spans x 150 to 450 and y 120 to 720, so this point is on the Follow
        // toggle at its lower end.
        Click(FromTop(170, 695));
        Step(2);
        Screenshots.Take("overlay");
        var labels = Stage.FindAll<Label>();
        Assert.Contains(labels, label => label.Text.StartsWith("line 1999"));
        // Far fewer labels than the 2000 lines shows that rows out of view get none.
        Assert.InRange(labels.Count, 10, 100);

        owner.Enabled = false;
        Step();
        Assert.Empty(Stage.FindAll<Graphic>());
    }

    [Fact]
    public void ATooltipShowsWhileThePointerRestsOnItsControl()
    {
        this.OpenWindow();
        Overlay.Add(new SceneObject("Owner").Add<UiGroup>(), () =>
        {
            Overlay.Button(new(10, 10, 100, 50), "Clear", "Clear the contents of the console.");
            Overlay.Toggle(new(10, 70, 100, 30), false, "Collapse", "Hide repeated messages.");
        });
        foreach (var (pointer, tooltip) in ((Vector2, string?)[])
            [(FromTop(50, 30), "Clear the contents of the console."), (FromTop(20, 85), "Hide repeated messages."), (FromTop(300, 300), null)])
        {
            Inject.MouseMove(pointer);
            Step(2);
            string[] expected = tooltip is null ? ["Clear", "Collapse"] : ["Clear", "Collapse", tooltip];
            Assert.Equal(expected.Order(), Stage.FindAll<Label>().Where(label => label.Object.IsActive).Select(label => label.Text).Order());
        }
    }

    [Fact]
    public void AWindowKeepsItsOwnControlsWhicheverOrderTheWindowsAreDrawnIn()
    {
        this.OpenWindow();
        bool isSwapped = false;
        Overlay.Add(new SceneObject("Owner").Add<UiGroup>(), () =>
        {
            foreach (int id in isSwapped ? [2, 1] : (int[])[1, 2])
                Overlay.Window(id, new(id * 200, 20, 150, 300), $"Window {id}", static _ => { });
        });
        Step();
        var first = TitlesBy();
        isSwapped = true;
        Step();
        // The titles must sit on the same objects after the swap, which holds only if windows are
        // matched by id and not by the order of calls.
        Assert.Equal(first, TitlesBy());

        static Dictionary<string, SceneObject> TitlesBy() =>
            Stage.FindAll<Label>().Where(label => label.Text.StartsWith("Window")).ToDictionary(label => label.Text, label => label.Object);
    }

    /// <summary>
    /// Overlay rects count y from the top, the pointer from the bottom of a screen 960 high.
    /// </summary>
    static Vector2 FromTop(float x, float y) => new(x, 960 - y);

    void Draw()
    {
        Overlay.Label(new(10, 70, 70, 50), "<color=red>FPS:30.00</color>", size: 20);
        clicks += Overlay.Button(new(10, 10, 100, 50), "清空") ? 1 : 0;
        window = Overlay.Window(1, window, "Log", room =>
        {
            // The list leaves 36 at the lower end for a toggle of 30 and a gap of 6. While pinned,
            // an offset beyond any length holds the list at its last line.
            scrolled = Overlay.ScrollView(room with { Height = room.Height - 36 }, isPinned ? float.MaxValue : scrolled, lines);
            isPinned = Overlay.Toggle(room with { Y = room.Top - 30, Height = 30 }, isPinned, "Follow");
        });
    }
}
