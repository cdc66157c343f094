namespace Korva.Platform.Gui;

/// <summary>The components of one object that drawing and hit tests care about. All but the canvas are null unless running.</summary>
readonly struct UiParts
{
    public readonly Canvas? Canvas;
    public readonly UiGroup? Group;
    public readonly Graphic? Graphic;
    public readonly StencilMask? Mask;
    public readonly RectClip? Clip;
    public readonly Control? Control;

    public UiParts(SceneObject target)
    {
        foreach (var component in target.Components[1..])
        {
            Canvas ??= component as Canvas;
            if (!component.IsRunning)
                continue;
            Group ??= component as UiGroup;
            Graphic ??= component as Graphic;
            Mask ??= component as StencilMask;
            Clip ??= component as RectClip;
            Control ??= component as Control;
        }
    }
}
