namespace Korva.Client.UI.Widgets;

/// <summary>The shortest transition: it has no outgoing phase, and never calls <see cref="SceneTransition.PrepareFunc"/>.</summary>
public sealed class SceneTransitionNoFade : SceneTransition
{
    public override bool Process(float elapsedTime) => false;

    protected override IEnumerable<Wait> DoTransition()
    {
        yield return Wait.For(Hold());
        yield return Wait.For(LoadScene());
        m_kState = TransitionState.In;
        yield return Wait.For(Finish());
    }
}
