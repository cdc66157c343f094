using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>Something that a canvas draws: it builds a mesh in its rectangle's space whenever that has been marked dirty.</summary>
public abstract class Graphic : UiComponent
{
    bool isDirty = true;
    (Texture? Texture, float Density, int Generation) builtFor;

    [Saved]
    /// <summary>A colour with a channel that is not finite is ignored.</summary>
    public Color Color
    {
        get;
        set
        {
            if (value.AllFinite)
                SetForMesh(ref field, value);
        }
    } = Color.White;

    /// <summary>Null for the plain one.</summary>
    [Saved]
    public Material? Material { get; set => SetForMesh(ref field, value); }

    public bool TakesPointer = true;

    /// <summary>Multiplies the finished mesh's colours, and may exceed 1. Controls show their state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Null to draw with the material's own.</summary>
    public virtual Texture? Texture => null;

    /// <summary>The mesh after its effects, built now if need be.</summary>
    public Mesh Mesh
    {
        get
        {
            Prepare(Object.GetAbove<Canvas>()?.Root.Density ?? 1);
            return BuiltMesh;
        }
    }

    /// <summary>The window's pixels to one unit, for the mesh that is being built.</summary>
    protected float Density => builtFor.Density;

    internal Mesh BuiltMesh => field ??= new();
    internal int MeshVersion { get; private set; }
    internal Rect Bounds { get; private set; }

    /// <summary>False when every vertex is transparent.</summary>
    internal bool HasInk { get; private set; }

    internal bool HasEffects { get; private set; }

    /// <summary>How many copies of its own mesh the effects have laid one over another, the graphic itself last; 1 when
    /// they made no copies, or changed it otherwise.</summary>
    internal int Layers { get; private set; } = 1;

    /// <summary>How many of the mesh's indices draw one layer.</summary>
    internal int LayerIndices => BuiltMesh.Indices.Count / Layers;
    internal virtual PixelSnap Snap => PixelSnap.None;

    public virtual void MarkMeshDirty() => isDirty = true;

    /// <summary>Whether the pointer hits this at a point within its rectangle.</summary>
    public virtual bool IsHitAt(Vector2 local) => true;

    /// <summary>The upright box around a rectangle once it has been transformed.</summary>
    internal static Rect BoxAround(Rect area, in Matrix4x4 transform)
    {
        var center = Vector2.Transform(area.Center, transform);
        var size = Vector2.Abs(transform.X.AsVector2() * area.Width) + Vector2.Abs(transform.Y.AsVector2() * area.Height);
        return new(center - size / 2, size);
    }

    internal void Prepare(float density)
    {
        var texture = Texture;
        var atlas = World.Service<UiAtlas>();
        var needs = (texture, density, texture == atlas.Texture ? atlas.Generation : 0);
        if (!isDirty && builtFor == needs)
            return;

        (builtFor, isDirty) = (needs, false);
        BuiltMesh.Clear();
        Log.Guard(this, static graphic => graphic.BuildWithEffects());
        Measure();
        MeshVersion++;
        World.Service<Canvases>().MeshesBuilt++;
    }

    /// <summary>Fills the empty mesh, best with quads: effects expect them.</summary>
    protected abstract void BuildMesh(Mesh mesh);

    protected void SetForMesh<T>(ref T slot, T value)
    {
        if (Store(ref slot, value))
            MarkMeshDirty();
    }

    /// <summary>Stores a setting that bears on both the mesh and the size that this wishes for.</summary>
    protected bool SetForSize<T>(ref T slot, T value)
    {
        if (!Store(ref slot, value))
            return false;
        MarkMeshDirty();
        if (IsRunning)
            Layouts.MarkDirty(Object);
        return true;
    }

    protected override void OnEnable()
    {
        MarkMeshDirty();
        Layouts.MarkDirty(Object);
    }

    protected override void OnDisable() => Layouts.MarkDirty(Object);

    protected internal override void OnResized() => MarkMeshDirty();

    void BuildWithEffects()
    {
        BuildMesh(BuiltMesh);
        HasEffects = false;
        int own = BuiltMesh.Indices.Count;
        bool isLayered = own > 0;
        for (int i = 0; i < Object.Components.Length; i++)
        {
            if (Object.Components[i] is not MeshEffect effect || !(effect.IsRunning || (effect.AppliesWhileDisabled && effect.IsAlive())))
                continue;
            HasEffects = true;
            int before = BuiltMesh.Indices.Count;
            effect.ModifyMesh(BuiltMesh);
            isLayered &= effect is MeshCopies || BuiltMesh.Indices.Count == before;
        }
        Layers = isLayered && BuiltMesh.Indices.Count % own == 0 ? BuiltMesh.Indices.Count / own : 1;
    }

    void Measure()
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        HasInk = false;
        foreach (ref readonly var vertex in BuiltMesh.VertexSpan)
        {
            (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
            HasInk |= vertex.Color.A > 0;
        }
        Bounds = BuiltMesh.Vertices.Count == 0 ? default : Maths.Rect.Between(min, max);
    }
}
