namespace Korva.Platform.Gui;

/// <summary>An object under the pointer, with what decides its place in the drawing order. Later drawn is greater.</summary>
readonly record struct UiHit(SceneObject Object, int CameraOrder, int SortingOrder, float Depth, int Sequence) : IComparable<UiHit>
{
    public int CompareTo(UiHit other) => (CameraOrder, SortingOrder, -Depth, Sequence)
        .CompareTo((other.CameraOrder, other.SortingOrder, -other.Depth, other.Sequence));
}
