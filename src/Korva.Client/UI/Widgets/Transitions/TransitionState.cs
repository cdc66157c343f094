namespace Korva.Client.UI.Widgets;

/// <summary>The phases of a <see cref="SceneTransition"/>, which go Out, Hold, In.</summary>
public enum TransitionState
{
    In,
    Out,
    Hold,
}
