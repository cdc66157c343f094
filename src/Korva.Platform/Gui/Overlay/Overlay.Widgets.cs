/*
 * Turns the overlay's calls into controls that last from frame to frame. In each LateUpdate, Paint
 * runs the painters of the running components; their calls reach Take, which hands out the next
 * control of the pool or makes one under the current container. Paint then adds a tooltip if one
 * is due, hides the controls nobody asked for and sets the counts back to zero. Since a control is
 * matched by the order of calls, what it holds between frames goes with its place in that order,
 * not with the caller.
 */
using Korva.Platform.Input;
using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

// The calls are served by ordinary controls: a frame's nth call of a kind gets the nth control of that kind, and a window
// is a kind of its own for each identifier.
public sealed partial class Overlay
{
    const int MostRememberedHeights = 20000;

    /// <summary>In pixels: where a tooltip stands from the pointer, and the room around its text.</summary>
    static readonly Vector2 TooltipOffset = new(14, 20), TooltipPadding = new(8, 4);

    /// <summary>
    /// Delegates to the same static method compare equal, so passing OverlayWidget.MakeLabel anew
    /// in each call still finds the one pool.
    /// </summary>
    readonly Dictionary<(Action<OverlayWidget> Make, int Id), Pool> pools = [];
    /// <summary>
    /// Holds only plain text at TextSize, so the key needs neither size nor style.
    /// </summary>
    readonly Dictionary<(string Text, float Width), float> heights = [];
    readonly TextLayout ruler = new();
    SceneObject? root, container;

    void Paint()
    {
        painters.RemoveAll(static painter => painter.Owner.IsDestroyed);
        // By index, because a painter may call Add while it draws, which would break a foreach.
        for (int i = 0; i < painters.Count; i++)
        {
            // ScrollView puts the container back only if it returns normally, so each painter is
            // started from the root.
            container = null;
            if (painters[i].Owner.IsRunning)
                Log.Guard(painters[i].Draw);
        }
        container = null;
        // Comes before the hiding below, so that the tooltip's own control counts as used. The
        // search has ended by the time a new pool may be added.
        if (TooltipUnderPointer() is { } tooltip)
            PutTooltip(tooltip);

        foreach (var pool in pools.Values)
        {
            // With five controls made and three used, this hides those at 3 and 4.
            for (int i = pool.Used; i < pool.Widgets.Count; i++)
                pool.Widgets[i].Object.SetActive(false);
            pool.Used = 0;
        }
    }

    OverlayWidget Take(Action<OverlayWidget> make, string text, int id = 0)
    {
        var parent = container ?? (root ??= MakeRoot());
        if (!pools.TryGetValue((make, id), out var pool))
            pools[(make, id)] = pool = new();
        if (pool.Used == pool.Widgets.Count)
        {
            pool.Widgets.Add(UiRect.Create("Widget", parent, Anchor.TopLeft).Object.Add<OverlayWidget>());
            make(pool.Widgets[^1]);
        }

        var widget = pool.Widgets[pool.Used++];
        // The control may have stood in another window last frame. Moving it to the end keeps
        // siblings in the order of the calls.
        widget.Object.SetParent(parent);
        widget.Object.MoveToLast();
        widget.Object.SetActive(true);
        widget.Caption?.Text = text;
        return widget;
    }

    OverlayWidget Put(Action<OverlayWidget> make, Rect area, string text, string? tooltip = null)
    {
        var widget = Take(make, text);
        widget.PlaceAt(area);
        widget.Tooltip = tooltip;
        return widget;
    }

    string? TooltipUnderPointer()
    {
        foreach (var pool in pools.Values)
        {
            // Controls past Used still carry the tooltip of an earlier frame.
            for (int i = 0; i < pool.Used; i++)
            {
                if (pool.Widgets[i] is { Tooltip: { } tooltip } widget && UiEvents.IsUnderPointer(widget.Object))
                    return tooltip;
            }
        }
        return null;
    }

    /// <summary>Beside the pointer, and kept on the screen.</summary>
    void PutTooltip(string text)
    {
        var size = new Vector2(WidthOf(text), TextSize * 1.4f) + 2 * TooltipPadding;
        var pointer = new Vector2(Mouse.Position.X, Screen.Height - Mouse.Position.Y) + TooltipOffset;
        // The inner Max keeps the upper bound from going below zero when the tooltip is larger
        // than the screen; it then starts at the top left.
        var at = Vector2.Clamp(pointer, Vector2.Zero, Vector2.Max(Screen.Size - size, Vector2.Zero));
        Put(OverlayWidget.MakeTooltip, new(at, size), text);
    }

    void PutLabel(Rect area, string text, Color? color, float size, bool isInList)
    {
        var label = Put(OverlayWidget.MakeLabel, area, text).Caption!;
        (label.Color, label.Size, label.Wraps, label.IsRich) = (color ?? Skin.Text, size, isInList, !isInList);
    }

    /// <summary>Of plain text on one line, in whole pixels.</summary>
    float WidthOf(string text)
    {
        ruler.Shape(text, new(TextSize, IsBold: false, IsItalic: false), isRich: false, hasEvenDigits: false);
        return MathF.Ceiling(ruler.NaturalWidth);
    }

    float HeightOf(string text, float width)
    {
        if (heights.TryGetValue((text, width), out float height))
            return height;
        if (heights.Count == MostRememberedHeights)
            heights.Clear();
        ruler.Shape(text, new(TextSize, IsBold: false, IsItalic: false), isRich: false, hasEvenDigits: false);
        ruler.Arrange(new(0, 0, width, 0), Alignment.TopLeft, wraps: true, truncates: false, lineSpacing: 1);
        return heights[(text, width)] = MathF.Ceiling(ruler.Height) + 2;
    }

    static SceneObject MakeRoot()
    {
        var root = new SceneObject("Diagnostics overlay");
        root.KeepAcrossScenes();
        root.Add(new Canvas { SortingOrder = int.MaxValue }).Fit();
        return root;
    }

    /// <summary>
    /// The first Used widgets are taken in this frame; the rest are spare.
    /// </summary>
    sealed class Pool
    {
        public readonly List<OverlayWidget> Widgets = [];
        public int Used;
    }
}
