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

    /// <summary>
    /// Given in bytes where a colour takes parts from 0 to 1, so that they draw as opaque white until a template or a script
    /// gives real ones.
    /// </summary>
    public Color colorTop = new(249, 238, 170, 255), colorBottom = new(181, 221, 137, 255);

    public override void ModifyMesh(Mesh mesh)
    {
        // A letter is a quad of four corners, whose middle is that of two opposite ones.
        for (int first = 0; first + 4 <= mesh.Vertices.Count; first += 4)
        {
            var quad = mesh.VertexSpan.Slice(first, 4);
            var middle = (quad[0].Position + quad[2].Position) / 2;
            foreach (ref var vertex in quad)
            {
                bool isFirst = ModifyMode == Mode.Vectical ? vertex.Position.Y > middle.Y : vertex.Position.X <= middle.X;
                vertex.Color = InBytes(isFirst ? colorTop : colorBottom);
            }
        }
    }

    /// <summary>As a vertex holds a colour: each part within 0..1, in steps of 1/255.</summary>
    static Color InBytes(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    static float Byte(float part) => MathF.Round(Scalar.Clamp01(part) * 255) / 255;
}
