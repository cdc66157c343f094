namespace Korva.Client.UI.Widgets;

/// <summary>A dropdown that reports its clicks.</summary>
public sealed class CustomDropdown : Dropdown
{
    public delegate void VoidDelegate(SceneObject go, UiPointer kEvtData);

    public VoidDelegate? onClick;

    /// <summary>The component of that kind on the object, added when there is none.</summary>
    public static T GetOrAddComponent<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    public override void OnClick(UiPointer pointer)
    {
        base.OnClick(pointer);
        onClick?.Invoke(Object, pointer);
    }
}
