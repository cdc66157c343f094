namespace Korva.Platform.Rendering;

/// <summary>Draws what lies along its object's forward direction, to the screen or into a target, once a frame while it runs.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView = 60;

    public bool IsOrthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float HalfHeight = 5;

    public float Near = 0.3f, Far = 1000;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order;

    /// <summary>One bit for each of the <see cref="Layers"/> that it shows.</summary>
    public int LayerMask = Layers.All;

    public Clearing Clearing;
    public Color Background = Color.Black;

    /// <summary>The part of the screen or the target that it fills, 0..1.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Null for the screen.</summary>
    public RenderTarget? Target;

    /// <summary>The running camera that is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Scenery.Current.Cameras.Find(static camera => camera.Object.Tag == MainTag);

    public Rect PixelRect => (Target.IfAlive()?.Size ?? Screen.Size) is var size ? new(Viewport.Min * size, Viewport.Size * size) : default;

    public float Aspect => PixelRect is { IsEmpty: false } rect ? rect.Width / rect.Height : 1;

    /// <summary>From the world to the graphics device's clip space. The object's scale plays no part.</summary>
    internal Matrix4x4 ToClip
    {
        get
        {
            var toView = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);
            var scale = Vector2.One / HalfSizeAt(1);
            float depth = Far - Near;
            return toView * (IsOrthographic
                ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0));
        }
    }

    /// <summary>Draws now, whether or not the camera is enabled. False when there is no graphics device.</summary>
    public bool Render()
    {
        World.FindService<GraphicsDevice>()?.Painter.Paint(this);
        return Graphics.IsAvailable;
    }

    public bool Sees(int layer) => Layers.Contains(LayerMask, layer);

    /// <summary>Half the width and height of the view at a distance along the forward direction.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? HalfHeight : depth * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2));

    /// <summary>x and y run 0..1 from the bottom left; z is the distance along the forward direction.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Transform.Rotation.Inverted * (point - Transform.Position);
        var half = HalfSizeAt(seen.Z);
        return new(half.Y == 0 ? Vector2.Zero : seen.XY / half / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.Rotation * new Vector3((point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z);

    /// <summary>x and y are pixels from the bottom left; z is the distance along the forward direction.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = WorldToViewport(point);
        return new(PixelRect.Min + seen.XY * PixelRect.Size, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z));

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = ((screenPoint - PixelRect.Min) / PixelRect.Size * 2 - Vector2.One) * HalfSizeAt(1);
        var direction = IsOrthographic ? Vector3.Forward : new Vector3(across, 1).Normalized;
        return new(ScreenToWorld(new(screenPoint, Near)), Transform.Rotation * direction);
    }

    protected override void OnEnable() => Scenery.Current.Cameras.Add(this);

    protected override void OnDisable() => Scenery.Current.Cameras.Remove(this);
}
