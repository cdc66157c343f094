namespace Korva.Client.UI.Widgets;

/// <summary>Shows a password while an eye toggle is on.</summary>
public sealed class InputPwdToggle : Component
{
    public TextField? IF;
    public Toggle? Eye;

    protected override void OnStart() => Eye?.Changed.Add(isOn => IF?.IsPassword = !isOn);
}
