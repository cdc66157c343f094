namespace Korva.Client.App;

/// <summary>The platform's log on the screen, with the frame rate and the memory in use. Four fingers, or F12, open and close it.</summary>
public sealed class QConsole : Component
{
    const int Fingers = 4, MostEntries = 2000, WindowId = 123456;

    /// <summary>The most characters kept of a line or of its stack trace: a line may come whole from a peer.</summary>
    internal const int MostEntryLength = 2000;
    const float RowHeight = 28, ToggleGap = 10, LeastButtonWidth = 60;

    /// <summary>In pixels: the room around the figures on their backing.</summary>
    const float FiguresPadding = 6;

    static readonly Rect WipeButton = new(10, 10, 100, 50);
    static readonly Color Red = new(1, 0, 0), Yellow = new(1, 1, 0);

    /// <summary>The first of the figures' rows: the frame rate, then the memory.</summary>
    static readonly Rect FiguresPlace = new(60, 80, 200, 20);

    /// <summary>Run at the end of each drawing of the window.</summary>
    readonly List<Action> onUpdateCallback = [];

    /// <summary>Run first in each overlay pass while the console is shown.</summary>
    readonly List<Action> onGUICallback = [];

    QFPSCounter? fpsCounter;
    QMemoryDetector? memoryDetector;
    public bool showGUI;

    /// <summary>The log's lines, oldest first. Any thread may write to the log, so the list is locked.</summary>
    readonly List<ConsoleMessage> entries = [];

    /// <summary>How far the list is scrolled down, in <c>Y</c>, while it does not follow the last line.</summary>
    Vector2 scrollPos;

    bool scrollToBottom = true, collapse, mTouching;
    const int margin = 20;
    Rect windowRect;

    readonly (string Caption, string Tooltip) clearLabel = ("Clear", "Clear the contents of the console."),
        collapseLabel = ("Collapse", "Hide repeated messages."), scrollToBottomLabel = ("ScrollToBottom", "Scroll bar always at bottom");

    protected override void OnCreate()
    {
        windowRect = new(Screen.Width * 0.5f + margin, margin, Screen.Width * 0.5f - 2 * margin, Screen.Height - 2 * margin);
        Overlay.Add(this, Draw);
    }

    protected override void OnStart()
    {
        (fpsCounter, memoryDetector) = (new(onUpdateCallback, onGUICallback), new(onGUICallback));
        Log.Written += Hear;
    }

    protected override void OnDestroy() => Log.Written -= Hear;

    protected override void OnUpdate()
    {
        bool isTouching = Touches.Real.Length == Fingers;
        showGUI ^= (isTouching && !mTouching) || Keyboard.WasPressed(Key.F12);
        mTouching = isTouching;
    }

    static (string Text, Color Color) Style(ConsoleMessage entry) => entry.type switch
    {
        ConsoleMessage.Kind.Exception => ($"{entry.message} || {entry.stackTrace}", Red),
        ConsoleMessage.Kind.Error => (entry.message, Red),
        ConsoleMessage.Kind.Warning => (entry.message, Yellow),
        _ => (entry.message, Color.White),
    };

    static string Cut(string text) => text.Length <= MostEntryLength ? text : $"{text[..MostEntryLength]}… ({text.Length} characters)";

    // The oldest lines go past the most kept: the log of a long run would otherwise fill the memory.
    void Hear(LogLine line)
    {
        lock (entries)
        {
            entries.Add(new(Cut(line.Text), Cut(line.StackTrace), ConsoleMessage.KindOf(line.Level)));
            if (entries.Count > MostEntries)
                entries.RemoveAt(0);
        }
    }

    void Draw()
    {
        if (!showGUI)
            return;
        if (fpsCounter is not null && memoryDetector is not null)
            DrawBacking([fpsCounter.Label, .. memoryDetector.Lines()]);
        onGUICallback.ForEach(static callback => callback());
        if (Overlay.Button(WipeButton, "清空数据"))
        {
            Preferences.DeleteAll();
            World.Quit();
        }
        windowRect = Overlay.Window(WindowId, windowRect, "Console", DrawWindow);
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
        ConsoleMessage[] all;
        lock (entries)
            all = [.. entries];
        var shown = all.Where((entry, i) => !collapse || i == 0 || entry.message != all[i - 1].message).Select(Style).ToList();

        // One row below the list: the toggles as wide as their words, the button in the rest. A window too narrow for that
        // gives the toggles a row of their own: on one row they would stand past the window's edge, out of reach.
        float collapseWidth = Overlay.ToggleWidth(collapseLabel.Caption), followWidth = Overlay.ToggleWidth(scrollToBottomLabel.Caption);
        float toggles = collapseWidth + ToggleGap + followWidth;
        bool isOneRow = room.Width >= LeastButtonWidth + ToggleGap + toggles;
        var list = room with { Height = room.Height - (isOneRow ? 1 : 2) * RowHeight };
        // To the end when it follows the last line: a wrapped line is taller than any fixed height a line, so no figure
        // counted from the lines would be sure to reach it.
        scrollPos = new(0, Overlay.ScrollView(list, scrollToBottom ? float.MaxValue : scrollPos.Y, shown));

        var row = new Rect(room.X, list.Y + list.Height, isOneRow ? room.Width - toggles - ToggleGap : room.Width, RowHeight);
        if (Overlay.Button(row, clearLabel.Caption, clearLabel.Tooltip))
        {
            lock (entries)
                entries.Clear();
        }
        row = isOneRow ? new(row.Right + ToggleGap, row.Y, collapseWidth, RowHeight) : new(room.X, row.Y + RowHeight, collapseWidth, RowHeight);
        collapse = Overlay.Toggle(row, collapse, collapseLabel.Caption, collapseLabel.Tooltip);
        row = new(row.Right + ToggleGap, row.Y, followWidth, RowHeight);
        scrollToBottom = Overlay.Toggle(row, scrollToBottom, scrollToBottomLabel.Caption, scrollToBottomLabel.Tooltip);
        onUpdateCallback.ForEach(static callback => callback());
    }
}
