using System.Collections.Concurrent;

namespace Korva.Client.App;

/// <summary>The platform's log on the screen, with the frame rate and the memory in use. Four fingers, or F12, open and close it.</summary>
public sealed class QConsole : Component
{
    const int Fingers = 4, MostEntries = 2000;

    /// <summary>The most characters kept of a line or of its stack trace: a line may come whole from a peer.</summary>
    internal const int MostEntryLength = 2000;
    const float margin = 20, RowHeight = 28;

    static readonly Rect WipeButton = new(10, 10, 100, 50);

    static readonly (string Caption, string Tooltip) clearLabel = ("Clear", "Clear the contents of the console."),
        collapseLabel = ("Collapse", "Hide repeated messages."), scrollToBottomLabel = ("ScrollToBottom", "Scroll bar always at bottom");

    readonly ConcurrentQueue<LogLine> entries = [];
    readonly QFPSCounter fpsCounter = new();
    Rect windowRect;
    float scrollPos;
    bool scrollToBottom = true, collapse, mTouching;

    public bool showGUI { get; private set; }

    protected override void OnCreate()
    {
        windowRect = new(Screen.Width / 2 + margin, margin, Screen.Width / 2 - 2 * margin, Screen.Height - 2 * margin);
        Log.Written += Hear;
        Overlay.Add(this, Draw);
    }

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
        fpsCounter.CountAndDraw();
        QMemoryDetector.Draw();
        if (Overlay.Button(WipeButton, "清空数据"))
        {
            Preferences.DeleteAll();
            World.Quit();
        }
        windowRect = Overlay.Window(windowRect, "Console", DrawWindow);
    }

    void DrawWindow(Rect room)
    {
        var all = entries.ToArray();
        var shown = all.Where((line, i) => !collapse || i == 0 || line.Text != all[i - 1].Text).Select(Style).ToList();
        var list = room with { Height = room.Height - 2 * RowHeight };
        scrollPos = Overlay.ScrollView(list, scrollToBottom ? float.MaxValue : scrollPos, shown);

        var cell = new Rect(room.X, list.Y + list.Height, room.Width / 2, RowHeight);
        if (Overlay.Button(cell with { Width = cell.Width - margin }, clearLabel.Caption, clearLabel.Tooltip))
            entries.Clear();
        collapse = Overlay.Toggle(cell with { X = cell.Right }, collapse, collapseLabel.Caption, collapseLabel.Tooltip);
        scrollToBottom = Overlay.Toggle(cell with { Y = cell.Y + RowHeight, Width = room.Width }, scrollToBottom,
            scrollToBottomLabel.Caption, scrollToBottomLabel.Tooltip);
    }
}
