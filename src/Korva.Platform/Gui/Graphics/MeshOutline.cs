namespace Korva.Platform.Gui;

/// <summary>Outlines a graphic with copies of it all around.</summary>
public sealed class MeshOutline() : MeshCopies(Directions)
{
    const int Directions = 8;

    [Saved(IsMain = true)]
    public float Width { get; set => Change(ref field, value); } = 2;

    private protected override Vector2 OffsetOf(int copy) =>
        MathF.SinCos(MathF.Tau * copy / Directions) is var (sin, cos) ? new Vector2(cos, sin) * Width : default;
}
