namespace Korva.Client.UI.Widgets;

/// <summary>A transition that takes a set time to fade out. With a progress bar, it counts to 100 before the scene takes the stage.</summary>
public sealed class SceneFadeTransition : SceneTransition
{
    const int FullCount = 100;

    public float FadeInDuration = 1, FadeOutDuration = 1;

    /// <summary>How far the fade has come, 0..1.</summary>
    public float m_progress;

    SceneObject? m_kProgressBar;

    public override bool Process(float elapsedTime)
    {
        bool isIn = m_kState == TransitionState.In;
        float duration = isIn ? FadeInDuration : FadeOutDuration;
        float share = duration > 0 ? elapsedTime / duration : 1;
        m_progress = Scalar.SmoothStep(isIn ? 1 - share : share);
        return elapsedTime < duration;
    }

    protected override void OnStart()
    {
        m_kProgressBar = Object.Child("Background/ProgressBar");
        StartTask(DoProgress());
    }

    IEnumerable<Wait> DoProgress()
    {
        yield return Wait.Until(() => m_kProgressBar is not null && m_kAsync is not null);
        var load = m_kAsync!;
        load.AllowActivation = false;
        for (int count = 0; count < FullCount;)
        {
            if (count < (load.Progress < SceneLoad.Ready ? (int)(load.Progress * FullCount) : FullCount))
                count++;
            yield return Wait.EndOfFrame;
        }
        load.AllowActivation = true;
    }
}
