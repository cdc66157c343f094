using Korva.Platform.Animation;

namespace Korva.Client.UI.Widgets;

/// <summary>Lets a template's controls turn a panel from lying to standing and back, by its animator's triggers.</summary>
public sealed class EnginNodeAnimControl : Component
{
    Animator? anim;

    protected override void OnCreate() => anim = Get<Animator>();

    public void OnBlowUp() => anim.IfAlive()?.Trigger("H2V");

    public void OnShrink() => anim.IfAlive()?.Trigger("V2H");
}
