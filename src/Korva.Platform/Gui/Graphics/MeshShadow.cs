namespace Korva.Platform.Gui;

/// <summary>A hard shadow: one copy of the graphic.</summary>
public sealed class MeshShadow() : MeshCopies(1)
{
    [Saved(IsMain = true)]
    public Vector2 Offset { get; set => Change(ref field, value); } = new(3, -3);

    private protected override Vector2 OffsetOf(int copy) => Offset;
}
