namespace Korva.Client.UI.Widgets;

/// <summary>Shows a password while an eye toggle is on.</summary>
public sealed class InputPwdToggle : Component
{
    public TextField? IF;
    public Toggle? Eye;

    /// <summary>Without both its field and its eye, it does nothing.</summary>
    protected override void OnStart()
    {
        if (Eye is null || IF is null)
            return;
        Eye.Changed.Add(isOn => IF?.IsPassword = !isOn);
    }
}
