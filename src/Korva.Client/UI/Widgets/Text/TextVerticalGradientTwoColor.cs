namespace Korva.Client.UI.Widgets;

/// <summary>Shades each letter of the label on its object from one colour to another: downwards, or from left to right.</summary>
public sealed class TextVerticalGradientTwoColor : MeshEffect
{
    public enum Mode
    {
        Vectical = 1,
        Horizontal,
    }

    public Mode ModifyMode = Mode.Vectical;
    public Color colorTop = Color.White, colorBottom = Color.White;

    public override void ModifyMesh(Mesh mesh)
    {
        for (int first = 0; first + 4 <= mesh.Vertices.Count; first += 4)
        {
            var quad = mesh.VertexSpan.Slice(first, 4);
            var middle = (quad[0].Position + quad[2].Position) / 2;
            foreach (ref var vertex in quad)
            {
                bool isFirst = ModifyMode == Mode.Vectical ? vertex.Position.Y > middle.Y : vertex.Position.X <= middle.X;
                vertex.Color = isFirst ? colorTop : colorBottom;
            }
        }
    }
}
