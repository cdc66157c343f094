namespace Korva.Client.UI.Widgets;

/// <summary>A dropdown that reports its clicks.</summary>
public sealed class CustomDropdown : Dropdown
{
    public Action<SceneObject, UiPointer>? onClick { get; set; }

    public override void OnClick(UiPointer pointer)
    {
        base.OnClick(pointer);
        onClick?.Invoke(Object, pointer);
    }
}
