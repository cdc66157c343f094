namespace Korva.Client.App;

/// <summary>The console's count of its own drawings a second.</summary>
sealed class QFPSCounter
{
    const float calcRate = 0.5f;

    int frameCount, fps;
    float rateDuration;
    bool hasMeasured;

    /// <summary>Counts this drawing, and gives the label: without a figure until a first one has been measured.</summary>
    public string Count()
    {
        frameCount++;
        if ((rateDuration += Time.UnscaledDelta) > calcRate)
            (fps, frameCount, rateDuration, hasMeasured) = ((int)(frameCount / rateDuration), 0, 0, true);
        return hasMeasured ? $"fps:{fps}" : "fps:";
    }
}
