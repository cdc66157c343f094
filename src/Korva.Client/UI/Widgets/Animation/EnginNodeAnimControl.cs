using Korva.Platform.Animation;

namespace Korva.Client.UI.Widgets;

/// <summary>Lets a template's controls turn a panel from lying to standing and back, by its animator's triggers.</summary>
public sealed class EnginNodeAnimControl : Component
{
    public void OnBlowUp() => Get<Animator>()?.Trigger("H2V");

    public void OnShrink() => Get<Animator>()?.Trigger("V2H");
}
