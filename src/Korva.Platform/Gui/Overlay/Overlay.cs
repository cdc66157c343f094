using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>
/// Diagnostics over everything else, drawn by calling for them anew in every frame. Rectangles are in the screen's pixels
/// from the top left, or from the top left of the window whose contents are being drawn.
/// </summary>
public sealed partial class Overlay
{
    public const float TextSize = 14;

    internal const float TitleHeight = 30;

    const float WindowPadding = 8;

    readonly List<(Component Owner, Action Draw)> painters = [];

    public Overlay() => World.On(FramePhase.LateUpdate, Paint);

    static Overlay Current => World.Service<Overlay>();

    /// <summary>Calls <paramref name="draw"/> once in every frame in which the component is running.</summary>
    public static void Add(Component owner, Action draw) => Current.painters.Add((owner, draw));

    /// <summary>One line of rich text, which may run over its rectangle.</summary>
    public static void Label(Rect area, string text, Color? color = null, float size = TextSize) =>
        Current.PutLabel(area, text, color, size, isInList: false);

    /// <summary>A dark backing, for what is drawn over it next to read on any scene.</summary>
    public static void Panel(Rect area) => Current.Put(OverlayWidget.MakePanel, area, "");

    /// <summary>Of plain text on one line, in whole pixels.</summary>
    public static float TextWidth(string text) => Current.WidthOf(text);

    /// <summary>True in the frame in which it is clicked.</summary>
    /// <param name="tooltip">Shown beside the pointer while it rests on the button.</param>
    public static bool Button(Rect area, string text, string? tooltip = null) =>
        Current.Put(OverlayWidget.MakeButton, area, text, tooltip).TakeUse();

    /// <summary>Returns the state, which the user may have changed.</summary>
    /// <param name="tooltip">Shown beside the pointer while it rests on the toggle.</param>
    public static bool Toggle(Rect area, bool isOn, string text, string? tooltip = null)
    {
        var widget = Current.Put(OverlayWidget.MakeToggle, area, text, tooltip);
        var toggle = widget.Get<Toggle>()!;
        if (!widget.TakeUse())
            toggle.IsOn = isOn;
        widget.TakeUse();
        return toggle.IsOn;
    }

    /// <summary>The width that a toggle needs for its box and its text, and no more.</summary>
    public static float ToggleWidth(string text) => OverlayWidget.ToggleIndent + Current.WidthOf(text);

    /// <summary>Returns where the window is after the user has dragged its title.</summary>
    /// <param name="id">Tells the window apart from the others, whatever order they are drawn in.</param>
    /// <param name="drawContents">Is given the room below the title.</param>
    public static Rect Window(int id, Rect area, string title, Action<Rect> drawContents)
    {
        var overlay = Current;
        var window = overlay.Take(OverlayWidget.MakeWindow, title, id);
        if (window.Object.GetBelow<OverlayGrip>()!.TakeDrag() is var drag && drag != Vector2.Zero)
            area = new(Vector2.Clamp(area.Min + drag, new(TitleHeight - area.Width, 0), Screen.Size - new Vector2(TitleHeight)), area.Size);
        window.PlaceAt(area);

        var outer = overlay.container;
        overlay.container = window.Object;
        Log.Guard(Rect.Between(new(WindowPadding, TitleHeight + WindowPadding), area.Size - new Vector2(WindowPadding)), drawContents);
        overlay.container = outer;
        return area;
    }

    /// <summary>
    /// A scroll view of wrapped lines of plain text, only those in view being drawn. Takes how far it is scrolled down, and
    /// returns that held to its ends and changed by the user.
    /// </summary>
    public static float ScrollView(Rect area, float scrolled, IEnumerable<(string Text, Color Color)> lines)
    {
        var overlay = Current;
        var widget = overlay.Put(OverlayWidget.MakeScrollView, area, "");
        var content = widget.Get<ScrollView>()!.Content!;
        if (scrolled == widget.LastScrolled)
            scrolled = content.AnchoredPosition.Y;

        content.Height = lines.Sum(line => overlay.HeightOf(line.Text, content.Width));
        widget.LastScrolled = scrolled = Scalar.Clamp(scrolled, 0, MathF.Max(content.Height - area.Height, 0));
        content.AnchoredPosition = content.AnchoredPosition with { Y = scrolled };

        var outer = overlay.container;
        overlay.container = content.Object;
        float top = 0;
        foreach (var (text, color) in lines)
        {
            float height = overlay.HeightOf(text, content.Width);
            if (top + height > scrolled - area.Height && top < scrolled + 2 * area.Height)
                overlay.PutLabel(new(0, top, content.Width, height), text, color, TextSize, isInList: true);
            top += height;
        }
        overlay.container = outer;
        return scrolled;
    }
}
