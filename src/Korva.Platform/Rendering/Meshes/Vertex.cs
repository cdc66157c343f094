using System.Runtime.InteropServices;

namespace Korva.Platform.Rendering;

/// <summary>A corner of a mesh, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Color Color;
    public Vector2 Uv, Uv1, Uv2, Uv3;

    public Vertex(Vector3 position, Color color, Vector2 uv = default) => (Position, Color, Uv) = (position, color, uv);

    /// <summary>Makes a white vertex.</summary>
    public Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default) : this(position, Color.White, uv) => Normal = normal;
}
