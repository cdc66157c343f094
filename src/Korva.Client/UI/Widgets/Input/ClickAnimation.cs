namespace Korva.Client.UI.Widgets;

/// <summary>Moves or scales its object while that is pressed.</summary>
public sealed class ClickAnimation : UiComponent
{
    public enum AnimType
    {
        LOCALPOSITION,
        SCALE,
    }

    public AnimType animType;
    public Vector3 targetValue;

    Vector3 oldValue;
    bool isPressed;

    public override void OnPress(UiPointer pointer)
    {
        isPressed = true;
        Show(targetValue);
    }

    public override void OnRelease(UiPointer pointer) => Release();

    // Hidden while pressed, it hears no release, and would come back pressed.
    protected override void OnDisable()
    {
        if (isPressed)
            Release();
    }

    protected override void OnStart() => oldValue = animType == AnimType.SCALE ? Transform.LocalScale : Transform.LocalPosition;

    void Release()
    {
        isPressed = false;
        Show(oldValue);
    }

    void Show(Vector3 value)
    {
        if (animType == AnimType.SCALE)
            Transform.LocalScale = value;
        else if (animType == AnimType.LOCALPOSITION)
            Transform.LocalPosition = value;
    }
}
