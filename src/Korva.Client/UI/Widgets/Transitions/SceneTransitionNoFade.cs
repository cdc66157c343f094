namespace Korva.Client.UI.Widgets;

/// <summary>The shortest transition: it has no outgoing phase, and never calls <see cref="SceneTransition.PrepareFunc"/>.</summary>
public sealed class SceneTransitionNoFade : SceneTransition
{
    // Nothing gives it a bar, so its progress waits for good and the load is never let through from here.
    readonly SceneObject? m_kProgressBar = null;

    public override bool Process(float elapsedTime)
    {
        if (m_kState == TransitionState.Hold)
            StartTask(DoProgress());
        return false;
    }

    protected override IEnumerable<Wait> DoTransition()
    {
        yield return Wait.For(Hold());
        while (Process(0))
            yield return Wait.Frame;
        yield return Wait.For(LoadScene());
        m_kState = TransitionState.In;
        yield return Wait.For(Finish());
    }

    IEnumerable<Wait> DoProgress()
    {
        yield return Wait.Until(() => m_kProgressBar is not null && m_kAsync is not null);
        m_kAsync!.AllowActivation = true;
    }
}
