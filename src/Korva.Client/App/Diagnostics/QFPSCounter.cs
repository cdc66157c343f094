namespace Korva.Client.App;

/// <summary>The console's count of its own drawings a second.</summary>
sealed class QFPSCounter
{
    const float calcRate = 0.5f;

    static readonly Rect Place = new(60, 80, 120, 20);

    int frameCount, fps;
    float rateDuration;

    public void CountAndDraw()
    {
        frameCount++;
        if ((rateDuration += Time.UnscaledDelta) > calcRate)
            (fps, frameCount, rateDuration) = ((int)(frameCount / rateDuration), 0, 0);
        Overlay.Label(Place, $"fps:{fps}");
    }
}
