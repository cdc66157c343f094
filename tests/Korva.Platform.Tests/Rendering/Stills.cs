using Korva.Platform.Rendering;

namespace Korva.Platform.Tests.Rendering;

/// <summary>A drawing world of 100 × 100 pixels, seen so that world x and y are the screen's.</summary>
public abstract class Stills : DrawingWorld
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected Stills(Quality? quality = null) : base(100, 100, quality) => Camera = AddCamera();

    protected Camera Camera { get; }

    protected static Camera AddCamera()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true, HalfHeight = 50 });
        camera.Transform.Position = new(50, 50, -100);
        return camera;
    }

    protected static Mesh Sheet(Rect area)
    {
        var mesh = new Mesh();
        mesh.AddQuad(At(0, 0), At(0, 1), At(1, 1), At(1, 0));
        return mesh;

        Vertex At(float u, float v) => new(new(area.Min + area.Size * new Vector2(u, v), 0), -Vector3.Forward, new(u, v));
    }

    protected static MeshRenderer Show(Color color, Rect? area = null, float depth = 0, Shader? shader = null)
    {
        var material = new Material(shader ?? (color.A < 1 ? Shader.Transparent : Shader.Unlit)) { Color = color };
        var renderer = new SceneObject("Sheet").Add(new MeshRenderer { Mesh = Sheet(area ?? new(0, 0, 100, 100)), Material = material });
        renderer.Transform.Position = new(0, 0, depth);
        return renderer;
    }
}
