namespace Korva.Platform.Gui;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : UiComponent
{
    /// <summary>Whether the user may switch off the one that is on.</summary>
    public bool AllowsNone;

    internal List<Toggle> Members { get; } = [];

    public void SwitchOff(Toggle? except = null)
    {
        foreach (var member in Members.FindAll(member => member != except))
            member.IsOn = false;
    }
}
