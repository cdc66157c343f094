namespace Korva.Client.App;

/// <summary>The console's count of its own drawings a second.</summary>
sealed class QFPSCounter
{
    const float calcRate = 0.5f;

    static readonly Rect Place = new(60, 80, 120, 20);

    int frameCount;
    float rateDuration;
    int fps;

    /// <summary>Counts at the end of each drawing of the console's window, and shows its figure first in each overlay pass.</summary>
    public QFPSCounter(List<Action> onUpdateCallback, List<Action> onGUICallback)
    {
        onUpdateCallback.Add(Count);
        onGUICallback.Add(() => Overlay.Label(Place, Label, Color.White));
    }

    public string Label => $"fps:{fps}";

    public void Reset() => (frameCount, rateDuration, fps) = (0, 0, 0);

    void Count()
    {
        frameCount++;
        if ((rateDuration += Time.Delta) > calcRate)
            (fps, frameCount, rateDuration) = ((int)(frameCount / rateDuration), 0, 0);
    }
}
