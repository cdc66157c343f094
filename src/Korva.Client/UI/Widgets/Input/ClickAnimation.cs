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

    public override void OnPress(UiPointer pointer) => Show(targetValue);

    public override void OnRelease(UiPointer pointer) => Show(oldValue);

    protected override void OnStart() => oldValue = animType == AnimType.SCALE ? Transform.LocalScale : Transform.LocalPosition;

    void Show(Vector3 value)
    {
        if (animType == AnimType.SCALE)
            Transform.LocalScale = value;
        else if (animType == AnimType.LOCALPOSITION)
            Transform.LocalPosition = value;
    }
}
