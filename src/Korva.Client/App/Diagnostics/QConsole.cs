using System.Collections.Concurrent;

namespace Korva.Client.App;

/// <summary>The platform's log on the screen, with the frame rate and the memory in use. Four fingers, or F12, open and close it.</summary>
public sealed class QConsole : Component
{
    const int Fingers = 4, MostEntries = 2000;

    /// <summary>The most characters kept of a line or of its stack trace: a line may come whole from a peer.</summary>
    internal const int MostEntryLength = 2000;
    const float margin = 20, RowHeight = 28, ToggleGap = 10, LeastButtonWidth = 60;

    /// <summary>Of the screen's height: the strip along the bottom where a screen keeps its controls, which the window leaves free.</summary>
    const float ControlsShare = 0.1f;

    /// <summary>In pixels: the room around the figures on their backing.</summary>
    const float FiguresPadding = 6;

    static readonly Rect WipeButton = new(10, 10, 100, 50);

    /// <summary>The first of the figures' rows: the frame rate, then the memory.</summary>
    static readonly Rect FiguresPlace = new(60, 80, 200, 20);

    /// <summary>Run at the end of each drawing of the window.</summary>
    readonly List<Action> onUpdateCallback = [];

    /// <summary>Run first in each overlay pass while the console is shown.</summary>
    readonly List<Action> onGUICallback = [];

    static readonly (string Caption, string Tooltip) clearLabel = ("Clear", "Clear the contents of the console."),
        collapseLabel = ("Collapse", "Hide repeated messages."), scrollToBottomLabel = ("ScrollToBottom", "Scroll bar always at bottom");

    readonly ConcurrentQueue<LogLine> entries = [];
    QFPSCounter? fpsCounter;
    QMemoryDetector? memoryDetector;
    Rect windowRect;
    float scrollPos;
    bool scrollToBottom = true, collapse, mTouching;

    public bool showGUI { get; private set; }

    protected override void OnCreate()
    {
        windowRect = new(
            Screen.Width / 2 + margin, margin, Screen.Width / 2 - 2 * margin, Screen.Height * (1 - ControlsShare) - 2 * margin);
        Log.Written += Hear;
        Overlay.Add(this, Draw);
    }

    protected override void OnStart() => (fpsCounter, memoryDetector) = (new(onUpdateCallback, onGUICallback), new(onGUICallback));

    protected override void OnDestroy() => Log.Written -= Hear;

    protected override void OnUpdate()
    {
        bool isTouching = Touches.Real.Length == Fingers;
        showGUI ^= (isTouching && !mTouching) || Keyboard.WasPressed(Key.F12);
        mTouching = isTouching;
    }

    static (string Text, Color Color) Style(LogLine line) => line.Level switch
    {
        LogLevel.Exception => ($"{line.Text} || {line.StackTrace}", Skin.Danger),
        LogLevel.Error => (line.Text, Skin.Danger),
        LogLevel.Warning => (line.Text, Skin.Amber),
        _ => (line.Text, Skin.Text),
    };

    static string Cut(string text) => text.Length <= MostEntryLength ? text : $"{text[..MostEntryLength]}… ({text.Length} characters)";

    void Hear(LogLine line)
    {
        entries.Enqueue(line with { Text = Cut(line.Text), StackTrace = Cut(line.StackTrace) });
        if (entries.Count > MostEntries)
            entries.TryDequeue(out _);
    }

    void Draw()
    {
        if (!showGUI)
            return;
        if (fpsCounter is not null)
            DrawBacking([fpsCounter.Label, .. QMemoryDetector.Lines()]);
        onGUICallback.ForEach(static callback => callback());
        if (Overlay.Button(WipeButton, "清空数据"))
        {
            Preferences.DeleteAll();
            World.Quit();
        }
        windowRect = Overlay.Window(windowRect, "Console", DrawWindow);
    }

    /// <summary>Under the figures, one to a row, so that they read over any scene.</summary>
    static void DrawBacking(string[] lines)
    {
        float width = lines.Max(Overlay.TextWidth);
        Overlay.Panel(new(FiguresPlace.X - FiguresPadding, FiguresPlace.Y - FiguresPadding,
            width + 2 * FiguresPadding, lines.Length * FiguresPlace.Height + 2 * FiguresPadding));
    }

    void DrawWindow(Rect room)
    {
        var all = entries.ToArray();
        var shown = all.Where((line, i) => !collapse || i == 0 || line.Text != all[i - 1].Text).Select(Style).ToList();

        // One row below the list: the toggles as wide as their words, the button in the rest. A window too narrow for that
        // gives the toggles a row of their own, so that no control is squeezed past reading.
        float collapseWidth = Overlay.ToggleWidth(collapseLabel.Caption), followWidth = Overlay.ToggleWidth(scrollToBottomLabel.Caption);
        float toggles = collapseWidth + ToggleGap + followWidth;
        bool isOneRow = room.Width >= LeastButtonWidth + ToggleGap + toggles;
        var list = room with { Height = room.Height - (isOneRow ? 1 : 2) * RowHeight };
        scrollPos = Overlay.ScrollView(list, scrollToBottom ? float.MaxValue : scrollPos, shown);

        var row = new Rect(room.X, list.Y + list.Height, isOneRow ? room.Width - toggles - ToggleGap : room.Width, RowHeight);
        if (Overlay.Button(row, clearLabel.Caption, clearLabel.Tooltip))
            entries.Clear();
        row = isOneRow ? new(row.Right + ToggleGap, row.Y, collapseWidth, RowHeight) : new(room.X, row.Y + RowHeight, collapseWidth, RowHeight);
        collapse = Overlay.Toggle(row, collapse, collapseLabel.Caption, collapseLabel.Tooltip);
        row = new(row.Right + ToggleGap, row.Y, followWidth, RowHeight);
        scrollToBottom = Overlay.Toggle(row, scrollToBottom, scrollToBottomLabel.Caption, scrollToBottomLabel.Tooltip);
        onUpdateCallback.ForEach(static callback => callback());
    }
}
