namespace Korva.Client.UI.Widgets;

/// <summary>A transition without any animation.</summary>
public sealed class SceneTransitionImmediate : SceneTransition
{
    public override bool Process(float elapsedTime) => false;
}
