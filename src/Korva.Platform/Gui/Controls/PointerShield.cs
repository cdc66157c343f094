using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>An unseen sheet behind a pop-up that keeps the pointer from everything else, and tells when it is touched.</summary>
sealed class PointerShield : Graphic
{
    const float Everywhere = 1e6f;

    public Action? Touched { get; init; }

    public override void OnPress(UiPointer pointer) => Touched?.Invoke();

    public override void OnScroll(UiPointer pointer) => Touched?.Invoke();

    // Handled here, these do not reach the objects above.
    public override void OnClick(UiPointer pointer) { }

    public override void OnDrag(UiPointer pointer) { }

    protected override void OnCreate() => Rect.Size = new(Everywhere);

    protected override void BuildMesh(Mesh mesh) { }
}
