namespace Korva.Client.UI.Custom;

/// <summary>Lets an event at the end of a clip switch the object off.</summary>
public sealed class onAnimOverHide : Component
{
    public void HideThis() => Object.SetActive(false);
}
