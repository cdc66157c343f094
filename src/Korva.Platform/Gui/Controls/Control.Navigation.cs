namespace Korva.Platform.Gui;

public abstract partial class Control
{
    /// <summary>Whether the pointer could work this: the keys must not reach behind a dialog.</summary>
    private protected bool IsReachable =>
        CanInteract && Canvases.ObjectAt(ScreenCenter) is var over && (over is null || over.IsWithin(Object) || Object.IsWithin(over));

    Vector2 ScreenCenter => Rect.LocalToScreen(Rect.Area.Center);

    public void Select() => UiEvents.Select(Object);

    /// <summary>Selects the nearest control that way, counting distance to the side as worse than distance ahead.</summary>
    public override void OnMove(UiEvent data)
    {
        // Its siblings count even when they are scrolled out of view.
        var from = ScreenCenter;
        var siblings = Object.Parent?.GetAllBelow<Control>().Where(other => other.Object.Parent == Object.Parent && other.CanInteract);
        Candidates().Union(siblings ?? []).Select(control => (control, Offset: control.ScreenCenter - from))
            .Where(other => Vector2.Dot(other.Offset, data.Direction) > 1)
            .OrderBy(other => other.Offset.LengthSquared() / Vector2.Dot(other.Offset, data.Direction))
            .FirstOrDefault().control?.SelectAndReveal();
    }

    /// <summary>Selects the control after the selected one in the hierarchy, round and round.</summary>
    internal static void SelectNext(bool backwards)
    {
        var controls = Candidates().ToList();
        if (backwards)
            controls.Reverse();
        if (controls.Count > 0)
            controls[(controls.FindIndex(control => control.Object == UiEvents.Selected) + 1) % controls.Count].Select();
    }

    void SelectAndReveal()
    {
        Object.GetAbove<ScrollView>()?.Reveal(Rect);
        Select();
    }

    static IEnumerable<Control> Candidates() => Stage.FindAll<Control>().Where(control =>
        control is not ScrollBar && control.CanInteract && Canvases.ObjectAt(control.ScreenCenter)?.IsWithin(control.Object) == true);
}
