namespace Korva.Platform.Rendering;

/// <summary>A component that cameras draw with materials, while it is enabled.</summary>
public abstract class Renderer : Component, IDrawSource
{
    readonly List<Material> ownMaterials = [];

    /// <summary>One for each sub-mesh. Changing one of these changes every renderer that shares it; see <see cref="OwnMaterial"/>.</summary>
    public Material?[] Materials = [];

    /// <summary>Transparent things are drawn from the lowest order to the highest, canvases among them.</summary>
    public int SortingOrder;

    /// <summary>The first of the <see cref="Materials"/>.</summary>
    [Saved(IsShorthand = true)]
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether a running camera has it in view.</summary>
    public bool IsVisible
    {
        get
        {
            foreach (var camera in Scenery.Current.Cameras)
            {
                if (IsRunning && camera.Sees(Object.Layer) && new Frustum(camera.ToClip).Touches(Bounds))
                    return true;
            }
            return false;
        }
    }

    /// <summary>The material at that index, first swapped for a copy that this renderer alone has and that ends with it.</summary>
    public Material OwnMaterial(int index = 0)
    {
        if (index < 0 || index >= Materials.Length || Materials[index] is not { } material)
            throw new ArgumentOutOfRangeException(nameof(index), $"\"{Name}\" has no material {index}.");
        if (ownMaterials.Contains(material))
            return material;

        // The array may be another renderer's too.
        Materials = [.. Materials];
        ownMaterials.RemoveAll(own => !Materials.Contains(own));
        ownMaterials.Add(Materials[index] = new(material));
        return ownMaterials[^1];
    }

    void IDrawSource.Submit(Camera camera, DrawList draws)
    {
        if (!camera.Sees(Object.Layer) || Bounds is var bounds && !draws.Frustum.Touches(bounds) || Shape(camera) is not { } shape)
            return;
        for (int i = 0; i < Materials.Length; i++)
        {
            // Materials beyond the sub-meshes draw the last one again.
            var (first, count) = shape.SubMesh(Math.Min(i, shape.SubMeshCount - 1));
            if (Materials[i] is { } material)
                draws.Add(new(shape, first, count, material, ShapeToWorld), SortingOrder, bounds.Center);
        }
    }

    private protected virtual Matrix4x4 ShapeToWorld => Transform.ToWorld;

    /// <summary>The triangles to draw now. Asked only when the camera has the bounds in view.</summary>
    private protected abstract Mesh? Shape(Camera camera);

    protected override void OnEnable() => Scenery.Add(this);

    protected override void OnDisable() => Scenery.Remove(this);

    protected override void OnDestroy() => ownMaterials.ForEach(material => material.DestroyNow());
}
