namespace Korva.Platform.Scenes;

/// <summary>Where an object is, within its parent and in the world. World values are worked out when asked for.</summary>
public class Transform : Component
{
    Vector3 localPosition;
    Matrix4x4 toWorld;
    Quaternion rotation;
    bool isStale = true;
    int version;

    public Transform? Parent => Object.Parent?.Transform;

    [Saved]
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value, value.AllFinite);
    }

    [Saved]
    public Quaternion LocalRotation { get; set => Change(ref field, value, value.AllFinite); } = Quaternion.Identity;

    [Saved]
    public Vector3 LocalScale { get; set => Change(ref field, value, value.AllFinite); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = (Parent is { } parent ? parent.Rotation.Inverted * value : value).Normalized;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>Exact unless a rotated object lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    /// <summary>Local to world, for row vectors as the base library has them.</summary>
    public ref readonly Matrix4x4 ToWorld => ref Fresh.toWorld;

    /// <summary>Differs from an earlier reading when the object may have moved in the world since.</summary>
    public int Version => Fresh.version;

    Transform Fresh => isStale ? Recalculate() : this;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>Along an axis that is scaled to nothing, the answer is 0.</summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Divide(LocalRotation.Inverted * ((Parent?.PointToLocal(point) ?? point) - LocalPosition), LocalScale);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Swings the object about a line through the world, turning it along.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        (Position, Rotation) = (centre + turn * (Position - centre), turn * Rotation);
    }

    internal void Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, LocalScale);
    }

    /// <summary>From this space to that of a transform above. It holds even while that one is scaled to nothing.</summary>
    internal Matrix4x4 ToAncestor(Transform ancestor) =>
        this == ancestor ? Matrix4x4.Identity : ToParent() * Parent!.ToAncestor(ancestor);

    /// <summary>The object has a new parent, or this transform a new object. Unlike the hooks, also called while inactive.</summary>
    internal virtual void OnRelinked() => MarkStale();

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 forZero = default) =>
        new(by.X == 0 ? forZero.X : value.X / by.X, by.Y == 0 ? forZero.Y : value.Y / by.Y, by.Z == 0 ? forZero.Z : value.Z / by.Z);

    // A part that is not finite would spoil this object, all below it and the drawing, so such a value is ignored, as a
    // slider ignores a NaN.
    void Change<T>(ref T slot, T value, bool isFinite) where T : IEquatable<T>
    {
        if (!isFinite || slot.Equals(value))
            return;
        slot = value;
        if (!isStale)
            MarkStale();
    }

    // Everything below a stale transform is stale too, so the walk stops where it meets one.
    void MarkStale()
    {
        isStale = true;
        foreach (var child in Object.Children)
        {
            if (!child.Transform.isStale)
                child.Transform.MarkStale();
        }
    }

    Matrix4x4 ToParent()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.X *= LocalScale.X;
        matrix.Y *= LocalScale.Y;
        matrix.Z *= LocalScale.Z;
        matrix.Translation = localPosition;
        return matrix;
    }

    Transform Recalculate()
    {
        toWorld = ToParent();
        rotation = LocalRotation;
        if (Parent is { } parent)
        {
            toWorld *= parent.ToWorld;
            rotation = parent.rotation * rotation;
        }
        isStale = false;
        version++;
        return this;
    }
}
